namespace Cordon.Content;

/// <summary>Paint sprayed through a shape onto every surface that faces it from close by.</summary>
internal sealed record Stencil(Matrix4x4 FromWorld, Bounds Bounds, StencilShape Shape, Vector3 Color, float Wear, float Glow)
{
    /// <summary>How far in front of and behind its place the paint lands.</summary>
    public const float Depth = 0.09f;

    public void Apply(in CoatSpot spot, ref Coating coating)
    {
        if (!Bounds.Overlaps(new Bounds(spot.Position, spot.Position)))
            return;

        var local = Vector3.Transform(spot.Position, FromWorld);
        if (!Vector3.LessThanAll(Vector3.Abs(local), new Vector3(Shape.Size / 2, Depth))
            || Vector3.TransformNormal(spot.Normal, FromWorld).Z > -0.5f)
            return;

        float cover = Shape.CoverAt(new Vector2(local.X, local.Y));
        if (cover <= 0)
            return;

        float scuffs = Patina.Cloud(spot.Pattern * 3.1f) * 0.65f + Patina.Grain(spot.Pattern * 45) * 0.35f;
        cover *= 1 - Math.Min(1, Wear * 2) * Sculpt.Ramp(0.74f - Wear * 0.5f, 0.86f - Wear * 0.4f, scuffs);
        coating.Albedo = Vector3.Lerp(coating.Albedo, Color * (1 - Wear * scuffs), cover);
        coating.Glow = Vector3.Lerp(coating.Glow, Color * Glow, cover);
    }
}
