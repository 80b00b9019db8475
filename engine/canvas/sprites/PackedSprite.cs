namespace Cordon.Engine;

/// <summary>A sprite in an atlas, which holds it without its transparent margins.</summary>
/// <param name="size">In pixels, margins included.</param>
public sealed class PackedSprite(SpriteAtlas atlas, Vector2 size) : Sprite
{
    public const float DefaultPixelsPerUnit = 100;

    public SpriteAtlas Atlas { get; } = atlas;

    public Vector2 Size { get; } = size;

    /// <summary>The left and bottom margins, in pixels.</summary>
    public Vector2 PaddingMin { get; init; }

    /// <summary>The right and top margins, in pixels.</summary>
    public Vector2 PaddingMax { get; init; }

    public Vector2 TrimmedSize => Size - PaddingMin - PaddingMax;

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = size / 2;

    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    /// <summary>Where the trimmed picture lies in the atlas.</summary>
    public Rect Uv { get; init; } = new(0, 0, 1, 1);

    /// <summary>The corners of a mesh that hugs the picture, in units from the pivot.</summary>
    public (Vector2 Position, Vector2 Uv)[] Vertices { get; init; } = [];

    public int[] Triangles { get; init; } = [];

    public override void Paint(UiPainter painter, Rect rect, Color tint)
    {
        var scale = rect.Size / Size;
        if (Atlas.Texture is { } texture)
            painter.Picture(texture, Rect.Between(rect.Min + PaddingMin * scale, rect.Max - PaddingMax * scale), tint, Uv);
    }
}
