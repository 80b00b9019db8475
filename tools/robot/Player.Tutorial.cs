namespace Cordon.Tools;

// The tutorial's main sequence.
public sealed partial class Player
{
    public bool IsInTutorial => !GameManager.Instance.TutorialManager.IsCompleteTutorial();

    public Player FinishTutorial() => Await(() => !FollowTutorial(), "the tutorial to end", 120);

    /// <summary>Does what the tutorial asks for now, if anything. False once its main sequence is over.</summary>
    public bool FollowTutorial()
    {
        if (!IsInTutorial)
            return false;

        bool hasActed = TryClick(Open<MoveTutorial>()) || TryClick(Open<RotateTutorial>())
            || TryClick(Open<CallHumanTutorial>()?.callHumanButton) || TryClick(Open<TakeItemTutorial>()?.takeItemButton)
            || TryClick(Open<XrayTutorial>()?.continueButton) || TryClick(Open<SelectZoneTutorial>()?.selectZoneButton)
            || TryClick(Open<TabletTutorial>()?.cancelButton) || TryClick(Open<TabletTutorial>()?.tabletButton);
        if (!hasActed && Scenes.Find<TutorialMovePoint>() != null && Open<RotateTutorial>() == null)
            WalkToPost(IsDiverted).WalkTo(Post, IsDiverted);

        return true;

        static bool IsDiverted() => Scenes.Find<TutorialMovePoint>() == null || Open<RotateTutorial>() != null;
    }
}
