in vec2 vCorner;
in vec3 vColor;

void main()
{
    float away = dot(vCorner, vCorner);
    float fade = max(1.0 - away, 0.0);
    fragColor = vec4(vColor * fade * fade / (1.0 + away * 12.0), 1.0);
}
