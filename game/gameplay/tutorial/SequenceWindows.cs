namespace Cordon.Game;

/// <summary>Explains walking. A touch ends it.</summary>
public sealed class MoveTutorial() : TutorialWindow<MoveTutorial>(TutorialName.Move), IPointerHandler
{
    public void OnPointerDown(PointerEvent pointer) => FinishAndGoOn();
}

/// <summary>Explains looking around. A touch closes it, but only reaching the marker finishes the step.</summary>
public sealed class RotateTutorial() : TutorialWindow<RotateTutorial>(TutorialName.Rotate), IPointerHandler
{
    public required Image hand;
    public required Transform targetPos;

    private Tween? swipe;

    public override void Show(Action? onComplete, object? param)
    {
        base.Show(onComplete, param);

        // In the hand's own space, so that the swipe keeps its place when the window is resized.
        var end = hand.Transform.LocalPosition with { X = hand.Transform.Parent!.ToLocal(targetPos.Position).X };
        swipe ??= hand.Transform.MoveLocalTo(end, 1).Looped(-1, yoyo: true).Eased(Ease.InOutSine);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Close();
        LogEnd();
    }
}

/// <summary>Has the player call the first person.</summary>
public sealed class CallHumanTutorial() : TutorialWindow<CallHumanTutorial>(TutorialName.CallHuman)
{
    public required Button callHumanButton;

    public override void Initialize() => callHumanButton.Clicked += () =>
    {
        GameManager.Instance.SpawnPersonSuspectedInfected();
        FinishAndGoOn();
    };
}

/// <summary>Has the player take the scanner, whose explanation then carries the sequence on.</summary>
public sealed class TakeItemTutorial() : TutorialWindow<TakeItemTutorial>(TutorialName.TakeItem)
{
    public required Button takeItemButton;
    public required Image arrowIcon;
    public required Label pickUpText;

    public override void Initialize() => takeItemButton.Clicked += () =>
    {
        Close();
        SaveProgress();
        GameManager.Instance.OnEquippedItem(ItemName.Xray);
        LogEnd();
    };

    public override void Show(Action? onComplete, object? param)
    {
        base.Show(onComplete, param);
        this.Invoke(PointAtTool, 1);
    }

    private void PointAtTool()
    {
        pickUpText.SceneObject.SetActive(true);
        arrowIcon.SceneObject.SetActive(true);
    }
}

/// <summary>Explains the scanner.</summary>
public sealed class XrayTutorial() : TutorialWindow<XrayTutorial>(TutorialName.ExampleXray)
{
    public required Button continueButton;

    public override void Initialize() => continueButton.Clicked += FinishAndGoOn;
}

/// <summary>Has the player open a picture of the tablet, and close it again.</summary>
public sealed class TabletTutorial() : TutorialWindow<TabletTutorial>(TutorialName.OpenTablet)
{
    public required Button cancelButton;
    public required Button tabletButton;
    public required CanvasGroup tabletTutorialCanvas;

    public override void Initialize()
    {
        tabletButton.Clicked += () => tabletTutorialCanvas.FadeTo(1, 0.5f).OnStart(() => tabletTutorialCanvas.SetUsable(true));
        cancelButton.Clicked += () =>
        {
            Close();
            SaveProgress();
            LogEnd();
            Tutorial.OnPlayNextTutorial();
            GameplayView?.ActiveUI(true);
        };
    }
}

/// <summary>Has the player open the decision, which ends the sequence.</summary>
public sealed class SelectZoneTutorial() : TutorialWindow<SelectZoneTutorial>(TutorialName.SelectZone)
{
    public required Button selectZoneButton;

    public override void Initialize() => selectZoneButton.Clicked += OnClickSelectZone;

    /// <summary>
    /// Ends the step, whichever Decide was pressed, and opens the decision when there is one to make. Without a person at
    /// the checkpoint the step still ends, since the view's own buttons come back with it.
    /// </summary>
    public void OnClickSelectZone()
    {
        Close();
        if (GameManager.Instance.CanDecide)
            GameService.ShowPopup<SelectZonePopup>();

        LogEnd();
        SaveProgress();
        GameplayView?.ActiveUI(true);
    }
}
