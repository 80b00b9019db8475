namespace Cordon.Engine;

/// <summary>Draws a text, wrapped to its rectangle's width.</summary>
public sealed class Label(Font font, float size) : Graphic
{
    private readonly TextLayout layout = new();
    private (string? Text, float Width) laidOut;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public Font Font => font;

    public float Size => size;

    /// <summary>Where the text lies in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; init; } = true;

    /// <summary>From baseline to baseline, in ems.</summary>
    public float LineHeight { get; init; } = 1.35f;

    /// <summary>Extra space after each letter, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>The colour of a copy drawn just below the text, to lift it off a busy ground.</summary>
    public Color Shadow { get; set; }

    /// <summary>The space that the text takes, from the top of its capitals to its last baseline, in the object's space.</summary>
    public Rect TextRect
    {
        get
        {
            var rect = Ui.Rect;
            if (laidOut != (Text, rect.Width))
            {
                laidOut = (Text, rect.Width);
                layout.Set(Text, font, size, Tracking, Wraps ? rect.Width : float.PositiveInfinity);
            }

            var extent = new Vector2(layout.Width, (font.CapHeight + (layout.LineWidths.Count - 1) * LineHeight) * size);
            var corner = rect.Min + (rect.Size - extent) * Alignment;
            return Rect.Between(corner, corner + extent);
        }
    }

    protected internal override void Paint(UiPainter painter)
    {
        var block = TextRect;
        if (Shadow.A > 0)
            PaintGlyphs(painter, block.Offset(new Vector2(0, -Math.Max(1, size / 16))), Shadow.WithAlpha(Shadow.A * Color.A));

        PaintGlyphs(painter, block, null);
    }

    private void PaintGlyphs(UiPainter painter, Rect block, Color? forced)
    {
        foreach (var placed in layout.Glyphs)
        {
            var pen = new Vector2(
                block.X + (block.Width - layout.LineWidths[placed.Line]) * Alignment.X + placed.X,
                block.Max.Y - (font.CapHeight + placed.Line * LineHeight) * size);
            painter.Glyph(font, placed.Glyph, size, pen, forced ?? placed.Color?.WithAlpha(Color.A) ?? Color);
        }
    }
}
