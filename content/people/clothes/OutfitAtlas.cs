namespace Cordon.Content;

/// <summary>How the one texture of a person's clothes and hair is shared out.</summary>
internal static class OutfitAtlas
{
    public const int Size = 512;

    private const float Margin = 4f / Size;

    public static Rect Top => new(0, 0, 1, 0.56f);

    public static Rect Bottom => new(0, 0.56f, 0.56f, 0.44f);

    public static Rect Shoes => new(0.56f, 0.56f, 0.25f, 0.44f);

    public static Rect Hair => new(0.8125f, 0.5625f, 0.1875f, 0.375f);

    /// <summary>Nearly white, for things that take their colour from their vertices.</summary>
    public static Rect Blank => new(0.8125f, 0.9375f, 0.1875f, 0.0625f);

    public static Vector2 Within(Rect area, Vector2 place) =>
        area.Inflate(-Margin).Min + Vector2.Clamp(place, Vector2.Zero, Vector2.One) * area.Inflate(-Margin).Size;
}
