/*
 * Builds flat paint masks: a shape is a size and a function that gives the cover, up to 1, at a
 * point. The geometric shapes describe a distance that is negative inside and positive outside,
 * and Within turns it into cover with a soft edge. Text and icons go through Lettering, which
 * rasterises the glyphs once and samples them whenever the function is called.
 */
namespace Cordon.Content;

/// <summary>A flat shape round its own middle, in metres: how much of each point it covers.</summary>
internal sealed record StencilShape(Vector2 Size, Func<Vector2, float> CoverAt)
{
    /// <summary>Edges fade over about a texel, or they would show as steps.</summary>
    private const float Softness = 0.006f;

    public static StencilShape Rectangle(Vector2 size) => Within(size, point => Beyond(point, size));

    /// <summary>
    /// Adding half the width and folding with Abs keeps the band inside the size: with a width of
    /// 0.1, the distances 0 and -0.1 both give zero, which are its two edges.
    /// </summary>
    public static StencilShape Frame(Vector2 size, float width) =>
        Within(size, point => Math.Abs(Beyond(point, size) + width / 2) - width / 2);

    public static StencilShape Ring(float radius, float width) =>
        Within(new Vector2(2 * radius + width), point => Math.Abs(point.Length() - radius) - width / 2);

    public static StencilShape Stripes(Vector2 size) =>
        Within(size, point => Math.Max(Beyond(point, size), (Patina.FromLine(point.X + point.Y, 0.36f) - 0.09f) * 0.7f));

    /// <summary>An open arrowhead that points up.</summary>
    public static StencilShape Chevron(float width) => Within(new Vector2(width), point =>
        Math.Max(Math.Abs(point.X) - width / 2, Math.Abs(point.Y + Math.Abs(point.X) * 0.8f - width * 0.2f) - width * 0.14f));

    public static StencilShape Of(Icon icon, float size) => Lettering(Fonts.Icons, [(char)icon], size);

    public static StencilShape Text(string text, float size) => Lettering(Fonts.Bold, text, size);

    private static StencilShape Within(Vector2 size, Func<Vector2, float> distance) =>
        new(size + new Vector2(2 * Softness), point => Sculpt.Ramp(Softness, -Softness, distance(point)));

    private static float Beyond(Vector2 point, Vector2 size) =>
        Math.Max(Math.Abs(point.X) - size.X / 2, Math.Abs(point.Y) - size.Y / 2);

    private static StencilShape Lettering(Font font, ReadOnlySpan<char> text, float size)
    {
        // Glyphs get about one pixel per 0.009 m: a size of 0.4 gives an em of 44, while 0.1 would
        // give 11 and is raised to 20.
        float em = Math.Clamp(size / 0.009f, 20, 96), pen = 0;
        List<(Coverage Ink, Vector2 Corner)> letters = [];
        foreach (char character in text)
        {
            int glyph = font.GlyphOf(character);
            var ink = font.Rasterise(glyph, em);
            letters.Add((ink, new Vector2(pen + ink.Left, ink.Bottom)));
            pen += font.AdvanceOf(glyph) * em;
        }

        var middle = new Vector2(pen / 2, em * 0.37f);
        return new StencilShape(new Vector2(pen / em, 1.15f) * size, point =>
        {
            float cover = 0;
            // The point goes from metres to pixels, then from the text's middle to the glyph's
            // corner; the half pixel is there because ink values belong to pixel centres.
            foreach (var (ink, corner) in letters)
                cover += Sample(ink, point * (em / size) + middle - corner - new Vector2(0.5f));

            return Math.Min(cover, 1);
        });
    }

    private static float Sample(Coverage ink, Vector2 at)
    {
        // Blending also reads the next column and row, so the last ones count as outside.
        if (at.X < 0 || at.Y < 0 || at.X >= ink.Width - 1 || at.Y >= ink.Height - 1)
            return 0;

        int x = (int)at.X, y = (int)at.Y;
        return float.Lerp(
            float.Lerp(ink[x, y], ink[x + 1, y], at.X - x), float.Lerp(ink[x, y + 1], ink[x + 1, y + 1], at.X - x), at.Y - y);
    }
}
