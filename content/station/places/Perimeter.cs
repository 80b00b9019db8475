/*
 * Builds the four sides of the checking room and the things stored along them. Front, Left, Right
 * and Back each open frames turned to their wall, so that x runs along it and negative z faces the
 * room at the side and back walls. The volumes give the place and size of the stored things in
 * station coordinates, and the side methods stand the models at Foot of the same volumes, so a
 * move of the volume takes its model along. Furniture gathers these volumes in one array.
 */
using static Cordon.Content.Sculpt;
using static Cordon.Content.StationLayout;

namespace Cordon.Content;

/// <summary>The walls and fences round the checking room, and what is stored along them.</summary>
internal static class Perimeter
{
    /// <summary>
    /// Half of the station's HalfWidth: the barriers in Front reach this far to either side of a
    /// gate.
    /// </summary>
    private const float HalfSide = HalfWidth / 2;
    private const int Yellow = 0xD8B13A, White = 0xD9D6CC, Black = 0x1A1A1A, Red = 0xA82A22;

    /// <summary>
    /// A volume is a centre and a size, so its centre has to be at half its height for it to stand
    /// on the floor, here 0.5 for 1.
    /// </summary>
    public static Volume Sandbags => new(new Vector3(4.55f, 0.5f, -0.1f), new Vector3(0.5f, 1, 1.6f));

    public static Volume Generator => new(new Vector3(-4.4f, 0.5f, -1.6f), new Vector3(0.65f, 1, 1.3f));

    public static Volume Drums => new(new Vector3(-4.35f, 0.5f, -4.45f), new Vector3(0.9f, 1, 1.3f));

    public static Volume Crates => new(new Vector3(3.9f, 0.6f, -4.8f), new Vector3(1.9f, 1.2f, 1));

    public static Volume Lockers => new(new Vector3(-2.6f, 0.9f, -5.1f), new Vector3(1.3f, 1.8f, 0.45f));

    /// <summary>
    /// The array is made anew on each read. A new volume has to be added here to be part of it.
    /// </summary>
    public static Volume[] Furniture => [Sandbags, Generator, Drums, Crates, Lockers];

    public static void Front(SetBuilder set)
    {
        using (set.At(Entrance.Center))
        {
            // The container's front, posts included, reaches 1.295 from the gate's middle, so
            // barriers ending at 1.3 just clear it.
            set.FencedBarriers(-HalfSide, -1.3f);
            set.FencedBarriers(1.3f, HalfSide);
            set.Notice(new Vector3(-1.9f, 1.55f, 0.25f), White, Red, Icon.Hand, "STOP", "WAIT HERE");
            set.Notice(new Vector3(1.9f, 1.55f, 0.25f), Yellow, Black, Icon.Biohazard, "OUTBREAK", "ZONE");
        }

        using (set.At(StationLayout.SafeGate))
        {
            set.FencedBarriers(-HalfSide, -1.3f);
            set.FencedBarriers(1.3f, HalfSide);
        }

        using (set.At(StationLayout.LiquidationGate))
        {
            // The bunker is wider, 1.6 to either side, so its gap is wider than at the other two
            // gates.
            set.FencedBarriers(-HalfSide, -1.62f);
            set.BlastWall(1.6f, HalfSide + 0.1f);
        }

        set.TrafficCone(new Vector3(-2.35f, 0, 3.95f));
        set.TrafficCone(new Vector3(1.15f, 0, 4.02f));
    }

