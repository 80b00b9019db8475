uniform vec4 uOutlineColor;

void main() { fragColor = uOutlineColor; }
