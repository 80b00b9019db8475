namespace Cordon.Content;

/// <summary>The light at a point, and the side that it mostly comes from, which lets relief be shaded afterwards.</summary>
internal readonly record struct BakedLight(Vector3 Color, Vector3 Lean, float Level)
{
    public static BakedLight Lerp(in BakedLight a, in BakedLight b, float t) =>
        new(Vector3.Lerp(a.Color, b.Color, t), Vector3.Lerp(a.Lean, b.Lean, t), float.Lerp(a.Level, b.Level, t));

    public Vector3 On(Vector3 normal) => Color * float.ClampNative(Level + Vector3.Dot(normal, Lean), 0.3f, 1.8f);
}

/// <summary>Gathers the light of lamps, sky and surroundings at points of a set.</summary>
/// <param name="sky">The light from a direction in which nothing stands.</param>
/// <param name="bounce">The light that comes back from the surfaces round a place.</param>
internal sealed class SetLighting(Occluders occluders, SetLamp[] lamps, Vector3 sky, Func<Vector3, Vector3> bounce)
{
    private const int SkyRays = 14;
    private const float SkyReach = 6;
    private const float OcclusionReach = 0.9f;
    private const float Lift = 0.012f;
    private const float Negligible = 0.006f;

    /// <summary>Rays stop this short of a lamp, so that its own housing casts no shadow.</summary>
    private const float HousingRadius = 0.2f;

    /// <summary>The light of sky and surroundings. It is noisy, and differently so for each turn.</summary>
    public Vector3 Ambient(Vector3 position, Vector3 normal, float turn)
    {
        const float GoldenTurn = 0.381966f;
        var side = Vector3.Cross(normal, Math.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();
        var other = Vector3.Cross(normal, side);
        float open = 0, enclosed = 0;
        for (int i = 0; i < SkyRays; i++)
        {
            float spread = (i + 0.5f) / SkyRays;
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i * GoldenTurn + turn));
            var direction = (side * cos + other * sin) * MathF.Sqrt(spread) + normal * MathF.Sqrt(1 - spread);
            float distance = occluders.Trace(position + normal * Lift, direction, SkyReach, out _);
            if (distance >= SkyReach)
                open += 0.65f + 0.5f * direction.Y;
            enclosed += Math.Min(distance / OcclusionReach, 1);
        }

        float exposure = enclosed / SkyRays;
        return sky * (open / SkyRays) + bounce(position) * (0.12f + 0.88f * exposure * exposure);
    }

    /// <summary>Adds the lamps to the ambient light.</summary>
    public BakedLight Total(Vector3 position, Vector3 normal, Vector3 ambient)
    {
        var color = ambient;
        var lean = (Vector3.UnitY + normal) * (0.5f * Brightness(ambient));
        foreach (var lamp in lamps)
        {
            var light = lamp.Color * lamp.Reaching(position);
            if (Brightness(light) < Negligible)
                continue;

            var toLamp = lamp.Position - position;
            var direction = toLamp.Normalized();
            float facing = Vector3.Dot(direction, normal), clear = toLamp.Length() - HousingRadius;
            if (facing <= 0 || occluders.Trace(position + normal * Lift, direction, clear, out _) < clear)
                continue;

            color += light * facing;
            lean += direction * Brightness(light);
        }

        lean /= Brightness(color) + 1e-4f;
        return new BakedLight(color, lean, 1 - Vector3.Dot(normal, lean));
    }

    private static float Brightness(Vector3 color) => (color.X + color.Y + color.Z) / 3;
}
