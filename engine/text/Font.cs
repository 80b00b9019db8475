/*
 * Reads a TrueType face from its bytes on demand. The constructor indexes the tables and picks a
 * character map; after that the fields don't change, and lookups go through U16, I16 and I32 at
 * absolute offsets. Text goes from GlyphOf to a glyph number, which the measuring, kerning and
 * drawing methods take.
 */
using System.Buffers.Binary;
using System.Text;

namespace Cordon.Engine;

/// <summary>A TrueType face. Measures are in ems: multiply them by the text's size. Safe to use from any thread.</summary>
public sealed partial class Font
{
    private readonly ReadOnlyMemory<byte> data;
    private readonly Dictionary<string, int> tables = [];
    /// <summary>
    /// Offset of the format 4 character map, the layout that GlyphOf expects.
    /// </summary>
    private readonly int characterMap;
    private readonly float unit;

    public Font(ReadOnlyMemory<byte> trueType)
    {
        // The order matters here: the readers need the data, and CapHeight at the end needs the
        // tables, the unit and the character map.
        data = trueType;
        for (int index = 0; index < U16(4); index++)
            tables[Encoding.ASCII.GetString(data.Span.Slice(12 + 16 * index, 4))] = I32(20 + 16 * index);

        unit = 1f / U16(tables["head"] + 18);
        int maps = tables["cmap"];
        // A face without a format 4 map makes First throw, so it can't be constructed.
        characterMap = Enumerable.Range(0, U16(maps + 2)).Select(index => maps + I32(maps + 8 + 8 * index)).First(map => U16(map) == 4);
        CapHeight = BoundsOf(GlyphOf('H')).Max.Y;
    }

    public float CapHeight { get; }

    /// <summary>The glyph of a character, or 0 when the face has none.</summary>
    public int GlyphOf(char character)
    {
        // The font stores twice the number of segments, which is the byte length of each parallel
        // array below.
        int segments = U16(characterMap + 6);
        for (int segment = 0; segment < segments; segment += 2)
        {
            int ends = characterMap + 14 + segment;
            if (U16(ends) < character)
                continue;

            // The extra 2 skips a padding word between the end codes and the start codes.
            int start = U16(ends + segments + 2), delta = U16(ends + 2 * segments + 2), range = ends + 3 * segments + 2;
            if (start > character)
                return 0;

            // A nonzero range offset counts from its own address. With a zero one, character 65
            // and delta 65500 give 65565, which wraps to glyph 29.
            int glyph = U16(range) == 0 ? character : U16(range + U16(range) + 2 * (character - start));
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }

        return 0;
    }

    /// <summary>
    /// Glyphs beyond the last full metric share its advance, as in monospaced faces.
    /// </summary>
    public float AdvanceOf(int glyph) => U16(tables["hmtx"] + 4 * Math.Min(glyph, U16(tables["hhea"] + 34) - 1)) * unit;

    /// <summary>The box around a glyph's ink, from its pen position on the baseline.</summary>
    public Rect BoundsOf(int glyph) => OutlineOffset(glyph) is { } at
        ? Rect.Between(new Vector2(I16(at + 2), I16(at + 4)) * unit, new Vector2(I16(at + 6), I16(at + 8)) * unit)
        : default;

    /// <summary>
    /// Two equal neighbouring locations mean an empty outline, as for a space, and give null. The
    /// short table format stores half of each offset.
    /// </summary>
    private int? OutlineOffset(int glyph)
    {
        int Location(int index) => I16(tables["head"] + 50) == 0 ? 2 * U16(tables["loca"] + 2 * index) : I32(tables["loca"] + 4 * index);

        return Location(glyph) == Location(glyph + 1) ? null : tables["glyf"] + Location(glyph);
    }

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.Span[at..]);

    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.Span[at..]);

    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(data.Span[at..]);
}
