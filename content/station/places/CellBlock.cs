/*
 * Models the quarantine cell, its floor, the corridor before it and the barred gate, each through
 * its own public method that adds geometry to a SetBuilder. Room, Floor and Corridor work in a
 * frame set at Cell, where z = 0 is the line of the bars, positive z runs into the cell and
 * negative z into the corridor. Gate places its leaf in a frame at the door's centre. A frame or
 * texel size lasts until its using ends, so the order of those lines decides what they affect.
 * Fixed bars and gate share Bars, and so look alike.
 */
using static Cordon.Content.Sculpt;
using static Cordon.Content.StationLayout;

namespace Cordon.Content;

/// <summary>The tiled cell and the corridor that it is seen from.</summary>
internal static class CellBlock
{
    /// <summary>
    /// Lengths are in the cell's own frame: Depth is the z of the back wall, while CorridorEnd is
    /// an x, further left than the cell's own wall at -HalfWidth.
    /// </summary>
    private const float HalfWidth = 3, Depth = 4.5f, Height = 3, CorridorWidth = 2.5f, CorridorEnd = -6.4f;
    private const float BarSpacing = 0.25f;

    private static readonly Vector3 Tube = new(0.9f, 1, 0.95f);
    private static readonly Coat Iron = Coats.Steel(0x4C565C, rust: 0.8f);

    public static void Room(SetBuilder set)
    {
        using var _ = set.At(Cell);
        // Three walls go round from the left front corner to the right one; the side at z = 0
        // stays open for the bars.
        Wall(set, new Vector2(-HalfWidth, 0), new Vector2(-HalfWidth, Depth));
        Wall(set, new Vector2(-HalfWidth, Depth), new Vector2(HalfWidth, Depth));
        Wall(set, new Vector2(HalfWidth, Depth), new Vector2(HalfWidth, 0));
        Ceiling(set, new Rect(-HalfWidth, 0, 2 * HalfWidth, Depth));
        set.StripLight(new Vector3(0, Height - 0.1f, 1.9f), Tube, 6);
        set.Spray(new Vector3(0, 1.85f, Depth), StencilShape.Text("ISOLATION", 0.4f), Albedo(0x2A3436), wear: 0.3f);
        foreach (var (index, slot) in CellSlots.Index())
        {
            // The slots hold station coordinates, so Cell.X is taken off first; the factor then
            // sets the cots 15% further from the middle than the resting places, so 2 becomes 2.3.
            float x = (slot.Rest.X - Cell.X) * 1.15f;
            Cot(set, new Vector3(x, 0, Depth - 1), index);
            set.Spray(new Vector3(x, 0.98f, Depth), StencilShape.Text($"{index + 1}", 0.26f), Albedo(0xD9D6CC));
        }

        Window(set, new Vector3(-1.9f, 2.4f, Depth));
        Window(set, new Vector3(1.9f, 2.4f, Depth));
        Fittings(set);
        // The bars come in three runs, left of the door, right of it and above it. End posts are
        // 0.055 wide, so standing 0.03 outside the opening leaves their inner faces 0.0025 clear
        // of it.
        Bars(set, -HalfWidth, CellDoor.Center.X - CellDoor.Width / 2 - 0.03f, 0, Height);
        Bars(set, CellDoor.Center.X + CellDoor.Width / 2 + 0.03f, HalfWidth, 0, Height);
        Bars(set, CellDoor.Center.X - CellDoor.Width / 2, CellDoor.Center.X + CellDoor.Width / 2, GatePlace.Height + 0.02f, Height);
    }

    public static void Floor(SetBuilder set)
    {
        using var _ = set.At(Cell);
        set.Ground(Rect.Between(new Vector2(CorridorEnd, -CorridorWidth), new Vector2(HalfWidth, Depth)), Coats.FloorTiles);
        // The pitch lays the stencils on the floor, so y in the sprays below is a distance along
        // the ground and not a height. The tiles must be laid before this turn.
        using var flat = set.At(default, pitch: 90);
        set.Spray(new Vector3(0, -0.3f, 0), StencilShape.Stripes(new Vector2(2 * HalfWidth, 0.22f)), Albedo(0xD8B13A), wear: 0.35f);
        // A ring's radius runs to the middle of its band, so these cover 0.015 to 0.045, 0.065 to
        // 0.095 and 0.115 to 0.145, with bare gaps of 0.02 between them.
        foreach (float radius in new[] { 0.03f, 0.08f, 0.13f })
            set.Spray(new Vector3(0, 1, 0), StencilShape.Ring(radius, 0.03f), new Vector3(0.01f), wear: 0);
    }

