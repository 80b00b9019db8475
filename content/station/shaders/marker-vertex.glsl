out float vHeight;

void main()
{
    vHeight = aPosition.y;
    gl_Position = project((uModel * vec4(aPosition, 1.0)).xyz, aNormal);
}
