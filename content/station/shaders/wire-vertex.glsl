// A ribbon turned toward the camera. One thinner than two pixels is drawn that wide, and fainter to make up for it.
out vec4 vColor;
out float vSide;

void main()
{
    vec3 view = aPosition - uEye;
    float width = max(aUv.y * 1.5, length(view) * 2.4 / uViewport.y);
    vec3 side = normalize(cross(view, aNormal));
    vSide = aUv.x;
    vColor = vec4(mix(aColor.rgb, toneMap(FOG_COLOR), fogAmount(aPosition)), aUv.y * 2.4 / width);
    gl_Position = project(aPosition + side * aUv.x * width * 0.5, side);
}
