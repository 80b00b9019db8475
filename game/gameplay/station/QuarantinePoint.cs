namespace Cordon.Game;

/// <summary>The end of the quarantine route, from where the person is put into the slot.</summary>
public sealed class QuarantinePoint : PointCollisionEvent
{
    public required Collider collisionBox;

    private protected override Collider Volume => collisionBox;

    private protected override void OnEnter(IHumanHandler human)
    {
        ZoneController.PlaceInSlot();
        TrackingEvent.LogQuarantine(human);
        Game.OnShowDailyReport();
    }
}
