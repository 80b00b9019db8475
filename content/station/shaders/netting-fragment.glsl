in vec2 vWeave;
in vec3 vColor;

const float WIRE = 0.085;

// A wire thinner than a pixel is drawn wider and fainter, and far netting as an even veil, so that nothing shimmers.
void main()
{
    vec2 pixel = fwidth(vWeave);
    vec2 width = max(pixel, WIRE);
    vec2 cover = clamp((width * 0.5 - abs(fract(vWeave) - 0.5)) / pixel + 0.5, 0.0, 1.0) * WIRE / width;
    cover = mix(cover, vec2(WIRE), clamp(pixel * 4.0 - 1.0, 0.0, 1.0));
    fragColor = vec4(vColor * (0.8 + 0.7 * cover.x), min((cover.x + cover.y) * 1.3, 1.0));
}
