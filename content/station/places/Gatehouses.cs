/*
 * Builds the housings round the station's four gates and, through separate methods, the leaves
 * that fill their openings. Public methods open a frame at a gate and pass its style on, so the
 * code below them works with x across the opening, z = 0 in the middle of the front wall and
 * positive z leading into the passage. Container adds a steel frame to House, which the bunker
 * uses directly; House builds the front wall round the opening and then calls Sign and Passage.
 * Leaf is shared by the single doors and the two halves of the liquidation gate.
 */
using static Cordon.Content.Sculpt;
using static Cordon.Content.StationLayout;

namespace Cordon.Content;

/// <summary>The entrance booth and the three closed passages behind the gates, with their leaves.</summary>
internal static class Gatehouses
{
    /// <summary>
    /// The front wall is centred on z = 0, so its faces lie at -0.1 and 0.1; lamps, floor and side
    /// walls are lined up with these.
    /// </summary>
    private const float WallDepth = 0.2f;

    private static readonly Style EntranceStyle = new(0x8F9AA0, StationLights.Cold, Icon.ClipboardCheck, "CHECKPOINT");
    private static readonly Style SafeStyle = new(0x467A58, StationLights.Safe, Icon.ShieldHalved, "SAFE ZONE");
    private static readonly Style QuarantineStyle = new(0xB4863A, StationLights.Quarantine, Icon.Biohazard, "QUARANTINE");
    private static readonly Style LiquidationStyle = new(0x8E322C, StationLights.Liquidation, Icon.Skull, "LIQUIDATION");

    public static void EntranceBooth(SetBuilder set)
    {
        using var _ = set.At(Entrance.Center);
        Container(set, Entrance, EntranceStyle, depth: 3);
    }

    public static void SafePassage(SetBuilder set)
    {
        using var _ = set.At(StationLayout.SafeGate);
        Container(set, StationLayout.SafeGate, SafeStyle, depth: 4.2f);
    }

    public static void QuarantinePassage(SetBuilder set)
    {
        using var _ = set.At(StationLayout.QuarantineGate);
        Container(set, StationLayout.QuarantineGate, QuarantineStyle, depth: 4.2f);
    }

    public static void Bunker(SetBuilder set)
    {
        // Width, height and depth, in that order; the roof, the chimney and the wire are placed
        // from these, so they follow a change of size.
        var size = new Vector3(3.2f, 3, 5.2f);
        using var _ = set.At(StationLayout.LiquidationGate);
        House(set, StationLayout.LiquidationGate, LiquidationStyle, size, Coats.Concrete, Coats.Hazard(0xC23A30));
        using var coarse = set.Texels(0.03f);
        // The slab reaches 0.12 past the walls on either side. Its underside is at size.Y - 0.01,
        // sunk a little into the walls so that no slit shows.
        set.Box(
            new Vector3(0, size.Y + 0.1f, size.Z / 2 - 0.05f),
            new Vector3(size.X + 0.24f, 0.22f, size.Z + 0.3f),
            Coats.Concrete,
            bevel: 0.03f);
        // The flue narrows from 0.3 to 0.24 on its way up, then widens within 0.02 m to form a
        // collar round the top.
        set.Lathe(
            new Vector3(0.9f, size.Y, 3.4f),
            [new(0.3f, 0), new(0.24f, 2.6f), new(0.3f, 2.62f), new(0.3f, 2.8f)],
            Coats.Steel(0x4A4440, rust: 1));
        set.RazorWire(-size.X / 2, size.X / 2, size.Y + 0.38f);
    }

    public static void EntranceLeaf(SetBuilder set)
    {
        using var _ = set.At(Entrance.Center);
        // The copy changes the paint alone, so the leaf stands out from the booth while the shared
        // style keeps its colour.
        Leaf(set, 0, Entrance.Width, EntranceStyle with { Paint = 0x56687A });
    }

    public static void SafeLeaf(SetBuilder set)
    {
        using var _ = set.At(StationLayout.SafeGate);
        Leaf(set, 0, StationLayout.SafeGate.Width, SafeStyle);
    }

    public static void QuarantineLeaf(SetBuilder set)
    {
        using var _ = set.At(StationLayout.QuarantineGate);
        Leaf(set, 0, StationLayout.QuarantineGate.Width, QuarantineStyle);
    }

    public static void LeftLiquidationLeaf(SetBuilder set) => LiquidationLeaf(set, -1);

