/*
 * Lays the ground and what stands on it outside the station's walls. Floor paves the checking room
 * and paints the mark, the routes to the gates and the arrows from the entrance; Outside surrounds
 * the paving with two rings of mud. Approach, Camp and Town then fill the view with growing
 * distance, mostly from fixed places, though Town draws its buildings from the set's Dice. Texels
 * are coarser the further away a surface lies, which keeps detail near the viewer.
 */
using static Cordon.Content.Sculpt;
using static Cordon.Content.StationLayout;

namespace Cordon.Content;

/// <summary>The floor with its painted lines, the camp outside the fence and the town beyond.</summary>
internal static class Grounds
{
    /// <summary>
    /// The three areas must stay nested, since Surround fills the space between one and the next;
    /// their Y is the station's z.
    /// </summary>
    private static readonly Rect Paved = Rect.Between(new Vector2(-5.5f, -5.8f), new Vector2(5.5f, 4.8f));
    private static readonly Rect Near = Rect.Between(new Vector2(-15, -12), new Vector2(15, 16));
    private static readonly Rect Far = Rect.Between(new Vector2(-60, -40), new Vector2(60, 60));

    public static void Floor(SetBuilder set)
    {
        using (set.Texels(0.009f))
            set.Ground(Paved, Coats.Slabs);

        Mark(set);
        // Routes start at the checkpoint, and the last point must be the gate, because Line puts
        // the arrow and the word there.
        Line(set, 0x3FAE66, "SAFE", Checkpoint, StationLayout.SafeGate.Center);
        Line(set, 0xC8372E, "LIQUIDATE", Checkpoint, StationLayout.LiquidationGate.Center);
        Line(set, 0xE0A02A, "QUARANTINE", Checkpoint, QuarantineRoute[0], StationLayout.QuarantineGate.Center);
        // Arrows are laid 0.7 apart and stop short of the front wall. The half turn makes them
        // point inward, away from the entrance.
        for (float z = 1.3f; z < FrontWall - 0.4f; z += 0.7f)
        {
            using (set.At(new Vector3(0, 0, z), yaw: 180, pitch: 90))
                set.Spray(default, StencilShape.Chevron(0.42f), Albedo(0xCFCBBE), wear: 0.4f);
        }
    }

    public static void Outside(SetBuilder set)
    {
        using (set.Texels(0.06f))
            Surround(set, Paved, Near);
        using (set.Texels(0.6f))
            Surround(set, Near, Far);
    }

    /// <summary>The queue's fenced lanes, and what watches over them.</summary>
    public static void Approach(SetBuilder set)
    {
        using var coarse = set.Texels(0.04f);
        // Two fences share the loop: the one at 7.6 stands on the right, from 1.4 to 5, and the
        // one at 10 on the left, so the way between them winds.
        foreach (float z in new[] { 7.6f, 10 })
        {
            using (set.At(new Vector3(0, 0, z)))
                set.Fence(z < 8 ? 1.4f : -6, z < 8 ? 5 : -0.5f, height: 2);
        }

        using (set.At(new Vector3(4.7f, 0, 16.5f), yaw: 12))
            set.Watchtower();
        using (set.At(new Vector3(-6.6f, 0, 13), yaw: 200))
            set.Lorry();
        using (set.At(new Vector3(-3, 0, 6.6f), yaw: -20))
            set.Sandbags(bags: 4, courses: 4);
        set.Lamp(new Vector3(-5.2f, 2.6f, 9.6f), StationLights.Cold * 7, range: 8);
        // The three cables below start at this post's x and z, so they have to be moved along with
        // it.
        set.LampPost(new Vector3(-3.6f, 0, 9.2f), new Vector3(-2.5f, 0, 6.5f));
        set.Cable(new Vector3(-3.6f, 5, 9.2f), new Vector3(3.6f, 6.2f, 15.6f), 0.9f, 0.025f);
        set.Cable(new Vector3(-3.6f, 4.8f, 9.2f), new Vector3(-4.75f, 3.7f, 1.7f), 0.5f);
        set.Cable(new Vector3(-3.6f, 5, 9.2f), new Vector3(-9, 5, -0.7f), 0.9f, 0.025f);
    }

    public static void Camp(SetBuilder set)
    {
        using var coarse = set.Texels(0.04f);
        set.Tent(new Vector3(-11.2f, 0, -3.8f), -84, 0x6E7658, lit: 3.5f);
        set.Tent(new Vector3(-12, 0, 2.8f), -70, 0x8A8C7C, lit: 2);
        set.Tent(new Vector3(-9.5f, 0, -10), -150, 0x6E7658, lit: 0);
        set.LampPost(new Vector3(-9, 0, -0.7f), new Vector3(-7, 0, -2));
        set.Crate(new Vector3(-7.2f, 0, -4.6f), new Vector3(1.2f, 0.9f, 0.9f), -80, 0x8A7250);
        // Its y of 0.9 is the height of the crate below, which it stands on.
        set.Crate(new Vector3(-7.3f, 0.9f, -4.5f), new Vector3(0.9f, 0.5f, 0.6f), -100, 0x5A6644);
        set.Drum(new Vector3(-6.6f, 0, 0.4f), 0x556044);
    }

