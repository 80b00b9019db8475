/*
 * Builds a ridged canopy with its posts, lamps and cables, and the table with three marked places.
 * Canopy lays cloth bay by bay between neighbouring Trusses, adds the trusses and the long roof
 * pipes, then the posts, and ends with Lights. Rafter is the one formula for the roof's slope:
 * cloth, trusses and braces take their points from it, so they move together when Eaves, Ridge or
 * HalfSpan change. ToolTable works apart from these, in its own frame on the floor.
 */
using static Cordon.Content.Sculpt;
using static Cordon.Content.StationLayout;

namespace Cordon.Content;

/// <summary>The canopy with its lights, and the table under it.</summary>
internal static class Shelter
{
    private const float Eaves = 3.65f, Ridge = 4.75f, HalfSpan = 4.75f;

    /// <summary>
    /// The z of each truss, in rising order; neighbours bound a bay, so four make three bays.
    /// Posts, lamps and cables pick entries by index, so an inserted truss would shift them.
    /// </summary>
    private static readonly float[] Trusses = [-5.2f, -2.9f, -0.2f, 1.7f];
    private static readonly Coat Frame = Coats.Steel(0x59626A, rust: 0.7f);

    public static void Canopy(SetBuilder set)
    {
        using (set.Texels(0.03f))
        {
            for (int bay = 0; bay < Trusses.Length - 1; bay++)
                Cloth(set, Trusses[bay], Trusses[bay + 1]);
            foreach (float z in Trusses)
                Truss(set, z);
            foreach (int side in new[] { -1, 0, 1 })
                set.Pipe(Rafter(side, Trusses[0]), Rafter(side, Trusses[^1]), 0.04f, Frame);
        }

        foreach (int side in new[] { -1, 1 })
        {
            Post(set, new Vector3(side * HalfSpan, 0, Trusses[0]));
            Post(set, new Vector3(side * HalfSpan, 0, Trusses[2]));
            // The last truss, at 1.7, has no post: this brace leans out from the post at -0.2 to
            // the eaves at z 1.2 to carry the overhang.
            set.Pipe(new Vector3(side * HalfSpan, 2.7f, Trusses[2]), Rafter(side, 1.2f), 0.03f, Frame);
        }

        Lights(set);
    }

    public static void ToolTable(SetBuilder set)
    {
        var size = Table.Size;
        using var place = set.At(Table.Center with { Y = 0 });
        foreach (int side in new[] { -1, 1 })
        {
            float x = side * (size.X / 2 - 0.14f), z = size.Z / 2 - 0.07f;
            set.Pipe(new Vector3(x, 0, -z), new Vector3(x, size.Y - 0.03f, z), 0.018f, Coats.Galvanised, sides: 8);
            set.Pipe(
                new Vector3(x - side * 0.04f, 0, z),
                new Vector3(x - side * 0.04f, size.Y - 0.03f, -z),
                0.018f,
                Coats.Galvanised,
                sides: 8);
        }

        set.Crate(new Vector3(0.2f, 0, 0.02f), new Vector3(0.7f, 0.36f, 0.42f), 5, 0x5A6644, "TESTS");
        using var detail = set.Texels(0.003f);
        set.Box(new Vector3(0, size.Y - 0.024f, 0), size with { Y = 0.044f }, Coats.Steel(0x474F44, rust: 0.6f), bevel: 0.012f);
        foreach (var (tool, word) in new[] { (ScannerPlace, "X-RAY"), (ThermometerPlace, "FEVER"), (SyringePlace, "BLOOD") })
        {
            // The with binds tighter than the minus, so just the table's centre loses its height.
            // The tool keeps its height above the floor, where the outer frame stands; the pitch
            // lays the sprays flat.
            using var top = set.At(tool - Table.Center with { Y = 0 }, pitch: 90);
            set.Spray(new Vector3(0, 0.04f, 0), StencilShape.Rectangle(new Vector2(0.46f, 0.46f)), Albedo(0x3C444C), wear: 0.12f);
            set.Spray(new Vector3(0, 0.04f, 0), StencilShape.Frame(new Vector2(0.46f, 0.46f), 0.008f), Albedo(0xC9C4B0));
            set.Spray(new Vector3(0, -0.26f, 0), StencilShape.Text(word, 0.085f), Albedo(0xE0DBC8), wear: 0.2f);
        }
    }

