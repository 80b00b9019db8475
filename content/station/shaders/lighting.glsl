// The light of the checking room and of the cell for things that move, with the fog and the tone mapping that everything
// shares. Colours are linear until toneMap. It compiles in either stage. A lit surface ends with:
//
//     fragColor = present(shade(albedo, position, normal, occlusion, gloss, tightness, flesh, lightReaching(position)), position);

const vec3 FOG_COLOR = vec3(0.052, 0.075, 0.115);
const vec3 FLOODLIGHT = vec3(-1.3, 3.45, -2.9);
const vec3 STRIP_LIGHT = vec3(0.0, 2.9, -299.7);

bool isInCell(vec3 position) { return position.z < -150.0; }

vec3 keyDirection(vec3 position) { return normalize((isInCell(position) ? STRIP_LIGHT : FLOODLIGHT) - position); }

// 1 in the pool of light at the checkpoint or in the cell, falling off toward the gates.
float inPool(vec3 position)
{
    vec2 away = isInCell(position) ? (position.xz - STRIP_LIGHT.xz) * 0.4 : position.xz - vec2(0.0, -0.5);
    float spread = dot(away, away) * 0.11;
    return 0.14 + 0.86 / (1.0 + spread * spread);
}

vec3 keyColor(vec3 position) { return (isInCell(position) ? vec3(1.15, 1.2, 1.15) : vec3(1.5, 1.32, 1.1)) * inPool(position); }

// All but the key light. In the pool it is nearly white and reaches every side, so that skin can be judged from behind.
vec3 fillLight(vec3 position, vec3 normal)
{
    vec3 dusk = mix(vec3(0.07, 0.07, 0.075), vec3(0.12, 0.16, 0.23), normal.y * 0.5 + 0.5);
    float behind = max(dot(normal, vec3(0.5, 0.4, 0.77)), 0.0);
    float beside = max(dot(normal, vec3(-0.85, 0.1, 0.5)), 0.0) * 0.3 + max(dot(normal, vec3(0.9, 0.0, -0.43)), 0.0) * 0.22;
    return dusk + inPool(position) * (vec3(0.09, 0.08, 0.07) + vec3(0.72, 0.72, 0.74) * behind + vec3(0.9, 0.95, 1.05) * beside);
}

// Flesh, from 0 to 1, lets red light wrap round into the shade. Lit is 0 in the key light's shadow, else 1.
vec3 shade(vec3 albedo, vec3 position, vec3 normal, float occlusion, float gloss, float tightness, float flesh, float lit)
{
    vec3 toLight = keyDirection(position);
    vec3 toEye = normalize(uEye - position);
    vec3 key = keyColor(position) * (isInCell(position) ? 1.0 : lit);
    float facing = dot(normal, toLight);
    vec3 wrap = mix(vec3(0.08), vec3(0.38, 0.19, 0.14), flesh);
    vec3 diffuse = max((facing + wrap) / (1.0 + wrap), 0.0);

    // A rational stand-in for a power, which software rendering pays dearly for.
    float aligned = max(dot(normal, normalize(toLight + toEye)), 0.0);
    float highlight = aligned / (tightness * 0.4 * (1.0 - aligned) + aligned + 1e-4);
    highlight *= highlight * highlight;

    float edge = 1.0 - max(dot(normal, toEye), 0.0);
    vec3 rim = (albedo + 0.04) * vec3(0.3, 0.44, 0.66) * edge * edge * edge * (normal.y * 0.5 + 0.6);
    return albedo * (key * diffuse * (0.5 + 0.5 * occlusion) + fillLight(position, normal) * occlusion)
        + (key * gloss * highlight * max(facing, 0.0) + rim * occlusion) * occlusion;
}

float fogAmount(vec3 position)
{
    vec3 away = position - uEye;
    float thickness = dot(away, away) * 0.0016;
    return thickness / (1.0 + thickness);
}

// From an amount of light to the colour that is shown.
vec3 toneMap(vec3 light)
{
    vec3 mapped = light * (light + 0.14) / (light * (light * 0.95 + 0.62) + 0.19);
    vec3 root = sqrt(mapped);
    return root * (1.13 - 0.13 * root);
}

vec4 present(vec3 light, vec3 position) { return vec4(toneMap(mix(light, FOG_COLOR, fogAmount(position))), 1.0); }
