namespace Cordon.Engine;

/// <summary>A picture that can fill any rectangle of a canvas.</summary>
public abstract class Sprite
{
    public string Name { get; init; } = "";

    public abstract void Paint(UiPainter painter, Rect rect, Color tint);
}