    public static void Left(SetBuilder set)
    {
        using (set.At(new Vector3(-HalfWidth, 0, 0), yaw: -90))
        {
            // In this frame x is the station's z, so the barriers run from the back wall to the
            // middle of the room's side.
            set.FencedBarriers(BackWall, 0);
            set.Notice(new Vector3(-3, 1.6f, 0.25f), Red, White, Icon.TriangleExclamation, "ARMY", "KEEP OUT");
        }

        using (set.At(Foot(Generator), yaw: -90))
            set.Generator();
        // These points are in station coordinates and not in the generator's frame, so the cable
        // has to be changed by hand if the generator moves. It drops to the floor, then climbs to
        // 3.4 m by the wall.
        Vector3[] powerLine =
        [
            new(-4.3f, 0.2f, -0.95f), new(-4.2f, 0.02f, -0.7f), new(-4.35f, 0.02f, -0.4f),
            new(-4.6f, 0.02f, -0.27f), new(-4.68f, 0.4f, -0.2f), new(-4.68f, 3.4f, -0.2f),
        ];
        set.Wire(powerLine, 0.025f, Color.Hex(0x0C0E12));
        set.Drum(Foot(Drums) + new Vector3(-0.12f, 0, -0.33f), 0x35586E);
        set.Drum(Foot(Drums) + new Vector3(0.1f, 0, 0.3f), 0x8A3A2A);
    }

    public static void Right(SetBuilder set)
    {
        using (set.At(StationLayout.QuarantineGate))
        {
            // Here x runs against the station's z, counted from the gate. With the gate at z = -2
            // and the back wall at -5, the two pieces start at -2, which is z = 0, and end at 3,
            // leaving 1.28 free either side of the gate.
            set.BlastWall(StationLayout.QuarantineGate.Center.Z, -1.28f);
            set.BlastWall(1.28f, StationLayout.QuarantineGate.Center.Z - BackWall);
            set.Notice(new Vector3(2, 1.75f, -0.02f), Yellow, Black, Icon.TriangleExclamation, "MASKS", "REQUIRED");
        }

        using (set.At(Foot(Sandbags), yaw: 90))
            set.Sandbags(bags: 3, courses: 6);
        using (set.At(Foot(Crates), yaw: 180))
        {
            set.Crate(new Vector3(-0.42f, 0, 0), new Vector3(1, 0.62f, 0.8f), 3, 0x8A7250, "RATIONS");
            // It stands on the first crate, whose height of 0.62 is its y.
            set.Crate(new Vector3(-0.36f, 0.62f, 0.05f), new Vector3(0.85f, 0.42f, 0.55f), -9, 0x5A6644, "MEDICAL");
            set.Crate(new Vector3(0.55f, 0, 0.1f), new Vector3(0.78f, 0.48f, 0.55f), -6, 0x5A6644, "FILTERS");
        }
    }

    public static void Back(SetBuilder set)
    {
        // The half turn mirrors x: the lamp at 2.6 hangs at the station's -2.6, above the lockers,
        // and the floodlight's z of -2.4 puts it that far into the room.
        using (set.At(new Vector3(0, 0, BackWall), yaw: 180))
        {
            set.BlastWall(-HalfWidth - 0.1f, HalfWidth + 0.3f);
            set.Spray(new Vector3(-0.4f, 1.85f, 0), StencilShape.Text("SECTOR 7", 0.62f), Albedo(White), wear: 0.4f);
            set.Spray(new Vector3(-0.4f, 1.3f, 0), StencilShape.Text("NOBODY PASSES UNCHECKED", 0.2f), Albedo(Yellow), wear: 0.35f);
            set.WallLamp(new Vector3(-3.2f, 2.2f, 0), StationLights.Cold, 1.8f);
            set.Floodlight(new Vector3(-0.4f, 3.45f, -2.4f), new Vector3(-0.4f, 1.5f, 0), StationLights.Cold * 3.5f, glow: 0.4f);
            set.WallLamp(new Vector3(2.6f, 2.3f, 0), StationLights.Cold, 1.8f);
        }

        using (set.At(Foot(Lockers), yaw: 180))
            set.Lockers(3);
    }

    /// <summary>
    /// Drops the centre to floor height, since the models are built upward from their foot.
    /// </summary>
    private static Vector3 Foot(Volume volume) => volume.Center with { Y = 0 };
}
