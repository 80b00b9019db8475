in vec2 vCorner;
in float vBrightness;

void main()
{
    vec2 fade = 1.0 - vCorner * vCorner;
    fragColor = vec4(vec3(0.75, 0.85, 1.0) * vBrightness * fade.x * fade.y, 1.0);
}
