uniform sampler2D uPicture;
in vec2 vUv;

void main() { fragColor = vec4(textureLod(uPicture, vUv, 0.0).rgb + vUv.y * vUv.y * 0.03, 1.0); }
