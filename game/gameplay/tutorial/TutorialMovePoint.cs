namespace Cordon.Game;

/// <summary>The marker that the player has to walk to, which finishes the step on looking around.</summary>
public sealed class TutorialMovePoint : PointCollisionEvent
{
    public required Collider collisionBox;

    private protected override Collider Volume => collisionBox;

    public override void OnMovedPoint(Collider other, IHumanHandler? human)
    {
        var tutorial = Game.TutorialManager;
        if (tutorial.IsCompleteStep(TutorialName.Rotate))
            return;

        SceneObject.SetActive(false);
        tutorial.SaveProgress(TutorialName.Rotate);
        tutorial.OnPlayNextTutorial();
    }

    protected override void OnTriggerEnter(Collider other) => OnMovedPoint(other, null);
}
