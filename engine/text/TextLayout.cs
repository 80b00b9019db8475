/*
 * Places a text's glyphs on lines, with kerning, tracking, word wrap and colour tags. Set makes
 * one pass with a running pen: ReadTag consumes tags, other characters become glyphs, and WrapWord
 * moves the current word down when the pen passes the limit. EndLine records each finished line,
 * so the count of LineWidths is also the current line's number. Each call to Set clears and
 * refills the same lists.
 */
using System.Globalization;

namespace Cordon.Engine;

/// <summary>A glyph's pen position on its line, and the colour that a tag gave it.</summary>
public readonly record struct PlacedGlyph(int Glyph, float X, int Line, Color? Color);

/// <summary>A text broken into lines. It understands <c>&lt;color=#RRGGBB&gt;</c> and the common colour names.</summary>
public sealed class TextLayout
{
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";

    public List<PlacedGlyph> Glyphs { get; } = [];

    public List<float> LineWidths { get; } = [];

    public float Width { get; private set; }

    /// <param name="tracking">Extra space after each letter, in ems.</param>
    public void Set(string text, Font font, float size, float tracking = 0, float maxWidth = float.PositiveInfinity)
    {
        Glyphs.Clear();
        LineWidths.Clear();
        Width = 0;
        Color? color = null;
        float pen = 0, widthBeforeWord = 0;
        // A previous of 0 means no neighbour to kern with, and a wordStart of -1 means no space on
        // this line yet.
        int previous = 0, wordStart = -1;
        for (int index = 0; index < text.Length; index++)
        {
            // ReadTag leaves the index on the closing bracket, and the loop steps past it. The
            // previous glyph is kept, so kerning works across a tag.
            if (ReadTag(text, ref index, ref color))
                continue;

            if (text[index] == '\n')
            {
                EndLine(pen);
                (pen, previous) = (0, 0);
                continue;
            }

            int glyph = font.GlyphOf(text[index]);
            // Tracking goes in before a letter that has a neighbour, so none trails at the end of
            // a line.
            pen += previous == 0 ? 0 : (font.KerningOf(previous, glyph) + tracking) * size;
            previous = glyph;
            // A space only moves the pen. The width is noted before its advance, so a wrapped line
            // doesn't count it.
            if (text[index] == ' ')
                (wordStart, widthBeforeWord) = (Glyphs.Count, pen);
            else
                Glyphs.Add(new PlacedGlyph(glyph, pen, LineWidths.Count, color));

            pen += font.AdvanceOf(glyph) * size;
            // A word with no space before it on its line has nowhere to break and runs over, and
            // trailing spaces don't wrap.
            if (pen > maxWidth && wordStart >= 0 && wordStart < Glyphs.Count)
                pen -= WrapWord();
        }

        EndLine(pen);

        // Returns how far the pen must go back. If the width before the space is 75, the word
        // starts at 80 and the pen is at 105, the line ends at 75, the word moves to 0 and the pen
        // to 25.
        float WrapWord()
        {
            float indent = Glyphs[wordStart].X;
            // The current line is not yet recorded, hence the one added to the count.
            for (int moved = wordStart; moved < Glyphs.Count; moved++)
                Glyphs[moved] = Glyphs[moved] with { X = Glyphs[moved].X - indent, Line = LineWidths.Count + 1 };

            EndLine(widthBeforeWord);
            return indent;
        }

        void EndLine(float width)
        {
            LineWidths.Add(width);
            Width = Math.Max(Width, width);
            wordStart = -1;
        }
    }

    private static bool ReadTag(string text, ref int index, ref Color? color)
    {
        var rest = text.AsSpan(index);
        int length = rest[0] == '<' ? rest.IndexOf('>') : -1;
        // Other tags and an unclosed bracket stay in the text as ordinary characters.
        if (length < 0 || !(rest.StartsWith(OpenTag) || rest.StartsWith(CloseTag)))
            return false;

        // Colours don't nest: a closing tag, like an unknown colour name, returns to no colour at
        // all.
        color = rest.StartsWith(OpenTag) ? ParseColor(rest[OpenTag.Length..length]) : null;
        index += length;
        return true;
    }

    private static Color? ParseColor(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "red" => Color.Red,
        "green" => Color.Green,
        "yellow" => new Color(1, 1, 0),
        "cyan" => new Color(0, 1, 1),
        ['#', .. var digits] when int.TryParse(digits, NumberStyles.HexNumber, null, out int rgb) => Color.Hex(rgb),
        _ => null,
    };
}
