in vec3 vPosition;
in vec3 vNormal;
in vec3 vBindPosition;
in vec4 vUv;
in vec4 vTint;

// A blue haze that thickens toward the outline. A mark keeps its own colours, on a bright patch that sets it off.
void main()
{
    float edge = 1.0 - abs(dot(normalize(vNormal), normalize(uEye - vPosition)));
    vec4 haze = vec4(0.12, 0.48, 0.95, 0.11 + 0.42 * edge * edge);

    // The face is left clear: its marks are plain to see, and freckles would glow like a wound.
    const float CHIN = 155.0;
    vec4 marks = marksAt(vBindPosition) * step(vBindPosition.y, CHIN);
    vec3 glow = sqrt(marks.rgb * 1.3 + vec3(1.0, 0.72, 0.45) * (1.0 - marks.a));
    fragColor = mix(haze, vec4(glow, 1.0), smoothstep(0.0, 0.3, marks.a));
}
