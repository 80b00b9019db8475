in vec4 vColor;
in float vSide;

void main() { fragColor = vec4(vColor.rgb, min(vColor.a * (1.0 - vSide * vSide), 1.0)); }
