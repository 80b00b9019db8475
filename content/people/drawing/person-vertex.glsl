out vec3 vPosition;
out vec3 vNormal;
out vec3 vBindPosition;
out vec4 vUv;
out vec4 vTint;

void main()
{
    mat4 bones = skinning();
    vPosition = (uModel * (bones * vec4(aPosition, 1.0))).xyz;
    vNormal = normalize(mat3(uModel) * (mat3(bones) * aNormal));
    vBindPosition = aPosition;
    vUv = vec4(aUv, aUv2);
    vTint = aColor;
#ifdef OUTLINE_PASS
    // Set back, the outline shows only around the whole figure, and draws no lines on the face that could pass for marks.
    vPosition += normalize(vPosition - uEye) * 0.2;
#endif
    gl_Position = project(vPosition, vNormal);
}