    public static void Corridor(SetBuilder set)
    {
        using var _ = set.At(Cell);
        using var coarse = set.Texels(0.016f);
        // The order matters, since Wall takes the left corner first. The path ends at the cell's
        // left wall and isn't closed: the missing stretch, from -HalfWidth to HalfWidth, is where
        // the bars stand.
        Vector2[] corners =
        [
            new(HalfWidth, 0), new(HalfWidth, -CorridorWidth), new(CorridorEnd, -CorridorWidth), new(CorridorEnd, 0),
            new(-HalfWidth, 0),
        ];
        for (int i = 1; i < corners.Length; i++)
            Wall(set, corners[i - 1], corners[i]);
        Ceiling(set, Rect.Between(new Vector2(CorridorEnd, -CorridorWidth), new Vector2(HalfWidth, 0)));
        set.StripLight(new Vector3(0, Height - 0.1f, -1), Tube, 3.2f);
        foreach (float height in new[] { 2.55f, 2.72f })
            set.Pipe(
                new Vector3(CorridorEnd, height, 0.1f - CorridorWidth),
                new Vector3(HalfWidth, height, 0.1f - CorridorWidth),
                0.05f,
                Iron);

        // Turned frames let the end walls be dressed as if seen from the front: x runs along the
        // wall, y is the height and negative z comes out into the corridor.
        using (set.At(new Vector3(CorridorEnd, 0, -CorridorWidth / 2), yaw: -90))
        {
            set.Block(default, new Vector3(1.3f, GatePlace.Height, 0.1f), Coats.Steel(0xC8902A), bevel: 0.015f);
            set.Spray(new Vector3(0, 1.6f, -0.05f), StencilShape.Text("CHECKPOINT", 0.16f), Albedo(0x1A1A1A));
            set.WallLamp(new Vector3(0, 2.45f, 0), StationLights.Quarantine, 2.5f);
        }

        using (set.At(new Vector3(HalfWidth, 0, -CorridorWidth / 2), yaw: 90))
            set.Notice(new Vector3(0, 1.8f, -0.01f), 0xD8B13A, 0x1A1A1A, Icon.Biohazard, "KEEP OFF", "THE BARS");
        using (set.At(new Vector3(0, 0, -CorridorWidth), yaw: 180))
            set.Spray(new Vector3(0, 1.9f, 0), StencilShape.Text("QUARANTINE BLOCK", 0.36f), Albedo(0x2A3436));
    }

    public static void Gate(SetBuilder set)
    {
        // The posts stand 0.03 inside the opening. With half their width of 0.0275 they stop
        // 0.0025 short of its edge, which leaves 0.005 to the fixed posts beside them.
        float half = CellDoor.Width / 2 - 0.03f;
        using var _ = set.At(CellDoor.Center);
        Bars(set, -half, half, 0.03f, GatePlace.Height);
        set.Box(new Vector3(0.1f - half, 1.05f, 0), new Vector3(0.2f, 0.26f, 0.08f), Coats.Steel(0xC8902A), bevel: 0.012f);
    }

    /// <summary>A wall that is seen with its first corner on the left.</summary>
    private static void Wall(SetBuilder set, Vector2 left, Vector2 right) => set.Surface(2, 2, Coats.WallTiles, (column, row) =>
        column == 0 ? new Vector3(left.X, row * Height, left.Y) : new Vector3(right.X, row * Height, right.Y));

    private static void Ceiling(SetBuilder set, Rect area)
    {
        // The coarser texels hold for the ceiling alone, as both settings end with this method.
        using var coarse = set.Texels(0.025f);
        using var overhead = set.At(new Vector3(area.Center.X, Height, area.Center.Y), pitch: -90);
        set.Panel(default, area.Size, Coats.Concrete);
    }

    /// <summary>The rails keep clear of the height at which faces and arms are seen.</summary>
    private static void Bars(SetBuilder set, float from, float to, float bottom, float top)
    {
        // The spacing is stretched to fit a whole number of gaps: a run of 1.1 m gives 4.4, so 4
        // gaps of 0.275. The loop leaves out both ends, where the posts go, and a run of 0.3 m has
        // one gap and so just its posts.
        int gaps = Math.Max(1, (int)MathF.Round((to - from) / BarSpacing));
        for (int i = 1; i < gaps; i++)
        {
            float x = float.Lerp(from, to, (float)i / gaps);
            set.Pipe(new Vector3(x, bottom, 0), new Vector3(x, top, 0), 0.009f, Iron);
        }

        foreach (float x in new[] { from, to })
            set.Block(new Vector3(x, bottom, 0), new Vector3(0.055f, top - bottom, 0.06f), Iron);
        // Heights outside the run are dropped. The gate ends at GatePlace.Height and loses the
        // third rail, while the run above the door starts too high for the one at 0.4.
        float[] rails = [bottom + 0.03f, 0.4f, GatePlace.Height + 0.05f, top - 0.03f];
        foreach (float height in rails.Where(y => y > bottom && y < top))
            set.Box(new Vector3((from + to) / 2, height, 0), new Vector3(to - from, 0.05f, 0.04f), Iron);
    }

