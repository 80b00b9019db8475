// The eyes and the open mouth are painted on the face, in the centimetres of the standard head.
uniform vec3 uIris;
uniform float uLashes;
uniform vec4 uEyeWhite;   // and, in w, the strength of the veins
uniform vec4 uExpression; // gaze in xy, how far the lids are open in z, the jaw in w
uniform float uTurned;

const vec2 EYE = vec2(3.17, 0.0);
const float EYE_HALF_WIDTH = 1.5;
const float MOUTH_HEIGHT = -6.45;

float fall(float from, float to, float value) { return 1.0 - smoothstep(from, to, value); }

vec3 eyeball(vec2 place, float side)
{
    vec2 fromPupil = place - vec2(uExpression.x * side, uExpression.y + 0.08);
    float radius = length(fromPupil);
    float spokes = abs(fract(fromPupil.y / (abs(fromPupil.x) + abs(fromPupil.y) + 1e-3) * 5.0 + radius * 0.8) - 0.5) * 2.0;

    vec3 white = mix(uEyeWhite.rgb, vec3(0.3, 0.0, 0.005), uEyeWhite.w * fall(0.0, 0.35, spokes));
    white = mix(white, vec3(0.55, 0.2, 0.18), smoothstep(1.1, 1.45, -place.x));
    vec3 iris = mix(uIris * 0.7, vec3(0.75, 0.78, 0.62), uTurned) * (0.75 + 0.35 * spokes) * (1.0 - fromPupil.y * 0.9);
    iris *= (1.0 - 0.75 * smoothstep(0.48, 0.66, radius)) * smoothstep(0.22, 0.28, radius + uTurned * 0.14);
    return mix(white, iris, fall(0.63, 0.69, radius));
}

// Returns how much of the point is eyeball.
float paintEye(inout vec3 color, vec2 face, float pixel)
{
    vec2 place = vec2(abs(face.x), face.y) - EYE;
    float across = place.x / EYE_HALF_WIDTH;
    float arch = 1.0 - across * across;
    float height = place.y + 0.08 - across * 0.08;
    float lowerLid = -0.42 * arch * (1.0 + 0.2 * across);
    float upperLid = mix(lowerLid * 0.8, 0.58 * arch * (1.0 - 0.2 * across), uExpression.z);
    float outside = max(height - upperLid, lowerLid - height);
    float soft = 0.02 + pixel * 0.5;

    color *= mix(vec3(1.0), vec3(0.75, 0.48, 0.46), fall(0.03, 0.16, outside) * 0.8);
    float lashWidth = (0.1 + uLashes * (0.07 + 0.05 * across)) * fall(0.9, 1.25, abs(across - 0.1));
    float lashes = fall(lashWidth - soft, lashWidth + soft, abs(height - upperLid - 0.03)) * fall(1.0, 1.2, abs(across - 0.05));
    color = mix(color, vec3(0.015, 0.01, 0.008), lashes * 0.92);

    float inside = fall(-soft, soft, outside);
    vec3 ball = eyeball(place, sign(face.x)) * (1.0 - 0.65 * smoothstep(-0.36, 0.0, height - upperLid));
    vec2 glint = vec2(place.x * sign(face.x), place.y) - uExpression.xy * 0.7 - vec2(0.2, 0.2);
    color = mix(color, ball + 1.6 * fall(0.05, 0.12, length(glint)), inside);
    return inside;
}

// The jaw stretches the strip between the lips, which is painted as teeth and darkness.
float paintMouth(inout vec3 color, vec2 face)
{
    float across = face.x / 2.3;
    float height = face.y - MOUTH_HEIGHT;
    float opening = 0.36 * min(uExpression.w * 2.5, 1.0) * (1.0 - across * across);
    float inside = fall(-0.05, 0.02, abs(height) - opening);
    float teeth = smoothstep(0.1, 0.15, height + across * across * 0.1) * fall(0.55, 0.8, abs(across));
    teeth *= 0.55 + 0.45 * smoothstep(0.02, 0.12, abs(fract(face.x * 1.5 + 0.5) - 0.5));
    color = mix(color, mix(vec3(0.025, 0.004, 0.004), vec3(0.36, 0.32, 0.24), teeth), inside);
    return inside;
}
