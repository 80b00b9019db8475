out vec2 vUv;
out vec3 vPosition;
out float vFog;

void main()
{
    vPosition = (uModel * vec4(aPosition, 1.0)).xyz;
    vUv = aUv;
    vFog = fogAmount(vPosition);
    gl_Position = project(vPosition, vec3(0.0, 1.0, 0.0));
}
