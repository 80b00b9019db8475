/*
 * Computes colour, relief, glow and shine for one spot of a surface at a time. Some members are
 * themselves coats; others take a colour, convert it once and return a coat that captures it. The
 * painted metals share Painted, which already ends in Weathered, so their callers must not weather
 * again. Noise is mostly read at the sheet's shifted Pattern, while seams and ridges use its
 * unshifted Place, and ground dirt follows world height.
 */
using static Cordon.Content.Patina;
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>The materials that the station is made of. Colours are given as they are shown, in hexadecimal.</summary>
internal static partial class Coats
{
    private static readonly Vector3 Rust = Albedo(0x6B3A20);
    /// <summary>
    /// FloorTiles blends toward this too, so changing it alters floors as well as the foot of
    /// weathered surfaces.
    /// </summary>
    private static readonly Vector3 Grime = Albedo(0x2E2A22);

    public static Coat DarkSteel { get; } = Steel(0x3A4048);

    public static Coat Galvanised { get; } = Steel(0x8C949A, rust: 0.3f);

    public static Coat ArmySteel { get; } = Steel(0x556044);

    public static Coat Rubber { get; } = Plain(0x202226, shine: 0.1f);

    public static Coat Plain(int rgb, float shine = 0)
    {
        // Converted outside the lambda, so the work is not repeated for each spot.
        var color = Albedo(rgb);
        return (in _) => new Coating(color, Shine: shine);
    }

    /// <summary>A lit lens or pane. Its shine lets it pierce the fog.</summary>
    public static Coat Glowing(Vector3 light) => (in spot) =>
        new Coating(
            default, Glow: light * (0.55f + 0.45f * Ramp(0, Math.Min(spot.Size.X, spot.Size.Y) / 3, spot.FromEdge)), Shine: 1);

    public static Coating Concrete(in CoatSpot spot)
    {
        float blotch = Cloud(spot.Pattern * 1.3f), grain = Grain(spot.Pattern * 70);
        float pit = Ramp(0.9f, 0.98f, Grain(spot.Pattern * 33)) * Ramp(0.4f, 0.7f, blotch);
        // Noise moves the edge distance by several centimetres, which breaks the chips up: right
        // at the edge, noise of 0.5 chips fully, while 1 gives 0.045 m and no chip.
        float chip = Ramp(0.035f, 0.01f, spot.FromEdge + (Cloud(spot.Pattern * 9) - 0.5f) * 0.09f);
        var color = new Vector3(0.3f, 0.295f, 0.275f) * (0.62f + 0.6f * blotch + 0.14f * grain + 0.25f * chip - 0.4f * pit);
        return new Coating(Weathered(color, spot), grain * 0.0008f + blotch * 0.01f - pit * 0.003f - chip * 0.004f);
    }

    /// <summary>Painted steel, rubbed bright along its edges and rusting from there.</summary>
    public static Coat Steel(int rgb, float rust = 0.5f)
    {
        var paint = Albedo(rgb);
        return (in spot) => Painted(paint, rust, spot);
    }

    public static Coat Corrugated(int rgb, float rust = 0.6f)
    {
        var paint = Albedo(rgb);
        return (in spot) =>
        {
            // Each 0.22 m period has a 6 cm groove centred on the multiple, 5 cm slopes and a 6 cm
            // crest.
            float ridge = Ramp(0.03f, 0.08f, FromLine(spot.Place.X, 0.22f));
            var coating = Painted(paint, rust, spot);
            return coating with { Albedo = coating.Albedo * (0.72f + 0.28f * ridge), Relief = coating.Relief + ridge * 0.03f };
        };
    }

    public static Coat Hazard(int rgb)
    {
        Vector3 bright = Albedo(rgb), dark = Albedo(0x1C1C1E);
        // X + Y is constant along a diagonal. Its distance to a line runs from 0 to 0.14, so
        // switching around 0.07 makes dark and bright stripes equally wide.
        return (in spot) => Painted(
            Vector3.Lerp(dark, bright, Ramp(0.062f, 0.078f, FromLine(spot.Place.X + spot.Place.Y, 0.28f))), 0.6f, spot);
    }

    public static Coat Planks(int rgb)
    {
        var wood = Albedo(rgb);
        return (in spot) =>
        {
            const float Width = 0.14f;
            // Y picks the board and the sheet's shift picks the set of tones, so a board keeps one
            // tone along its whole length.
            float board = Cell(new Vector2(spot.Shift.X * 9, spot.Place.Y / Width));
            // Noise squeezed along Y draws the fibres out along X, and the board's own offset
            // stops them running on into the next board.
            float fibre = Cloud(spot.Pattern * new Vector2(1.5f, 28) + new Vector2(board * 9, 0));
            float gap = Ramp(0.011f, 0.003f, FromLine(spot.Place.Y, Width));
            float rubbed = Ramp(0.02f, 0, spot.FromEdge);
            var color = wood * (0.45f + 0.3f * board + 0.65f * fibre + 0.4f * rubbed) * (1 - 0.7f * gap);
            return new Coating(Weathered(color, spot), fibre * 0.002f - gap * 0.004f);
        };
    }

