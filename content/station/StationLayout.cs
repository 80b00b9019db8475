namespace Cordon.Content;

/// <summary>
/// Every place of the gameplay scene, in metres, with the checkpoint at the origin and the floor at height 0. Places that
/// people walk to or turn toward lie on the floor, since their turns lock no axis.
/// </summary>
public static class StationLayout
{
    /// <summary>
    /// The table is within this reach from every corner of the room, and the cell's slots from all of its corridor.
    /// </summary>
    public const float AimReach = 10;

    public const float HalfWidth = 5.08f;
    public const float FrontWall = 4.4f;
    public const float BackWall = -5.6f;

    /// <summary>The room's corners, clockwise from above, starting left of the entrance.</summary>
    public static Vector3[] Corners { get; } =
    [
        new(-HalfWidth / 2, 0, FrontWall), new(HalfWidth / 2, 0, FrontWall), new(HalfWidth, 0, 0),
        new(HalfWidth, 0, BackWall), new(-HalfWidth, 0, BackWall), new(-HalfWidth, 0, 0),
    ];

    /// <summary>The player's feet at the start, and after a switch to the checking room. The player faces along +z.</summary>
    public static Vector3 PlayerStart => new(0, 0, -4.45f);

    public static Vector3 Checkpoint => Vector3.Zero;

    /// <summary>What a person who is put back at the checkpoint turns to face.</summary>
    public static Vector3 CheckpointFacing => PlayerStart;

    /// <summary>Lies behind the mark, so that an arriving person touches it with the last step.</summary>
    public static Volume CheckpointTrigger => new(new Vector3(0, 1, -0.35f), new Vector3(0.8f, 2, 0.8f));

    public static Volume XrayRange => new(Vector3.UnitY, new Vector3(5.4f, 2, 5.4f));

    public static Volume Table => new(new Vector3(0, 0.43f, -2.5f), new Vector3(1.7f, 0.86f, 0.7f));

    public static Vector3 ScannerPlace => OnTable(-0.52f);

    public static Vector3 ThermometerPlace => OnTable(0.02f);

    public static Vector3 SyringePlace => OnTable(0.52f);

    public static GatePlace Entrance { get; } = new(new Vector3(0, 0, FrontWall), 180, 1.25f);

    public static GatePlace SafeGate { get; } = new((Corners[5] + Corners[0]) / 2, -60, 1.25f);

    public static GatePlace LiquidationGate { get; } = new((Corners[1] + Corners[2]) / 2, 60, 1.8f);

    public static GatePlace QuarantineGate { get; } = new(new Vector3(HalfWidth, 0, -2.2f), 90, 1.25f);

    /// <summary>Inside the closed booth behind the entrance door.</summary>
    public static Vector3 Spawn => Entrance.At(-1.9f);

    public static Vector3[] ArrivalRoute => [Checkpoint];

    public static Vector3[] SafeRoute => [SafeGate.At(3.3f)];

    public static Vector3[] LiquidationRoute => [LiquidationGate.At(4.5f)];

    public static Vector3[] QuarantineRoute => [QuarantineGate.At(-1.9f), QuarantineGate.At(3.3f)];

    public static Vector3 EscortPost => new(3.4f, 0, -0.1f);

    /// <summary>What the escort faces at the post.</summary>
    public static Vector3 EscortFacing => new(0, 0, -1);

    public static EscortPath SafeEscort => new([new(0.6f, 0, 0), new(-1.3f, 0, 0.75f)], [EscortPost]);

    public static EscortPath LiquidationEscort => new([new(1.7f, 0, -0.3f), LiquidationGate.At(-1.1f, 1)], [EscortPost]);

    public static EscortPath QuarantineEscort => new([new(1.7f, 0, 0.1f), QuarantineGate.At(-1.5f, -1)], [EscortPost]);

    /// <summary>Where the tutorial asks the player to walk: beside the table, next to the scanner.</summary>
    public static Volume MovePoint => new(new Vector3(-1.5f, 1, -1.9f), new Vector3(0.8f, 2, 0.8f));

    /// <summary>What the camera looks at while the tutorial calls the first person.</summary>
    public static Vector3 DoorFocus => Entrance.Center + Vector3.UnitY * 1.4f;

    /// <summary>
    /// The middle of the cell's bars. It lies beyond the camera's far plane, so neither room is drawn from the other.
    /// </summary>
    public static Vector3 Cell => new(0, 0, -300);

    /// <summary>The player's feet in the corridor; the cell lies along +z.</summary>
    public static Vector3 CellView => Cell + new Vector3(0, 0, -1.3f);

    public static GatePlace CellDoor { get; } = new(Cell + new Vector3(-2.2f, 0, 0), 180, 1.1f);

    /// <summary>What the camera looks at while a rechecked person walks out.</summary>
    public static Vector3 CellDoorFocus => CellDoor.At(0.3f) + Vector3.UnitY * 1.3f;

    /// <summary>The same four slots serve every room, since one room is shown at a time.</summary>
    public static CellSlot[] CellSlots { get; } = [Slot(-1.95f, 1.8f), Slot(-0.65f, 2), Slot(0.65f, 1.9f), Slot(1.95f, 1.75f)];

    private static Vector3 OnTable(float right) => Table.Center + new Vector3(right, Table.Size.Y / 2, 0);

    private static CellSlot Slot(float right, float depth)
    {
        const float Aisle = 0.8f;
        Vector3[] toAisle = right < -1 ? [] : [Cell + new Vector3(right - 0.5f, 0, Aisle)];
        return new CellSlot(
            Rest: Cell + new Vector3(right, 0, depth),
            HumanFocus: CellView + new Vector3(right * 0.7f, 0, 0),
            ZombieFocus: CellView,
            WayOut: [.. toAisle, CellDoor.At(-Aisle), CellDoor.At(1.3f), CellDoor.At(1.3f, 3.4f)]);
    }
}
