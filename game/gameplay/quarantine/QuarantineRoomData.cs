namespace Cordon.Game;

/// <summary>One slot of a quarantine room.</summary>
public sealed class QuarantineRoomData
{
    public IHumanHandler? Human;

    /// <summary>The first is where the occupant rests.</summary>
    public required Transform[] moveInRoomPos;

    public required Transform[] moveOutRoomPos;
    public required Transform humanFocus;
    public required Transform zombieFocus;

    public Transform GetLastMoveInRoomPos() => moveInRoomPos[0];

    public void OutLineEnemy(RaycastHit hit) => Human?.OnOutlineEnemy(hit);
}
