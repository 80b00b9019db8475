/*
 * Builds the stores and vehicles that stand about the station: crates, drums, cones, a generator,
 * lockers, a tent, a lorry and notices. The methods mostly open a frame at the object's foot or
 * centre and then give sizes and markings in local measures, with the marked front towards -z.
 * Vents is the helper that Generator and Lockers share for their rows of dark slots.
 */
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

internal static partial class StationProps
{
    public static void Crate(this SetBuilder set, Vector3 foot, Vector3 size, float yaw, int color, string label = "")
    {
        const float Batten = 0.07f;
        using var _ = set.At(foot, yaw);
        var wood = Coats.Planks(color);
        // The body is 0.04 narrower and 0.015 lower than size, so the two battens, which keep the
        // full height and depth, stand proud of it.
        set.Block(default, size - new Vector3(0.04f, 0.015f, 0.04f), wood);
        foreach (int side in new[] { -1, 1 })
            set.Block(new Vector3(side * (size.X / 2 - Batten), 0, 0), size with { X = Batten }, wood, bevel: 0.008f);
        set.Spray(new Vector3(0, size.Y / 2, -size.Z / 2), StencilShape.Text(label, 0.085f), Albedo(0xD9D4C0));
    }

    public static void Drum(this SetBuilder set, Vector3 foot, int color)
    {
        const float Radius = 0.28f, Rib = 0.295f;
        var steel = Coats.Steel(color, rust: 0.9f);
        // The profile goes from the floor up as radius and height. Each rib swells by 0.015 over
        // 0.02; the last points turn inwards at the rim and drop 0.03 to a sunken lid that ends on
        // the axis.
        set.Lathe(
            foot,
            [
                new(Radius, 0), new(Radius, 0.27f), new(Rib, 0.29f), new(Radius, 0.31f),
                new(Radius, 0.57f), new(Rib, 0.59f), new(Radius, 0.61f),
                new(Radius, 0.85f), new(Rib, 0.88f), new(0.265f, 0.88f), new(0.26f, 0.85f), new(0, 0.85f),
            ],
            steel,
            sides: 14);
    }

    public static void TrafficCone(this SetBuilder set, Vector3 foot)
    {
        Coat orange = Coats.Steel(0xD9601E, rust: 0), white = Coats.Steel(0xDDDDD5, rust: 0);
        set.Block(foot, new Vector3(0.34f, 0.03f, 0.34f), Coats.Rubber);
        // The coat is chosen spot by spot from the height, so the white band needs no geometry of
        // its own.
        set.Lathe(
            foot,
            [new(0.125f, 0.03f), new(0.028f, 0.6f), new(0, 0.6f)],
            (in spot) => spot.Place.Y is > 0.27f and < 0.41f ? white(spot) : orange(spot));
    }

    public static void Generator(this SetBuilder set)
    {
        set.Block(default, new Vector3(1.3f, 0.12f, 0.62f), Coats.DarkSteel);
        set.Block(new Vector3(0, 0.12f, 0), new Vector3(1.24f, 0.72f, 0.58f), Coats.Steel(0xB08A2A, rust: 0.8f), bevel: 0.04f);
        // Starts at 0.8, inside the body, whose top is at 0.84, so no gap shows at its foot.
        set.Pipe(new Vector3(0.45f, 0.8f, 0.1f), new Vector3(0.45f, 1.25f, 0.1f), 0.035f, Coats.DarkSteel);
        set.Box(new Vector3(-0.34f, 0.56f, -0.29f), new Vector3(0.36f, 0.3f, 0.03f), Coats.DarkSteel);
        set.Spray(new Vector3(-0.42f, 0.62f, -0.3f), StencilShape.Ring(0.02f, 0.04f), Albedo(0xE0E0D0), wear: 0, glow: 0.3f);
        set.Spray(new Vector3(-0.25f, 0.62f, -0.3f), StencilShape.Ring(0.01f, 0.02f), StationLights.Safe, wear: 0, glow: 2);
        set.Vents(new Vector3(0.24f, 0.3f, -0.3f), new Vector2(0.56f, 0.03f), count: 7);
    }

    public static void Lockers(this SetBuilder set, int count)
    {
        const float Width = 0.42f;
        for (int i = 0; i < count; i++)
        {
            // Centres the row on the origin. The 2f matters for even counts: two lockers stand at
            // -0.21 and 0.21, where whole division would shift them.
            using var _ = set.At(new Vector3((i - (count - 1) / 2f) * Width, 0, 0));
            set.Block(default, new Vector3(Width, 1.8f, 0.44f), Coats.Steel(0x5E7078), bevel: 0.015f);
            set.Spray(
                new Vector3(0, 0.92f, -0.22f),
                StencilShape.Frame(new Vector2(Width - 0.05f, 1.66f), 0.012f),
                new Vector3(0.015f),
                wear: 0);
            set.Spray(new Vector3(0, 1.3f, -0.22f), StencilShape.Text($"0{i + 1}", 0.08f), Albedo(0xD9D4C0));
            set.Box(new Vector3(0.13f, 1, -0.23f), new Vector3(0.025f, 0.13f, 0.025f), Coats.Galvanised);
            set.Vents(new Vector3(0, 1.52f, -0.22f), new Vector2(0.22f, 0.02f), count: 3);
        }
    }

