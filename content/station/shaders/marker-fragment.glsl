// A ring on the floor, with bands of light that rise from it to an arrow.
in float vHeight;

void main()
{
    float fade = max(1.0 - vHeight, 0.0);
    float band = smoothstep(0.6, 1.0, fract(vHeight * 3.0 - uTime));
    float solid = step(vHeight, 0.012) + step(1.1, vHeight);
    fragColor = vec4(vec3(1.0, 0.6, 0.12) * (fade * (0.25 + 0.5 * band) + solid * 0.7), 1.0);
}
