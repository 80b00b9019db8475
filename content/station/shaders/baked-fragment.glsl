// The picture holds the finished colour. Its alpha says how well a surface shines through the fog.
uniform sampler2D uPicture;
in vec2 vUv;
in float vFog;

void main()
{
    vec4 baked = textureLod(uPicture, vUv, 0.0);
    fragColor = vec4(mix(baked.rgb, toneMap(FOG_COLOR), vFog * (1.0 - baked.a)), 1.0);
}