    public static void Town(SetBuilder set)
    {
        using var coarse = set.Texels(0.25f);
        // Steps of 7 to 12 degrees over 260 give between 22 and 38 buildings, and leave 100
        // degrees at the back empty.
        for (float bearing = -130; bearing < 130; bearing += set.Dice.Range(7f, 12f))
        {
            float distance = set.Dice.Range(42f, 75f);
            // Height grows with distance, so far buildings aren't lost behind near ones: at 60 m
            // it is between 9 and 18.6 m.
            var size = new Vector3(set.Dice.Range(7f, 13f), distance * set.Dice.Range(0.15f, 0.31f), 9);
            // The bearing has to be set first, as the second frame moves out along the direction
            // that it gives and then turns the house about its own middle.
            using var direction = set.At(default, bearing);
            using var place = set.At(new Vector3(0, 0, distance), set.Dice.Range(-25f, 25f));
            set.Block(default, size, Coats.Facade);
            var roof = new Vector3(set.Dice.Range(-2f, 2f), size.Y, -2);
            set.Block(roof, new Vector3(set.Dice.Range(2f, 5f), set.Dice.Range(1f, 2.5f), 3), Coats.Plain(0x606060));
            if (set.Dice.Value < 0.4f)
                Mast(set, roof);
        }
    }

    private static void Mast(SetBuilder set, Vector3 foot)
    {
        var top = foot + Vector3.UnitY * 6;
        set.Wire([foot, top], 0.16f, Color.Hex(0x20262E));
        set.Glow(top, StationLights.Liquidation, 0.7f);
    }

    private static void Surround(SetBuilder set, Rect inner, Rect outer)
    {
        // The first two strips take the full width before and behind the inner area, and the last
        // two just its own depth at the sides. So they meet without overlapping, and the inner
        // area stays free.
        set.Ground(Rect.Between(outer.Min, new Vector2(outer.Max.X, inner.Y)), Coats.Mud);
        set.Ground(Rect.Between(new Vector2(outer.X, inner.Max.Y), outer.Max), Coats.Mud);
        set.Ground(Rect.Between(new Vector2(outer.X, inner.Y), new Vector2(inner.X, inner.Max.Y)), Coats.Mud);
        set.Ground(Rect.Between(new Vector2(inner.Max.X, inner.Y), new Vector2(outer.Max.X, inner.Max.Y)), Coats.Mud);
    }

    private static void Mark(SetBuilder set)
    {
        var paint = Albedo(0xD9D5C6);
        using var _ = set.At(Checkpoint, pitch: 90);
        set.Spray(default, StencilShape.Ring(0.62f, 0.07f), paint, wear: 0.35f);
        set.Spray(default, StencilShape.Of(Icon.ShoePrints, 0.42f), paint, wear: 0.45f);
    }

    /// <summary>A painted line from the edge of the mark to a gate, with the gate's word beside its last stretch.</summary>
    private static void Line(SetBuilder set, int color, string word, params Vector3[] points)
    {
        var paint = Albedo(color);
        for (int i = 1; i < points.Length; i++)
        {
            var stretch = points[i] - points[i - 1];
            // The first stretch starts at 0.75 to clear the mark's ring, which ends at 0.655;
            // later ones start 0.03 early to close the bend. The last stops 1 m before the gate: a
            // single stretch of 4 m is painted from 0.75 to 3. It has to be longer than 1.75, or
            // the stripe's length would not be positive.
            float from = i == 1 ? 0.75f : -0.03f, to = stretch.Length() - (i == points.Length - 1 ? 1 : 0);
            // Yaw turns the frame along the stretch and pitch lays it flat, so y below is the
            // distance walked from the last point.
            using var _ = set.At(points[i - 1], Rotations.YawOf(stretch), pitch: 90);
            set.Spray(
                new Vector3(0, (from + to) / 2, 0), StencilShape.Rectangle(new Vector2(0.13f, to - from)), paint, glow: 0.03f);
            if (i < points.Length - 1)
                continue;

            // The arrow sits on the line's end and the word half a metre on, halfway between it
            // and the gate's middle.
            set.Spray(new Vector3(0, to, 0), StencilShape.Chevron(0.55f), paint, glow: 0.03f);
            set.Spray(new Vector3(0, to + 0.5f, 0), StencilShape.Text(word, 0.27f), paint, glow: 0.03f);
        }
    }
}
