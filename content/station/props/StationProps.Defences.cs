/*
 * Builds the station's barriers, fences, razor wire, blast walls, sandbags and watchtower as
 * extension methods on SetBuilder. Those that take from and to run along x, expect to to be the
 * greater, and split the run into equal pieces near a preferred length, so the ends are met
 * exactly. FencedBarriers is put together from Barrier, Fence and RazorWire, and BlastWall also
 * ends with RazorWire. The front is towards -z.
 */
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>The things that stand about the station. Each is modelled round the origin of the present frame.</summary>
internal static partial class StationProps
{
    /// <summary>
    /// Shared by Fence's default and FencedBarriers, which sets the coil's axis 0.17 higher; with a
    /// radius of 0.2 the loops dip just below the top wire.
    /// </summary>
    private const float FenceHeight = 2.35f;

    /// <summary>
    /// Half of the cross-section, as half thickness and height, from the foot up to the middle of
    /// the top.
    /// </summary>
    private static readonly Vector2[] BarrierOutline =
    [
        new(0.28f, 0), new(0.28f, 0.1f), new(0.27f, 0.12f), new(0.13f, 0.34f), new(0.12f, 0.37f), new(0.09f, 0.8f),
        new(0.065f, 0.83f), new(0, 0.83f),
    ];

    /// <summary>Concrete road barriers from one x to another, with a fence and razor wire behind them.</summary>
    public static void FencedBarriers(this SetBuilder set, float from, float to)
    {
        // A run of 10 gives 5.56, so 6 barriers of 1.67 each. The minimum of 1 keeps a short run
        // from dividing by zero.
        int count = Math.Max(1, (int)MathF.Round((to - from) / 1.8f));
        float length = (to - from) / count;
        for (int i = 0; i < count; i++)
        {
            using (set.At(new Vector3(from + (i + 0.5f) * length, 0, 0), yaw: set.Dice.Range(-1.5f, 1.5f)))
                set.Barrier(length - 0.05f);
        }

        using (set.At(new Vector3(0, 0, 0.3f)))
        {
            set.Fence(from, to);
            set.RazorWire(from, to, FenceHeight + 0.17f);
        }
    }

    public static void Barrier(this SetBuilder set, float length)
    {
        set.Prism(default, length, BarrierOutline, Coats.Concrete);
        var band = new Vector2(length - 0.16f, 0.2f);
        // At height 0.62 the sloping face is about 0.1 from the middle, hence this z. The dark
        // band is the ground for the stripes.
        set.Spray(new Vector3(0, 0.62f, -0.1f), StencilShape.Rectangle(band), Albedo(0x222222), wear: 0.4f);
        set.Spray(new Vector3(0, 0.62f, -0.1f), StencilShape.Stripes(band), Albedo(0xD8B13A), wear: 0.4f);
    }

    public static void Fence(this SetBuilder set, float from, float to, float height = FenceHeight)
    {
        int bays = (int)MathF.Ceiling((to - from) / 2);
        // One post more than there are bays, to close the far end: a run of 5 has 3 bays and 4
        // posts.
        for (int i = 0; i <= bays; i++)
        {
            float x = float.Lerp(from, to, (float)i / bays);
            set.Pipe(new Vector3(x, 0, 0), new Vector3(x, height + 0.1f, 0), 0.03f, Coats.Galvanised, sides: 5);
        }

        set.Wire([new Vector3(from, height, 0), new Vector3(to, height, 0)], 0.035f, Color.Hex(0x39424D));
        set.Netting(new Vector3(from, 0.05f, 0), new Vector3(to, height, 0));
    }

    public static void RazorWire(this SetBuilder set, float from, float to, float height)
    {
        const int StepsPerLoop = 11;
        const float LoopLength = 0.24f, Radius = 0.2f;
        int steps = (int)((to - from) / LoopLength * StepsPerLoop);
        set.Wire(Enumerable.Range(0, steps + 1).Select(Coil), 0.009f, Color.Hex(0x1B2129));

        Vector3 Coil(int step)
        {
            var (sin, cos) = float.SinCosPi(2f * step / StepsPerLoop);
            // The slack comes from the step and from, not from the dice, so it draws nothing from
            // the set's random sequence.
            float slack = Patina.Grain(new Vector2(step * 0.06f, from)) - 0.5f;
            return new Vector3(
                float.Lerp(from, to, (float)step / steps) + sin * 0.13f + slack * 0.12f,
                height + cos * Radius + slack * 0.08f,
                sin * Radius);
        }
    }