    public static void RightLiquidationLeaf(SetBuilder set) => LiquidationLeaf(set, 1);

    /// <summary>
    /// The side is -1 or 1. An opening 2 m wide gives leaves 1 m wide with middles at -0.5 and 0.5,
    /// and the negated handle side puts both handles where the leaves meet.
    /// </summary>
    private static void LiquidationLeaf(SetBuilder set, int side)
    {
        using var _ = set.At(StationLayout.LiquidationGate);
        Leaf(
            set,
            side * StationLayout.LiquidationGate.Width / 4,
            StationLayout.LiquidationGate.Width / 2,
            LiquidationStyle,
            handleSide: -side);
    }

    private static void Container(SetBuilder set, GatePlace gate, Style style, float depth)
    {
        var size = new Vector3(2.44f, 2.9f, depth);
        var frame = Coats.Steel(style.Paint, rust: 0.9f);
        House(set, gate, style, size, Coats.Corrugated(style.Paint), Coats.DarkSteel);
        set.Box(new Vector3(0, size.Y, -0.05f), new Vector3(size.X, 0.13f, 0.18f), frame, bevel: 0.015f);
        // The posts are centred on the container's edges and so stick out 0.075 past them: the
        // whole front is 2.59 wide, which the fences beside it must leave room for.
        foreach (int side in new[] { -1, 1 })
            set.Block(new Vector3(side * size.X / 2, 0, -0.05f), new Vector3(0.15f, size.Y + 0.08f, 0.2f), frame, bevel: 0.015f);
    }

    private static void House(SetBuilder set, GatePlace gate, Style style, Vector3 size, Coat walls, Coat jambs)
    {
        // What the opening leaves of the front is split into two piers and a lintel, so the size
        // must exceed the gate in width and height. A gate 1.2 wide in a 2.44 container has piers
        // of 0.62.
        float pier = (size.X - gate.Width) / 2, lintel = size.Y - GatePlace.Height;
        set.Box(new Vector3(0, GatePlace.Height + lintel / 2, 0), new Vector3(size.X, lintel, WallDepth), walls);
        set.Box(
            new Vector3(0, GatePlace.Height + 0.04f, -0.04f),
            new Vector3(gate.Width + 0.3f, 0.1f, WallDepth),
            jambs,
            bevel: 0.012f);
        foreach (int side in new[] { -1, 1 })
        {
            // Half of gate width plus pier is the pier's middle: for 1.2 and 0.62 that is 0.91, so
            // it spans 0.6 to 1.22.
            set.Block(new Vector3(side * (gate.Width + pier) / 2, 0, 0), new Vector3(pier, GatePlace.Height, WallDepth), walls);
            // A jamb is 0.16 wide and centred 0.07 outside the opening, so it laps 0.01 over the
            // edge and hides the joint with the pier.
            set.Block(
                new Vector3(side * (gate.Width / 2 + 0.07f), 0, -0.04f),
                new Vector3(0.16f, GatePlace.Height, WallDepth),
                jambs,
                bevel: 0.012f);
            set.WallLamp(
                new Vector3(side * (gate.Width / 2 + 0.34f), 2, -WallDepth / 2),
                Vector3.Lerp(style.Light, Vector3.One, 0.15f),
                0.8f);
        }

        Sign(set, style);
        Passage(set, style, size, walls);
    }

    private static void Sign(SetBuilder set, Style style)
    {
        var size = new Vector2(2.2f, 0.46f);
        var word = StencilShape.Text(style.Word, 0.245f);
        var ink = Vector3.Lerp(style.Light, Vector3.One, 0.14f);
        // The sign's face is this frame's z = 0, in front of the wall; the box behind it starts at
        // 0.005, so that box and panel don't share a plane.
        using var place = set.At(new Vector3(0, 2.57f, -0.24f));
        set.Box(new Vector3(0, 0, 0.07f), new Vector3(size + new Vector2(0.06f), 0.13f), Coats.DarkSteel, bevel: 0.015f);
        // Fine texels keep the small lettering sharp. The box is made before this line and keeps
        // the coarser setting.
        using var detail = set.Texels(0.007f);
        set.Panel(default, size, (in _) => new Coating(new Vector3(0.01f), Glow: style.Light * 0.014f));
        set.Spray(default, StencilShape.Frame(size - new Vector2(0.03f), 0.014f), ink, wear: 0, glow: 0.7f);
        // Half the word's width is taken off, so the icon's middle stays 0.21 left of the word's
        // first edge however long the word is.
        set.Spray(new Vector3(-word.Size.X / 2 - 0.03f, 0, 0), StencilShape.Of(style.Icon, 0.28f), ink, wear: 0, glow: 1.6f);
        set.Spray(new Vector3(0.18f, 0, 0), word, ink, wear: 0, glow: 1.6f);
        set.Spotlight(
            new Vector3(0, -0.1f, -0.75f),
            new Vector3(0, -2.5f, -0.3f),
            Vector3.Lerp(style.Light, Vector3.One, 0.55f) * 2.5f,
            5,
            60);
    }

