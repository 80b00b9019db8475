out vec2 vUv;

void main()
{
    vUv = aUv;
    gl_Position = project((uModel * vec4(aPosition, 1.0)).xyz, vec3(0.0, 1.0, 0.0));
}
