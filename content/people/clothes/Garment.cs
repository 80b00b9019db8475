namespace Cordon.Content;

/// <summary>The right half of something worn: a solid, and the pattern that says which part of its surface is kept.</summary>
/// <param name="Inside">Any point within the solid.</param>
internal sealed record Garment(Solid Shape, Solid? Pattern, Bounds Box, Vector3 Inside, int Triangles)
{
    public float Spacing { get; init; } = 0.9f;

    /// <summary>How far an open edge is folded in.</summary>
    public float HemDepth { get; init; } = 0.9f;

    /// <summary>
    /// Its place in the <see cref="OutfitAtlas"/> and its colour at each point; without them it has one <see cref="Tint"/>.
    /// </summary>
    public (Rect Area, Func<Vector3, Color> ColorAt)? Paint { get; init; }

    public Vector3 Tint { get; init; } = Vector3.One;

    /// <summary>Unwrapped into a left and a right view, and not into a front and a back.</summary>
    public bool IsSeenFromSide { get; init; }

    public bool SpansLegs { get; init; }

    /// <summary>The one bone that carries something hard.</summary>
    public Bone? Carrier { get; init; }
}
