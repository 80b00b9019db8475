out vec2 vPlace;

void main()
{
    vPlace = aPosition.xz;
    gl_Position = project((uModel * vec4(aPosition, 1.0)).xyz, vec3(0.0, 1.0, 0.0));
}