    private static void Cot(SetBuilder set, Vector3 foot, int index)
    {
        // A cot's middle is 1 m from the back wall, so with this half length its head end stands
        // 0.07 m clear of it.
        const float HalfCot = 0.38f, HalfLength = 0.93f;
        using var _ = set.At(foot, yaw: set.Dice.Range(-2f, 2f));
        // The end at positive z, by the wall, is the higher one and has the pillow; the posts rise
        // 0.015 above the crossbars.
        foreach (var (z, top) in new[] { (-HalfLength, 0.58f), (HalfLength, 0.78f) })
        {
            foreach (float x in new[] { -HalfCot, HalfCot })
                set.Pipe(new Vector3(x, 0, z), new Vector3(x, top + 0.015f, z), 0.02f, Coats.Galvanised);
            set.Pipe(new Vector3(-HalfCot, top, z), new Vector3(HalfCot, top, z), 0.018f, Coats.Galvanised);
        }

        set.Box(new Vector3(0, 0.33f, 0), new Vector3(2 * HalfCot, 0.04f, 2 * HalfLength), Iron);
        set.Box(new Vector3(0, 0.41f, 0), new Vector3(0.72f, 0.13f, 1.8f), Coats.Tarpaulin(0xB0AC9C), bevel: 0.05f);
        // Odd and even cots differ in the blanket's colour and by 0.15 in how far it is pulled up.
        // It is larger than the mattress by 0.02 above and 0.03 at each side, so it shows round
        // it.
        set.Box(
            new Vector3(0, 0.41f, index % 2 * 0.15f - 0.3f),
            new Vector3(0.78f, 0.17f, 0.95f),
            Coats.Tarpaulin(index % 2 == 0 ? 0x56604A : 0x4E5A6A),
            bevel: 0.06f);
        set.Cushion(new Vector3(0, 0.52f, 0.66f), new Vector3(0.52f, 0.14f, 0.34f), Coats.Tarpaulin(0xD0CCC0), roundness: 0.6f);
    }

    private static void Window(SetBuilder set, Vector3 center)
    {
        using var _ = set.At(center);
        set.Box(default, new Vector3(1, 0.5f, 0.06f), Iron, bevel: 0.012f);
        // The frame's front face is at -0.03, so the pane lies 0.005 before it and doesn't share
        // its plane.
        set.Panel(new Vector3(0, 0, -0.035f), new Vector2(0.9f, 0.4f), Coats.Glowing(new Vector3(0.08f, 0.15f, 0.3f)));
        // The limit is a little over 0.3 so that rounding in the repeated sum can't lose the fifth
        // bar.
        for (float x = -0.3f; x < 0.31f; x += 0.15f)
            set.Pipe(new Vector3(x, -0.22f, -0.05f), new Vector3(x, 0.22f, -0.05f), 0.012f, Iron, sides: 4);
    }

    private static void Fittings(SetBuilder set)
    {
        using (set.At(new Vector3(HalfWidth, 0, 1), yaw: 90))
        {
            // Points are radius and height: the profile climbs the outside to the rim at 0.18,
            // turns inward and drops to 0.06 in the middle, which makes a hollow bowl.
            set.Lathe(
                new Vector3(0, 0.72f, -0.2f),
                [new(0.04f, 0), new(0.2f, 0.08f), new(0.23f, 0.18f), new(0.2f, 0.18f), new(0, 0.06f)],
                Coats.Galvanised);
            set.Pipe(new Vector3(0, 0, -0.18f), new Vector3(0, 0.74f, -0.18f), 0.025f, Iron);
            set.Pipe(new Vector3(0, 1.02f, -0.03f), new Vector3(0, Height, -0.03f), 0.015f, Iron);
            set.Pipe(new Vector3(0, 1.03f, -0.03f), new Vector3(0, 1, -0.17f), 0.015f, Coats.Galvanised);
        }

        using (set.At(new Vector3(-HalfWidth, 0, 2), yaw: -90))
        {
            set.Spray(new Vector3(0, 1.95f, 0), StencilShape.Of(Icon.Biohazard, 0.75f), Albedo(0xB07A18), wear: 0.3f);
            set.WallLamp(new Vector3(-1.2f, 2.5f, 0), StationLights.Quarantine, 0.8f);
        }

        // The duct spans the cell from wall to wall, with its top 0.02 under the ceiling.
        set.Box(new Vector3(0, Height - 0.14f, 3.6f), new Vector3(2 * HalfWidth, 0.24f, 0.36f), Coats.Corrugated(0x8C949A));
    }
}
