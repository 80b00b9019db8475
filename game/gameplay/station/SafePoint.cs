namespace Cordon.Game;

/// <summary>The end of the safe route, where the person leaves the game.</summary>
public sealed class SafePoint : PointCollisionEvent
{
    public required Collider collisionBox;
    public RewardConfig? reward;

    private protected override Collider Volume => collisionBox;

    private protected override void OnEnter(IHumanHandler human)
    {
        ReportDecision(human, ZoneName.CheckingToSafeRoom, "Safe", right: !human.IsInfected);
        human.OnDestroy();
    }
}
