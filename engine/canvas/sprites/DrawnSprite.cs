namespace Cordon.Engine;

/// <summary>A picture composed of shapes and other sprites by a function, which gets the rectangle and the tint.</summary>
public sealed class DrawnSprite(Action<UiPainter, Rect, Color> paint) : Sprite
{
    public override void Paint(UiPainter painter, Rect rect, Color tint) => paint(painter, rect, tint);
}
