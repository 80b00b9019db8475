namespace Cordon.Engine;

/// <summary>One character of a font, such as an icon, in the middle of the rectangle and as large as fits.</summary>
public sealed class GlyphSprite(Font font, char character, Color color) : Sprite
{
    public Font Font => font;

    public int Glyph { get; } = font.GlyphOf(character);

    public override void Paint(UiPainter painter, Rect rect, Color tint)
    {
        var ink = font.BoundsOf(Glyph);
        float size = Math.Min(rect.Width / Math.Max(ink.Width, 1), rect.Height / Math.Max(ink.Height, 1));
        painter.Glyph(font, Glyph, size, rect.Center - ink.Center * size, color * tint);
    }
}
