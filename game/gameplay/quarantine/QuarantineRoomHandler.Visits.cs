namespace Cordon.Game;

// The room that the player is looking at, and the recheck of one of its people.
public sealed partial class QuarantineRoomHandler
{
    private int _quarantineID;
    private Routine? walkOut;

    private List<QuarantineRoomData> ShownRoom => GetQuarantineData(_quarantineID);

    /// <summary>Shows the occupants of one room and hides all others.</summary>
    public void OnSwitchRoom(int roomID)
    {
        foreach (var human in Occupants)
            human.EnableModel(false);

        _quarantineID = roomID;
        foreach (var slot in ShownRoom)
        {
            if (slot.Human is not { } human)
                continue;

            human.EnableModel(true);
            human.Face((human.IsZombie ? slot.zombieFocus : slot.humanFocus).Position);
            human.OnPlayAnim(human.IsZombie ? EBodyAnimation.ZombieWorkedUp : EBodyAnimation.Waiting);
            human.OnStopSound(SoundType.FootStepSound);
        }
    }

    public void ResetHumanState()
    {
        foreach (var human in Occupants)
            human.EnableModel(true);
    }

    /// <summary>The occupant of the shown room that was hit. Each find is logged as a recheck.</summary>
    public IHumanHandler? GetEnemy(RaycastHit hit)
    {
        foreach (var slot in ShownRoom)
        {
            if (slot.Human?.IsHitEnemy(hit) != true)
                continue;

            TrackingEvent.LogRecheckHuman(slot.Human);
            return slot.Human;
        }

        return null;
    }

    public bool IsHitHuman(RaycastHit hit) => GetEnemy(hit) != null;

    public void OutLineEnemy(RaycastHit hit)
    {
        foreach (var slot in ShownRoom)
            slot.OutLineEnemy(hit);
    }

    public void OnMoveOutHuman(IHumanHandler human)
    {
        CurrentHuman = human;
        gatesQuarantineRoom.ForEach(gate => gate.OpenGate());
        walkOut = StartRoutine(human.WalkThrough(ShownRoom[human.RoomNumber].moveOutRoomPos));
    }

    /// <summary>Ends the walk out: the person stands at the checkpoint, and the slot is free.</summary>
    public void OnComebackCheckZone()
    {
        if (CurrentHuman is not { } human)
            return;

        walkOut?.Stop();
        human.Halt();
        OnMovingHuman(ZoneName.CheckingCenter);
        OnRemoveHuman(human);
        human.OnOutlineEnemy(default);
        human.Face(idleLookatPos.Position);
        CurrentHuman = null;
        gatesQuarantineRoom.ForEach(gate => gate.CloseGate());
    }

    public void OnRemoveHuman(IHumanHandler human)
    {
        if (ShownRoom.FindLast(slot => slot.Human == human) is not { } held)
            return;

        held.Human = null;
        humanDataManager.OnRemoveHuman(human, _quarantineID);
    }
}