    private static void Passage(SetBuilder set, Style style, Vector3 size, Coat walls)
    {
        using var coarse = set.Texels(0.03f);
        // The side walls start at the back face of the front wall: with a depth of 4.2 they are
        // 4.1 long and run from 0.1 to 4.2.
        var wall = new Vector3(0.1f, size.Y, size.Z - WallDepth / 2);
        foreach (int side in new[] { -1, 1 })
            set.Block(new Vector3(side * (size.X - wall.X) / 2, 0, size.Z - wall.Z / 2), wall, walls);
        set.Block(new Vector3(0, 0, size.Z), new Vector3(size.X, size.Y, 0.1f), walls);
        // The floor starts at the wall's front face, under the opening, and is raised by 0.004 so
        // that it doesn't lie in one plane with the ground and flicker.
        set.Ground(new Rect(-size.X / 2, -0.1f, size.X, size.Z), Coats.Concrete, height: 0.004f);
        // The back wall is 0.1 thick and centred on size.Z, so this is its inner face.
        set.Spray(new Vector3(0, 1.6f, size.Z - 0.05f), StencilShape.Of(style.Icon, 0.8f), Albedo(0xE6E2D6));
        set.StripLight(new Vector3(0, size.Y - 0.25f, size.Z / 2), Vector3.Lerp(style.Light, Vector3.One, 0.25f), 4);
        using var coarser = set.Texels(0.08f);
        // Being 0.02 narrower than the house keeps the ceiling's sides off the outer faces of the
        // walls.
        set.Box(new Vector3(0, size.Y - 0.06f, size.Z / 2), new Vector3(size.X - 0.02f, 0.1f, size.Z), Coats.DarkSteel);
    }

    private static void Leaf(SetBuilder set, float middle, float width, Style style, int handleSide = 1)
    {
        // Together with the lift of 0.015 below, the leaf ends 0.005 under the top of the opening;
        // its width leaves 0.006 at either side.
        const float Height = GatePlace.Height - 0.02f;
        var steel = Coats.Steel(style.Paint, rust: 0.75f);
        using var place = set.At(new Vector3(middle, 0.015f, 0));
        using var detail = set.Texels(0.01f);
        set.Block(default, new Vector3(width - 0.012f, Height, 0.05f), steel, bevel: 0.01f);
        // Thickness grows from the sheet's 0.05 to 0.06 for the hazard band and 0.085 for the
        // rails, so they stand proud of it on both faces.
        set.Box(new Vector3(0, 0.2f, 0), new Vector3(width - 0.1f, 0.26f, 0.06f), Coats.Hazard(0xD8B13A));
        foreach (float height in new[] { 0.72f, 1.95f })
            set.Box(new Vector3(0, height, 0), new Vector3(width - 0.08f, 0.07f, 0.085f), steel, bevel: 0.012f);
        // At 0.15 deep the handle passes through the leaf and sticks out 0.05 on both sides, so
        // one box serves them both.
        set.Box(
            new Vector3(handleSide * (width / 2 - 0.1f), 1.08f, 0),
            new Vector3(0.035f, 0.32f, 0.15f),
            Coats.Galvanised,
            bevel: 0.012f);
        // Leaves narrower than about 1.19 m shrink the icon to fit: one of 0.9 m gets 0.47 instead
        // of 0.62.
        set.Spray(
            new Vector3(0, 1.38f, 0),
            StencilShape.Of(style.Icon, Math.Min(0.62f, width * 0.52f)),
            Albedo(0xF0ECE0),
            wear: 0.22f,
            glow: 0.06f);
    }

    private sealed record Style(int Paint, Vector3 Light, Icon Icon, string Word);
}
