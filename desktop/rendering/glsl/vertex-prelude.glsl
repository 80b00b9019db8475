layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec2 aUv2;
layout(location = 4) in vec4 aColor;
layout(location = 5) in vec4 aBones;
layout(location = 6) in vec4 aWeights;

uniform mat4 uBones[MOST_BONES];
uniform float uOutlinePixels;

mat4 skinning()
{
    return uBones[int(aBones.x)] * aWeights.x + uBones[int(aBones.y)] * aWeights.y
        + uBones[int(aBones.z)] * aWeights.z + uBones[int(aBones.w)] * aWeights.w;
}

vec4 project(vec3 worldPosition, vec3 worldNormal)
{
    vec4 clip = uViewProjection * vec4(worldPosition, 1.0);
#ifdef OUTLINE_PASS
    // The way that the point moves on the screen when it moves along its normal.
    vec4 along = uViewProjection * vec4(worldNormal, 0.0);
    vec2 outward = (along.xy * clip.w - clip.xy * along.w) * uViewport;
    clip.xy += outward / max(length(outward), 1e-6) * uOutlinePixels * 2.0 / uViewport * clip.w;
#endif
    return clip;
}
