// The station's floor. The picture's alpha is its wetness; what it mirrors is painted on a round wall about the checkpoint.
uniform sampler2D uPicture;
uniform sampler2D uSurroundings;
in vec2 vUv;
in vec3 vPosition;
in float vFog;

const float MIRROR_RADIUS = 4.6;
const float MIRROR_HEIGHT = 8.0;
const float CANOPY_EDGE = 1.7;

// One ring at a time spreads in each cell of a grid.
float ripple(vec2 at)
{
    vec2 cell = floor(at * 3.0);
    float age = fract(uTime * 1.1 + fract(cell.x * 0.37 + cell.y * 0.61) * fract(cell.x * 0.73 + cell.y * 0.29) * 17.0);
    float ring = length(at * 3.0 - cell - 0.5) - age * 0.45;
    return max(1.0 - abs(ring) * 22.0, 0.0) * (1.0 - age) * step(CANOPY_EDGE, at.y);
}

vec3 mirrored(vec3 view, float disturbance)
{
    float level = dot(view.xz, view.xz);
    float along = dot(vPosition.xz, view.xz);
    float inside = max(MIRROR_RADIUS * MIRROR_RADIUS - dot(vPosition.xz, vPosition.xz), 0.0);
    float reach = (sqrt(along * along + level * inside) - along) / level;
    vec2 hit = vPosition.xz + view.xz * reach;
    float bearing = (1.0 - hit.y / (abs(hit.x) + abs(hit.y))) * sign(hit.x);
    return textureLod(uSurroundings, vec2(bearing * 0.25 + 0.5, -view.y * reach / MIRROR_HEIGHT + disturbance), 0.0).rgb;
}

void main()
{
    vec4 baked = textureLod(uPicture, vUv, 0.0);
    vec3 color = baked.rgb;
#ifdef LIVE_SHADOWS
    color *= mix(vec3(1.0), vec3(0.58, 0.62, 0.72), (1.0 - lightReaching(vPosition)) * inPool(vPosition));
#endif
    if (baked.a > 0.02)
    {
        vec3 view = normalize(vPosition - uEye);
        float grazing = 1.0 + view.y;
        float ring = ripple(vPosition.xz) * baked.a;
        float roughness = (1.0 - baked.a) * (baked.a - 0.3) * 0.6;
        float share = baked.a * (0.12 + 0.8 * grazing * grazing);
        color = color * (1.0 - share * 0.6) + (mirrored(view, roughness + ring * 0.03) + ring * 0.16) * share;
    }

    fragColor = vec4(mix(color, toneMap(FOG_COLOR), vFog), 1.0);
}