    /// <summary>A ridge tent along x, which glows when it is lit inside.</summary>
    public static void Tent(this SetBuilder set, Vector3 foot, float yaw, int color, float lit)
    {
        const float Length = 5.2f;
        using var _ = set.At(foot, yaw);
        // Half of the cross-section, from the wall's foot to the ridge, as for the road barriers.
        set.Prism(
            default,
            Length,
            [new(2.1f, 0), new(1.95f, 1.65f), new(1.88f, 1.75f), new(0.95f, 2.35f), new(0, 3.1f)],
            Coats.Tarpaulin(color, lit));
        // The ropes follow the same outline a little outside it, 1.92 against 1.88 at the
        // shoulder, so they do not sink into the cloth, and end on the ground at 3.
        foreach (float x in new[] { -Length / 2, 0, Length / 2 })
            set.Wire(
                [new(x, 0, -3), new(x, 1.75f, -1.92f), new(x, 3.12f, 0), new(x, 1.75f, 1.92f), new(x, 0, 3)],
                0.02f,
                Color.Hex(0x232A30));
        // Two crossed bars make the cross. At height 1.05 the leaning wall is about 2 from the
        // middle, hence this z.
        set.Spray(new Vector3(0, 1.05f, -2), StencilShape.Rectangle(new Vector2(0.9f, 0.28f)), Albedo(0xE8E8E0), glow: lit * 0.1f);
        set.Spray(new Vector3(0, 1.05f, -2), StencilShape.Rectangle(new Vector2(0.28f, 0.9f)), Albedo(0xE8E8E0), glow: lit * 0.1f);
    }

    /// <summary>An army lorry with a canvas back, along x.</summary>
    public static void Lorry(this SetBuilder set)
    {
        set.Box(new Vector3(0.3f, 0.85f, 0), new Vector3(6, 0.3f, 1.9f), Coats.DarkSteel);
        set.Block(new Vector3(1.3f, 1, 0), new Vector3(4, 2, 2.3f), Coats.Tarpaulin(0x59604A), bevel: 0.22f);
        set.Block(new Vector3(-1.5f, 0.9f, 0), new Vector3(1.4f, 1.6f, 2.1f), Coats.ArmySteel, bevel: 0.14f);
        set.Block(new Vector3(-2.6f, 0.9f, 0), new Vector3(1.2f, 0.85f, 1.7f), Coats.ArmySteel, bevel: 0.14f);
        set.Spray(new Vector3(-1.55f, 2, -1.05f), StencilShape.Rectangle(new Vector2(0.85f, 0.55f)), new Vector3(0.01f), wear: 0);
        foreach (float x in new[] { -2.4f, 1.2f, 2.4f })
        {
            // The pitch turns the lathe's axis from upright to across the lorry. The profile is
            // 2.2 long, so one shape serves both ends of an axle, and its centre at 0.52 equals
            // the tyre's radius, so it touches the ground.
            using (set.At(new Vector3(x, 0.52f, -1.12f), pitch: 90))
                set.Lathe(
                    default, [new(0, 0.1f), new(0.28f, 0.08f), new(0.34f, 0), new(0.52f, 0.04f), new(0.52f, 2.2f)], Coats.Rubber);
        }
    }

    /// <summary>A board with an icon over lines of text, all in one colour.</summary>
    public static void Notice(this SetBuilder set, Vector3 center, int board, int ink, Icon icon, params string[] lines)
    {
        const float LineHeight = 0.115f;
        // The board grows with the text, so the margin under the last line stays 0.125. With two
        // lines it is 0.69 high, and the lines sit at -0.105 and -0.22 above a lower edge at
        // -0.345.
        var size = new Vector2(0.72f, 0.46f + lines.Length * LineHeight);
        using var place = set.At(center, roll: set.Dice.Range(-2f, 2f));
        using var detail = set.Texels(0.006f);
        set.Box(default, new Vector3(size, 0.012f), Coats.Steel(board, rust: 0.7f));
        set.Spray(default, StencilShape.Frame(size - new Vector2(0.05f), 0.012f), Albedo(ink), wear: 0.15f);
        set.Spray(new Vector3(0, size.Y / 2 - 0.22f, 0), StencilShape.Of(icon, 0.28f), Albedo(ink), wear: 0.15f);
        foreach (var (index, line) in lines.Index())
        {
            float height = size.Y / 2 - 0.45f - index * LineHeight;
            set.Spray(new Vector3(0, height, 0), StencilShape.Text(line, 0.1f), Albedo(ink), wear: 0.15f);
        }
    }

    /// <summary>
    /// Stacks slots upwards from the centre of the lowest, 2.2 slot heights apart: the generator's
    /// seven, 0.03 high, run from 0.3 to about 0.7.
    /// </summary>
    private static void Vents(this SetBuilder set, Vector3 lowest, Vector2 slot, int count)
    {
        for (int i = 0; i < count; i++)
            set.Spray(lowest + Vector3.UnitY * (i * slot.Y * 2.2f), StencilShape.Rectangle(slot), new Vector3(0.01f), wear: 0);
    }
}
