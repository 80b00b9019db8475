out vec3 vPosition;
out vec3 vNormal;
out vec4 vCoat;

void main()
{
    vPosition = (uModel * vec4(aPosition, 1.0)).xyz;
    vNormal = mat3(uModel) * aNormal;
    vCoat = aColor;
    gl_Position = project(vPosition, normalize(vNormal));
}
