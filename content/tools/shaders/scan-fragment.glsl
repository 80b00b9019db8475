// The scanner's picture, under a faint grid and a line that sweeps down it.
uniform sampler2D uPicture;
in vec2 vUv;

void main()
{
    vec2 cell = abs(fract(vUv * vec2(8.0, 10.0)) - 0.5);
    float grid = smoothstep(0.46, 0.5, max(cell.x, cell.y));
    float sweep = max(1.0 - fract(vUv.y + uTime * 0.35) * 9.0, 0.0);
    fragColor = vec4(textureLod(uPicture, vUv, 0.0).rgb + vec3(0.2, 0.55, 0.9) * (grid * 0.07 + sweep * sweep * 0.16), 1.0);
}
