uniform sampler2D uFace;
uniform sampler2D uBlemishes;
uniform float uSkinBrightness;
uniform vec4 uComplexion;        // the colour, and how far the skin has taken it
uniform vec3 uComplexionPattern; // blotches, veins, drained lips and eyes

in vec3 vPosition;
in vec3 vNormal;
in vec3 vBindPosition;
in vec4 vUv;
in vec4 vTint;

vec3 discoloured(vec3 color, float bare, vec2 face, float onFace)
{
    vec2 place = vec2(vBindPosition.x + vBindPosition.z * 0.6, vBindPosition.y + vBindPosition.z * 0.3) / 42.0 + 0.17;
    vec3 blemish = textureLod(uBlemishes, place, 0.0).rgb;
    vec3 sick = uComplexion.rgb * dot(color, vec3(0.3, 0.55, 0.15)) / uSkinBrightness;
    sick *= 1.0 - uComplexionPattern.y * blemish.g;

    float lips = fall(0.7, 1.1, length((face - vec2(0.0, MOUTH_HEIGHT - 0.1)) / vec2(2.6, 1.0)));
    float sockets = fall(0.5, 1.2, length((vec2(abs(face.x), face.y + 0.4) - EYE) / vec2(2.1, 1.6)));
    vec3 drained = mix(vec3(1.0), vec3(0.3, 0.42, 0.95), lips) * mix(vec3(1.0), vec3(0.45, 0.44, 0.58), sockets);
    sick *= mix(vec3(1.0), drained, uComplexionPattern.z * onFace);
    color = mix(color, sick, bare * (uComplexion.w - uComplexionPattern.x * blemish.r));

    float gore = fall(0.7, 1.0, length((face - vec2(0.0, -8.4)) / vec2(3.0, 3.4)) + blemish.r * 0.35) * onFace;
    return mix(color * (1.0 - uTurned * 0.4 * blemish.r), vec3(0.09, 0.004, 0.005), uTurned * gore * 0.9);
}

void main()
{
    vec4 texel = texture(uFace, vUv.xy);
    vec3 color = texel.rgb * texel.rgb * vTint.rgb;
    vec2 face = vUv.zw;
    float onFace = step(abs(vUv.x - 0.5), 0.27);
    float pixel = fwidth(face.y);

    if (uComplexion.w > 0.0)
        color = discoloured(color, texel.a, face, onFace);

    vec4 marks = marksAt(vBindPosition);
    color = color * (1.0 - marks.a) + marks.rgb * min(0.5 + uSkinBrightness, 0.85);

    float eye = 0.0;
    float mouth = 0.0;
    if (onFace > 0.0 && abs(face.y) < 1.1)
        eye = paintEye(color, face, pixel);
    if (onFace * uExpression.w > 0.0 && abs(face.y - MOUTH_HEIGHT) < 0.5)
        mouth = paintMouth(color, face);

    float gloss = 0.075 * texel.a * (1.0 - mouth);
    vec3 normal = normalize(vNormal);

    // Shadows on skin stay light, so that they hide no mark.
    float lit = mix(0.3, 1.0, lightReaching(vPosition + normal * 0.012));
    fragColor = present(shade(color, vPosition, normal, mix(vTint.a, 1.0, eye), gloss, 24.0, 1.0 - eye, lit), vPosition);
}
