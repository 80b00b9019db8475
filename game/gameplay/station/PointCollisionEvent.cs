namespace Cordon.Game;

/// <summary>A trigger on a route. It is told of every contact of every person, and acts on those with its own volume.</summary>
public abstract class PointCollisionEvent : Component, ICollisionTriggerEvent, IUpdateHuman
{
    public IHumanHandler? CurrentHuman { get; private protected set; }

    private protected static GameManager Game => GameManager.Instance;

    private protected abstract Collider Volume { get; }

    public virtual void OnMovedPoint(Collider other, IHumanHandler? human)
    {
        if (other == Volume && human != null)
            OnEnter(human);
    }

    public void OnMoveOutPoint(Collider other)
    {
        if (other == Volume)
            OnLeave();
    }

    public void OnUpdateHuman(IHumanHandler? newHuman)
    {
    }

    private protected virtual void OnEnter(IHumanHandler human)
    {
    }

    private protected virtual void OnLeave()
    {
    }

    /// <summary>Announces and logs a decision at the end of the safe or the liquidation route.</summary>
    private protected void ReportDecision(IHumanHandler human, ZoneName zone, string zoneName, bool right)
    {
        Game.OnVerdictReported();
        QuellorEventManager.OnHumanSetZone.Post(this, ((int)zone, human.GetHumanData()));
        TrackingEvent.LogSelectZone(human, zoneName, right);
    }
}
