layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec2 aUv2;
layout(location = 4) in vec4 aColor;
layout(location = 5) in vec4 aBones;
layout(location = 6) in vec4 aWeights;

// Three rows of each bone's matrix, since the fourth is always 0, 0, 0, 1. Software GL fetches each value of an array that
// is indexed per vertex on its own, so this fetches a quarter less than whole matrices would.
uniform vec4 uBones[MOST_BONES * 3];
uniform float uOutlinePixels;

vec4 blendedRow(ivec4 bones, int row)
{
    return uBones[bones.x + row] * aWeights.x + uBones[bones.y + row] * aWeights.y
        + uBones[bones.z + row] * aWeights.z + uBones[bones.w + row] * aWeights.w;
}

mat4 skinning()
{
    ivec4 bones = ivec4(aBones) * 3;
    float weight = aWeights.x + aWeights.y + aWeights.z + aWeights.w;
    return transpose(mat4(blendedRow(bones, 0), blendedRow(bones, 1), blendedRow(bones, 2), vec4(0.0, 0.0, 0.0, weight)));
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
