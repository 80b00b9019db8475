uniform sampler2D uPicture;
in vec2 vUv;

void main() { fragColor = textureLod(uPicture, vUv, 0.0); }
