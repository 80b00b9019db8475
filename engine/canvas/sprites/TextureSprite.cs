namespace Cordon.Engine;

/// <summary>A texture, or a part of it, stretched over the rectangle.</summary>
public sealed class TextureSprite(Texture texture, Rect? part = null) : Sprite
{
    public override void Paint(UiPainter painter, Rect rect, Color tint) => painter.Picture(texture, rect, tint, part);
}