    /// <summary>Sewn canvas, through which a lamp inside may show.</summary>
    public static Coat Tarpaulin(int rgb, float lit = 0)
    {
        var cloth = Albedo(rgb);
        return (in spot) =>
        {
            float folds = Cloud(spot.Pattern * new Vector2(2.4f, 0.45f)), seam = Ramp(0.035f, 0.01f, FromLine(spot.Place.X, 1.3f));
            var color = cloth * (0.65f + 0.7f * Cloud(spot.Pattern * 0.8f)) * (1 - 0.45f * seam);
            // The lamp sits at half the width and 35% of the height, and its light is gone 3.6 m
            // away. With lit at 0 there is no glow.
            float inside = lit * Ramp(3.6f, 0.2f, Vector2.Distance(spot.Place, spot.Size * new Vector2(0.5f, 0.35f)));
            return new Coating(
                Weathered(color, spot), folds * 0.09f, color * new Vector3(1, 0.62f, 0.25f) * inside * (0.5f + folds));
        };
    }

    public static Coating Burlap(in CoatSpot spot)
    {
        float creases = Cloud(spot.Pattern * new Vector2(11, 4)), seam = Ramp(0.014f, 0, Math.Abs(spot.Place.Y - spot.Size.Y / 2));
        // Shift does not vary within a sheet, so Cell gives each one a single tone.
        float shade = (0.6f + 0.45f * Cell(spot.Shift * 31) + 0.25f * Grain(spot.Pattern * 80)) * (1 - 0.3f * seam);
        return new Coating(Weathered(new Vector3(0.27f, 0.21f, 0.125f) * shade, spot), creases * 0.025f);
    }

    /// <summary>The wall of a far building, a few of whose windows are still lit.</summary>
    public static Coating Facade(in CoatSpot spot)
    {
        var bay = new Vector2(2.2f, 3);
        // Bay lines fall between windows, leaving openings 1 m wide and 1.3 m high, and none
        // within 0.9 m of the wall's edge.
        bool isWindow = spot.FromEdge > 0.9f && FromLine(spot.Place.X, bay.X) > 0.6f && FromLine(spot.Place.Y, bay.Y) > 0.85f;
        // Rounding the shift keeps cell borders on the bay lines, so a window has one value
        // throughout and cannot be half lit.
        float luck = Cell(spot.Place / bay + Vector2.Round(spot.Shift * 7));
        return !isWindow ? new Coating(new Vector3(0.12f + 0.1f * Cell(spot.Shift)))
            : luck < 0.86f ? new Coating(new Vector3(0.01f))
            : new Coating(default, Glow: new Vector3(1, 0.6f, 0.24f) * (luck - 0.8f) * 4, Shine: 0.8f);
    }

    private static Coating Painted(Vector3 paint, float rust, in CoatSpot spot)
    {
        float blotch = Cloud(spot.Pattern * 1.7f), flakes = Cloud(spot.Pattern * 8);
        float edge = Ramp(0.03f, 0, spot.FromEdge), splashed = Ramp(0.6f, 0, spot.Position.Y);
        // Edges and the lowest 0.6 m rust first. At rust 0.5, both together add 0.22, so rust
        // starts where the two noises average 0.56; open paint needs 0.73.
        float rusted = Ramp(0.72f, 0.8f, blotch * 0.45f + flakes * 0.45f + (edge * 0.16f + splashed * 0.16f + 0.12f) * rust);
        var color = paint * (0.55f + 0.65f * blotch + 0.2f * flakes) + new Vector3(0.05f * edge * flakes);
        return new Coating(Weathered(Vector3.Lerp(color, Rust * (0.4f + flakes), rusted), spot), blotch * 0.004f - rusted * 0.001f);
    }

    /// <summary>Adds the streaks that rain leaves on upright faces, and the dirt that it splashes up from the ground.</summary>
    private static Vector3 Weathered(Vector3 color, in CoatSpot spot)
    {
        // Noise stretched along the sheet's height makes long streaks, and level faces get none
        // because upright is 0 there.
        float streak = Cloud(spot.Pattern * new Vector2(7, 0.35f)), upright = 1 - Math.Abs(spot.Normal.Y);
        float fromTop = Ramp(1.8f, 0, spot.Size.Y - spot.Place.Y);
        color *= 1 - 0.45f * upright * Ramp(0.5f, 0.85f, streak + 0.13f * fromTop);
        // Dirt goes on last, over the streaks. It is thickest at world height 0, on level faces
        // too, and the streak noise makes its upper limit uneven.
        return Vector3.Lerp(color, Grime, 0.6f * Ramp(0.5f, 0, spot.Position.Y + (streak - 0.5f) * 0.5f));
    }
}
