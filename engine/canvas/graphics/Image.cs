namespace Cordon.Engine;

/// <summary>Draws a sprite, or without one a plain rectangle, in its colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Draws nothing, in place of the plain rectangle, while there is no sprite.</summary>
    public bool NeedsSprite { get; init; } = sprite != null;

    /// <summary>The share that is shown, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    protected internal override void Paint(UiPainter painter)
    {
        var (rect, clip) = (Ui.Rect, painter.Clip);
        if (Color.A <= 0 || rect.IsEmpty)
            return;

        if (FillAmount < 1)
            painter.ClipTo(rect with { Width = rect.Width * FillAmount });

        if (Sprite != null)
            Sprite.Paint(painter, rect, Color);
        else if (!NeedsSprite)
            painter.Gradient(rect, Color, Color, Color, Color);

        painter.Clip = clip;
    }
}
