// A ring on the floor, with bands of light that rise from it.
in float vHeight;

void main()
{
    float fade = max(1.0 - vHeight / 1.8, 0.0);
    float band = smoothstep(0.6, 1.0, fract(vHeight * 3.0 - uTime));
    fragColor = vec4(vec3(1.0, 0.68, 0.2) * (fade * fade * (0.25 + 0.5 * band) + step(vHeight, 0.012) * 0.6), 1.0);
}
