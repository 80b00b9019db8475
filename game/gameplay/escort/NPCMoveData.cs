namespace Cordon.Game;

/// <summary>The escort's way behind a person on one route, and back to the post.</summary>
public sealed class NPCMoveData
{
    public required ZoneName moveKey;
    public required List<Transform> followEnemyPoints;
    public required List<Transform> comebackPositions;
    public required Transform lookAtAfterCompleteAnim;
}
