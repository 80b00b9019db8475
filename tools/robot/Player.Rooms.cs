namespace Cordon.Tools;

// The tablet and the quarantine rooms.
public sealed partial class Player
{
    public bool IsInQuarantineRoom => Hud.quarantineGroup.Alpha > 0;

    /// <summary>Opens the tablet on its list of rooms.</summary>
    public TabletPopup OpenRoomList()
    {
        if (Open<TabletPopup>() == null)
            Use(Hud.tabletButton);

        var tablet = Await<TabletPopup>();
        Use(tablet.quarantineButton);
        return tablet;
    }

    public Player VisitRoom(int room) => Use(OpenRoomList().switchRoomButtons[room]).AwaitRoomSwitch();

    public Player LeaveRoom() => Use(Hud.comebackCheckZoneButton).AwaitRoomSwitch();

    public Player AwaitRoomSwitch()
    {
        Await<LoadingZonePopup>();
        return Await(static () => Open<LoadingZonePopup>() == null, "the way between the rooms to end").Idle(0.3);
    }

    /// <summary>Aims at a slot of the shown room and reads its occupant's nights in quarantine; null for an empty slot.</summary>
    public int? Inspect(int slot)
    {
        LookAt(StationLayout.CellSlots[slot].Rest + Chest).Idle(0.5);
        return Hud.humanInfoGroup.Alpha > 0 ? NumberIn(Hud.dayInQuarantineText.Text) : null;
    }

    /// <summary>Has a slot's occupant brought to the checkpoint, and follows.</summary>
    public Player Recheck(int slot)
    {
        Inspect(slot);
        return Use(Hud.selectHumanButton).AwaitRoomSwitch().AwaitArrival();
    }
}
