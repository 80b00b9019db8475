out vec2 vUv;

void main()
{
    vUv = aUv;
    gl_Position = project(aPosition, vec3(0.0, 1.0, 0.0));
}
