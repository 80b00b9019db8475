// Marks are projected on the bind pose, so they stay put however the body moves. Each has three rows: its centre and the
// inverse of its radius, the direction of its x axis, and its cell in the atlas.
const int MOST_MARKS = 6;

uniform sampler2D uMarkAtlas;
uniform vec4 uMarks[MOST_MARKS * 3];
uniform float uMarkCount;

// The marks' colour, multiplied by their cover, and that cover.
vec4 marksAt(vec3 bindPosition)
{
    const float TEXELS_PER_RADIUS = 128.0;
    float pixel = length(fwidth(bindPosition)) * 0.4;
    vec4 paint = vec4(0.0);

    // Tested at the end, not the start: software GL runs a loop's body once more, with every pixel masked off, before it
    // sees that a test at the start has failed for all of them, and that round costs as much as a mark.
    int count = int(uMarkCount);
    int mark = 0;
    if (count > 0)
    {
        do
        {
            vec4 place = uMarks[mark * 3];
            vec3 offset = (bindPosition - place.xyz) * place.w;
            if (dot(offset, offset) < 1.6)
            {
                vec3 across = uMarks[mark * 3 + 1].xyz;
                vec4 cell = uMarks[mark * 3 + 2];
                vec2 point = clamp(vec2(dot(offset, across), offset.y), -1.0, 1.0);
                float depth = offset.x * across.z - offset.z * across.x;
                vec4 texel = textureLod(uMarkAtlas, cell.xy + point * cell.zw, log2(pixel * place.w * TEXELS_PER_RADIUS));
                texel = vec4(texel.rgb * texel.rgb, texel.a) * (1.0 - smoothstep(0.65, 0.85, abs(depth)));
                paint = paint * (1.0 - texel.a) + texel;
            }
        } while (++mark < count);
    }

    return paint;
}
