/*
 * Computes ground and tile surfaces from world coordinates rather than each sheet's own, so
 * patterns run on unbroken where sheets meet. Slabs builds a dry coating and hands it to Soaked,
 * which needs the finished relief to decide where water gathers. Both tile coats get glaze and
 * grout from Tiled, then replace only its colour with a dirtied one.
 */
using static Cordon.Content.Patina;
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

internal static partial class Coats
{
    /// <summary>The station's slabs: cracked and stained, and wet wherever the canopy does not reach.</summary>
    public static Coating Slabs(in CoatSpot spot)
    {
        const float Slab = 2.1f;
        var at = new Vector2(spot.Position.X, spot.Position.Z);
        // Half a slab of offset puts the joints at odd multiples of 1.05 m, so world zero falls
        // mid-slab. Cell below must use the same grid, or tones would change away from the joints.
        var grid = at + new Vector2(Slab / 2);
        float blotch = Cloud(at * 0.9f), grain = Grain(at * 75), detail = Cloud(at * 5.3f);
        float joint = Ramp(0.017f, 0.005f, Math.Min(FromLine(grid.X, Slab), FromLine(grid.Y, Slab)) + (detail - 0.5f) * 0.02f);
        // Cracks trace the contour where the noise crosses 0.5, and only where blotch exceeds
        // 0.48.
        float crack = Ramp(0.005f, 0.001f, Math.Abs(Cloud(at * 0.42f + new Vector2(5, 3)) - 0.5f)) * Ramp(0.48f, 0.62f, blotch);
        float stain = Ramp(0.6f, 0.8f, Cloud(at * 1.6f + new Vector2(9, 2)));
        float shade = (0.36f + 0.55f * blotch + 0.34f * detail + 0.24f * grain + 0.16f * Cell(grid / Slab)) * (1 - 0.3f * stain);
        var color = new Vector3(0.135f, 0.135f, 0.135f) * shade * (1 - 0.65f * Math.Max(joint, crack * 0.8f));

        float exposure = Math.Max(Ramp(0.2f, 2.4f, at.Y), Ramp(3.2f, 5.2f, Math.Abs(at.X)) * 0.7f);
        return Soaked(new Coating(color, grain * 0.0007f + detail * 0.003f - joint * 0.004f), at, exposure);
    }

    public static Coating Mud(in CoatSpot spot)
    {
        var at = new Vector2(spot.Position.X, spot.Position.Z);
        // Lumps fade out between 7 and 14 m from the world origin, leaving flat, even mud beyond.
        float near = Ramp(14, 7, at.Length()), lumps = (Cloud(at * 1.1f) - 0.5f) * near;
        return new Coating(new Vector3(0.075f, 0.072f, 0.065f) * (1 + lumps), lumps * 0.08f);
    }

    /// <summary>Glazed wall tiles, with a coloured dado and the dirt of long use.</summary>
    public static Coating WallTiles(in CoatSpot spot)
    {
        var glaze = spot.Position.Y switch
        {
            < 1.2f => new Vector3(0.11f, 0.22f, 0.21f),
            < 1.4f => new Vector3(0.5f, 0.3f, 0.06f),
            _ => new Vector3(0.4f, 0.43f, 0.4f),
        };
        // X + Z gives true tile widths only on walls that run along X or Z. The colour bands
        // change at 1.2 and 1.4 m, multiples of the 0.2 m tile, so they meet on grout lines.
        var coating = Tiled(glaze, new Vector2(spot.Position.X + spot.Position.Z, spot.Position.Y), 0.2f);
        return coating with { Albedo = Weathered(coating.Albedo, spot) };
    }

    public static Coating FloorTiles(in CoatSpot spot)
    {
        const float Tile = 0.33f;
        var at = new Vector2(spot.Position.X, spot.Position.Z);
        // The sum is taken before the & and its lowest bit picks the shade: columns 1 and -1 give
        // 0, so dark. Floor keeps the chequer alternating across zero.
        bool isDark = ((int)MathF.Floor(at.X / Tile) + (int)MathF.Floor(at.Y / Tile) & 1) == 0;
        var coating = Tiled(new Vector3(0.17f, 0.18f, 0.17f) * (isDark ? 0.72f : 1), at, Tile);
        return coating with { Albedo = Vector3.Lerp(coating.Albedo, Grime, 0.6f * Ramp(0.52f, 0.85f, Cloud(at * 0.8f))) };
    }

    private static Coating Tiled(Vector3 glaze, Vector2 at, float tile)
    {
        float luck = Cell(at / tile), dirt = Cloud(at * 1.4f);
        // A rare high cell value turns the whole tile to grout, as if it had fallen out.
        float grout = luck > 0.992f ? 0.8f : Ramp(0.012f, 0.002f, Math.Min(FromLine(at.X, tile), FromLine(at.Y, tile)));
        var color = glaze * (0.5f + 0.2f * luck + 0.65f * dirt);
        return new Coating(Vector3.Lerp(color, new Vector3(0.09f, 0.085f, 0.07f) * (0.4f + dirt), grout * 0.85f), -grout * 0.002f);
    }

    private static Coating Soaked(Coating dry, Vector2 at, float exposure)
    {
        // Hollows and exposure both deepen water: full exposure lowers the noise needed for a
        // puddle from 0.73 to 0.49 on flat ground.
        float depth = Cloud(at * 0.55f + new Vector2(3.3f, 7.1f)) + exposure * 0.24f - dry.Relief * 3;
        float damp = Math.Max(Ramp(0.56f, 0.72f, depth), exposure * 0.7f), puddle = Ramp(0.73f, 0.765f, depth);
        return new Coating(
            dry.Albedo * (1 - 0.38f * damp - 0.25f * puddle),
            dry.Relief * (1 - puddle),
            Shine: float.Lerp(damp * (0.2f + 0.25f * Grain(at * 40)), 1, puddle));
    }
}
