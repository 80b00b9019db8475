/*
 * Entering reports the person ready for checking and posts StartEvent; leaving withdraws the
 * readiness.
 */
namespace Cordon.Game;

/// <summary>Where a person stands to be examined.</summary>
public sealed class CenterCheckingPoint : PointCollisionEvent
{
    public required Collider collisionBox;

    private protected override Collider Volume => collisionBox;

    private protected override void OnEnter(IHumanHandler human)
    {
        Game.OnHumanReadyChecking(true);
        Game.ResetTakeItemCount();
        // Coming back in on the same day does not count twice; OnNextDay clears the flag for
        // quarantine occupants, so a later recheck counts.
        if (!human.IsCheckedHuman)
        {
            Game.UpdateCheckHumanCount();
            human.IsCheckedHuman = true;
        }

        QuellorEventManager.StartEvent.Post(this, 0);
    }

    private protected override void OnLeave() => Game.OnHumanReadyChecking(false);
}
