uniform sampler2D uPicture;

in vec2 vUv;
in vec4 vColor;

void main() { fragColor = texture(uPicture, vUv) * vColor; }
