out vec2 vUv;
out vec4 vColor;

void main()
{
    vUv = aUv;
    vColor = aColor;
    gl_Position = vec4(aPosition.xy / uViewport * 2.0 - 1.0, 0.0, 1.0);
}
