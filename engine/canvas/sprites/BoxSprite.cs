namespace Cordon.Engine;

/// <summary>A rounded panel. Like a sliced picture, it keeps its corners and border whatever its size.</summary>
public sealed class BoxSprite(Color fill, float radius) : Sprite
{
    /// <summary>The colour that the fill shades to at the bottom.</summary>
    public Color? Bottom { get; init; }

    public Color Border { get; init; }

    public float BorderWidth { get; init; } = 1;

    /// <summary>The colour of a shadow or glow around the panel.</summary>
    public Color Halo { get; init; }

    public float HaloReach { get; init; } = 16;

    public override void Paint(UiPainter painter, Rect rect, Color tint)
    {
        if (Halo.A > 0)
            painter.Halo(rect, radius, HaloReach, Halo * tint);
        if (fill.A > 0 || Bottom != null)
            painter.Box(rect, radius, fill * tint, Bottom * tint);
        if (Border.A > 0)
            painter.Frame(rect, radius, BorderWidth, Border * tint);
    }
}
