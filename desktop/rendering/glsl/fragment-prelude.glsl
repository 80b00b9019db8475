out vec4 fragColor;

#ifdef LIVE_SHADOWS
uniform sampler2DShadow uShadowMap;
uniform mat4 uShadowViewProjection;

float lightReaching(vec3 worldPosition)
{
    vec4 clip = uShadowViewProjection * vec4(worldPosition, 1.0);
    if (any(greaterThanEqual(abs(clip.xyz), vec3(clip.w))))
        return 1.0;

    vec3 place = clip.xyz / clip.w * 0.5 + 0.5;
    vec2 spread = 1.3 / vec2(textureSize(uShadowMap, 0));
    float light = 0.0;
    for (int y = -1; y <= 1; y++)
    {
        for (int x = -1; x <= 1; x++)
            light += textureLod(uShadowMap, place + vec3(vec2(x, y) * spread, 0.0), 0.0);
    }

    return light / 9.0;
}
#else
float lightReaching(vec3 worldPosition) { return 1.0; }
#endif
