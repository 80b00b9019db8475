/*
 * Builds the cell's single gate and the handler that holds four lists of places for people. Room
 * is called once per list and makes new marks each time, so the lists hold separate transforms at
 * the same spots, while the one gate serves them all.
 */
using static Cordon.Content.StationLayout;

namespace Cordon.Content;

/// <summary>The four quarantine rooms. They share the one cell, in which one room's people are shown at a time.</summary>
internal static class QuarantineBlock
{
    public static QuarantineRoomHandler Build(SceneObject station, StationScenery scenery)
    {
        var root = station.Child("Quarantine");
        var door = root.Add(new GateQuarantineRoom
        {
            gateTransform = scenery.CellGate,
            openPosition = GatePlace.OpenAngles,
            closeRotation = GatePlace.ClosedAngles,
            openTime = GatePlace.OpenTime,
            closeTime = GatePlace.CloseTime,
        });
        return root.Add(new QuarantineRoomHandler
        {
            quarantineRooms = Room(root),
            quarantineRooms1 = Room(root),
            quarantineRooms2 = Room(root),
            quarantineRooms3 = Room(root),
            humanDataManager = root.Add<HumanDataManager>(),
            checkingPoint = root.Mark("Checkpoint", Checkpoint),
            idleLookatPos = root.Mark("View from the checkpoint", CheckpointFacing),
            gatesQuarantineRoom = [door],
        });
    }

    /// <summary>
    /// Gives one entry per cell slot, in the order of CellSlots. A slot with two points on its way
    /// out makes five marks: one to rest at, two to leave by and two for the views.
    /// </summary>
    private static List<QuarantineRoomData> Room(SceneObject root) =>
    [
        .. CellSlots.Select(slot => new QuarantineRoomData
        {
            moveInRoomPos = [root.Mark("Rest", slot.Rest)],
            moveOutRoomPos = root.Marks("Way out", slot.WayOut),
            humanFocus = root.Mark("View", slot.HumanFocus),
            zombieFocus = root.Mark("Zombie's view", slot.ZombieFocus),
        }),
    ];
}
