namespace Cordon.Game;

/// <summary>One walking route.</summary>
public struct MovePositionData
{
    public ZoneName zone;
    public Transform[]? movingPositions;

    /// <summary>Runs when a walk along the route begins.</summary>
    public Action? NPCMoving;
}
