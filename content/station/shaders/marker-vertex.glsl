out float vHeight;

void main()
{
    vHeight = aPosition.y;
    vec3 bob = vec3(0.0, step(1.1, vHeight) * 0.06 * sin(uTime * 4.0), 0.0);
    gl_Position = project((uModel * vec4(aPosition + bob, 1.0)).xyz, aNormal);
}
