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
    gl_Position = project(vPosition, vNormal);
}
