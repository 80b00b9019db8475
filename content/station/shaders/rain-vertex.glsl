// Each drop falls over and over onto its own place.
out vec2 vCorner;
out float vBrightness;

const vec3 FALL = vec3(0.07, 1.0, 0.0);
const float DROP_HEIGHT = 6.0;
const float STREAK = 0.2;

void main()
{
    float height = fract(aColor.x - uTime * 1.25) * DROP_HEIGHT;
    vec3 position = aPosition + FALL * (height + (aUv.y + 1.0) * STREAK);
    vec3 view = position - uEye;
    vec3 side = normalize(cross(view, FALL));
    vCorner = aUv;
    vBrightness = aColor.y * 0.2;
    gl_Position = project(position + side * aUv.x * length(view) * 0.0013, side);
}
