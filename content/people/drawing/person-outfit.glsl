uniform sampler2D uCloth;
uniform sampler2D uBlemishes;
uniform float uTurned;

in vec3 vPosition;
in vec3 vNormal;
in vec3 vBindPosition;
in vec4 vUv;
in vec4 vTint;

// Filthy all over, and soaked down the front.
vec3 bloodied(vec3 color)
{
    float splashes = textureLod(uBlemishes, vec2(vBindPosition.x + vBindPosition.z * 0.5, vBindPosition.y) / 110.0 + 0.2, 0.0).b;
    float onChest = 1.0 - smoothstep(0.0, 13.0, length(vBindPosition - vec3(2.0, 140.0, 8.0)));
    float blood = smoothstep(0.7, 0.82, splashes + 0.35 * onChest) * step(vBindPosition.y, 154.0);
    return mix(mix(color, vec3(0.05, 0.05, 0.035), 0.4), vec3(0.04, 0.005, 0.004), blood * 0.93);
}

void main()
{
    vec4 texel = texture(uCloth, vUv.xy);
    vec3 color = texel.rgb * texel.rgb * vTint.rgb;
    if (uTurned > 0.0)
        color = bloodied(color);

    vec3 normal = normalize(vNormal);
    float lit = lightReaching(vPosition + normal * 0.012);
    fragColor = present(shade(color, vPosition, normal, vTint.a, texel.a * 0.25, 26.0, 0.0, lit), vPosition);
}