    /// <summary>A row of tall concrete slabs on wide feet, from one x to another.</summary>
    public static void BlastWall(this SetBuilder set, float from, float to, float height = 2.75f)
    {
        int count = Math.Max(1, (int)MathF.Round((to - from) / 1.3f));
        float width = (to - from) / count;
        for (int i = 0; i < count; i++)
        {
            float top = height + set.Dice.Range(-0.04f, 0.04f), half = width / 2 - 0.012f;
            Vector2[] outline =
            [
                new(-0.26f, 0), new(-0.26f, 0.2f), new(-0.24f, 0.23f), new(-0.02f, 0.42f), new(0, 0.46f),
                new(0, top - 0.04f), new(0.04f, top),
            ];
            // Two narrow strips of 0.03 flank the flat face. Columns 0 and 3 pass the test column
            // % 3 == 0 and sit 0.04 further back, which bevels the slab's upright edges.
            float[] across = [-half, 0.03f - half, half - 0.03f, half];
            using var _ = set.At(new Vector3(from + (i + 0.5f) * width, 0, set.Dice.Range(0, 0.02f)));
            set.Surface(across.Length, outline.Length, Coats.Concrete, (column, row) =>
                new Vector3(across[column], outline[row].Y, outline[row].X + (column % 3 == 0 ? 0.04f : 0)));
            set.Spray(new Vector3(0, top - 0.3f, 0), StencilShape.Ring(0.025f, 0.05f), new Vector3(0.01f), wear: 0);
        }

        // A plain backing closes the gaps of 0.024 between slabs. Its top is 0.06 under the
        // nominal height, so it stays hidden behind a slab that the dice made 0.04 shorter.
        using (set.Texels(0.2f))
            set.Block(new Vector3((from + to) / 2, 0, 0.17f), new Vector3(to - from, height - 0.06f, 0.2f), Coats.Plain(0x3A3A38));
        using (set.At(new Vector3(0, 0, 0.15f)))
            set.RazorWire(from, to, height + 0.17f);
    }

    /// <summary>Courses of sandbags along x, each one bag shorter than the one below.</summary>
    public static void Sandbags(this SetBuilder set, int bags, int courses)
    {
        var bag = new Vector3(0.54f, 0.19f, 0.33f);
        for (int course = 0; course < courses; course++)
        {
            // Odd courses lose a bag, which staggers the joints by half a bag, and each group of
            // four courses loses two more: 6 bags give 6, 5, 6, 5, 4, 3.
            int count = bags - course % 2 - course / 4 * 2;
            for (int i = 0; i < count; i++)
            {
                // Bags are spaced 0.04 closer than their size both ways, so they overlap and the
                // jitter opens no gaps.
                var place = new Vector3(
                    (i - (count - 1) / 2f) * (bag.X - 0.04f), 0.08f + course * (bag.Y - 0.04f), set.Dice.Range(-0.02f, 0.02f));
                using (set.At(place, yaw: set.Dice.Range(-7f, 7f), roll: set.Dice.Range(-3f, 3f)))
                    set.Cushion(default, bag, Coats.Burlap, roundness: 0.55f);
            }
        }
    }

    public static void Watchtower(this SetBuilder set)
    {
        const float Deck = 5.2f;
        var timber = Coats.Planks(0x5A5040);
        for (int side = 0; side < 4; side++)
        {
            using var _ = set.At(default, yaw: side * 90);
            set.Pipe(new Vector3(-1.4f, 0, -1.4f), new Vector3(-1, Deck + 2.2f, -1), 0.09f, Coats.DarkSteel, sides: 4);
            set.Block(new Vector3(0, Deck, -1.2f), new Vector3(2.5f, 1, 0.08f), timber);
            // One triangle of roof is drawn twice with the columns reversed, so that one sheet
            // faces out and the other in; row 1 shrinks to the apex.
            set.Surface(2, 2, Coats.Corrugated(0x4A5058), (column, row) => Roof(2 * column - 1, row));
            set.Surface(2, 2, Coats.DarkSteel, (column, row) => Roof(1 - 2 * column, row));
            // The order of points draws one diagonal, the top rail and the other diagonal as a
            // single wire.
            foreach (var (low, high) in new[] { (0.2f, 2.6f), (2.6f, Deck) })
                set.Wire([Leg(-1, low), Leg(1, high), Leg(-1, high), Leg(1, low)], 0.07f, Color.Hex(0x1C232D));
        }

        set.Box(new Vector3(0, Deck, 0), new Vector3(2.7f, 0.16f, 2.7f), Coats.DarkSteel);
        set.Lamp(new Vector3(0, Deck + 1.7f, 0), new Vector3(2, 1.3f, 0.6f), 3);
        set.Floodlight(new Vector3(-0.9f, Deck + 1.3f, -1.4f), new Vector3(-5, 0, -3), StationLights.Cold * 30, glow: 1.8f);

        static Vector3 Roof(float side, int row) => new(side * 1.6f * (1 - row), Deck + 2.15f + row * 0.7f, -1.6f * (1 - row));

        // Follows the leg's lean: 1.4 at the ground and, at 7.4, 1.4 - 0.4 = 1, where the pipe
        // above ends.
        static Vector3 Leg(float side, float height) => new Vector3(side, 0, -1) * (1.4f - height * 0.054f) + Vector3.UnitY * height;
    }
}