    private static void Lights(SetBuilder set)
    {
        var front = new Vector3(1.5f, 3.45f, Trusses[^1]);
        set.Floodlight(StationLights.Floodlight, new Vector3(0, 0, -0.1f), StationLights.Warm * 36, halfAngle: 25);
        set.Floodlight(front, Checkpoint, StationLights.Warm * 15, halfAngle: 28, glow: 0.9f);
        set.Floodlight(new Vector3(0.9f, 3.45f, Trusses[1]), Table.Center, StationLights.Warm * 11, halfAngle: 30, glow: 0.4f);
        set.Festoon(new Vector3(-HalfSpan, Eaves, Trusses[^1]), new Vector3(0, Eaves, Trusses[^1]), bulbs: 5);
        set.Festoon(new Vector3(-HalfSpan, Eaves - 0.2f, Trusses[0]), new Vector3(-HalfSpan, Eaves - 0.2f, Trusses[2]), bulbs: 5);
        set.Cable(front + Vector3.UnitY * 0.15f, new Vector3(HalfSpan, Eaves, Trusses[2]), 0.45f);
        set.Cable(StationLights.Floodlight + Vector3.UnitY * 0.15f, new Vector3(-HalfSpan, Eaves, Trusses[2]), 0.4f);
        set.Cable(new Vector3(0, Eaves, Trusses[^1]), Entrance.At(0, -1.2f) + Vector3.UnitY * 2.95f, 0.25f);
    }

    /// <summary>A point on the roof's line, from -1 at the left eaves to 1 at the right.</summary>
    private static Vector3 Rafter(float across, float z) => new(across * HalfSpan, float.Lerp(Ridge, Eaves, Math.Abs(across)), z);

    private static void Cloth(SetBuilder set, float from, float to)
    {
        const int Columns = 5, Rows = 9;
        set.Surface(Columns, Rows, Coats.Tarpaulin(0x6A7058), (column, row) =>
        {
            float along = (float)column / (Columns - 1), across = 2f * row / (Rows - 1) - 1;
            // No sag at trusses, ridge or eaves, the most between them: column 2, row 2 gives
            // along 0.5 and across -0.5, so the full 0.14.
            float sag = 0.14f * float.SinPi(along) * float.SinPi(Math.Abs(across));
            // At 1.04 the line runs on past the eaves, so the cloth overhangs. The 0.06 lifts it
            // over the rafter pipes, whose radius is 0.045.
            return Rafter(-across * 1.04f, float.Lerp(to, from, along)) + Vector3.UnitY * (0.06f - sag);
        });
    }

    private static void Truss(SetBuilder set, float z)
    {
        const int Webs = 6;
        set.Pipe(Rafter(-1, z), Rafter(1, z), 0.035f, Frame);
        foreach (int side in new[] { -1, 1 })
        {
            set.Pipe(Rafter(side, z), Rafter(0, z), 0.045f, Frame);
            // Stops at joint 5, already on the lower chord; a step to joint 6 would only retrace
            // the chord to the eaves.
            for (int web = 0; web < Webs - 1; web++)
                set.Pipe(Joint(side, web), Joint(side, web + 1), 0.02f, Frame, sides: 4);
        }

        // Even joints lie on the rafter and odd ones drop to the chord, which makes the zigzag: on
        // side 1, joint 1 is at x 0.79, height 3.65, and joint 2 at x 1.58, height 4.38.
        Vector3 Joint(int side, int index)
        {
            var above = Rafter((float)side * index / Webs, z);
            return index % 2 == 0 ? above : above with { Y = Eaves };
        }
    }

    private static void Post(SetBuilder set, Vector3 foot)
    {
        set.Block(foot, new Vector3(0.13f, Eaves + 0.04f, 0.13f), Frame, bevel: 0.015f);
        set.Block(foot, new Vector3(0.17f, 1.3f, 0.17f), Coats.Hazard(0xD8B13A), bevel: 0.02f);
    }
}
