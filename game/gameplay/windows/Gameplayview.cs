namespace Cordon.Game;

/// <summary>The heads-up screen: the counters, the aimed person's data and the game's buttons. It keeps no game state.</summary>
public sealed partial class Gameplayview : Window, IUpdateCustom
{
    public required Button tabletButton;
    public required Label coinsText;
    public required Label dayText;
    public required Label personTodayText;
    public required Button getItemButton;
    public required Button selectZoneButton;
    public required Button newHumanButton;

    /// <summary>The buttons of the checking room.</summary>
    public required CanvasGroup checkGroup;

    /// <summary>The buttons of a quarantine room.</summary>
    public required CanvasGroup quarantineGroup;

    public required Button comebackCheckZoneButton;
    public required Button selectHumanButton;
    public required CanvasGroup humanInfoGroup;
    public required Label humanNameText;
    public required Label humanGenderText;
    public required Label dayInQuarantineText;
    public required Label humanStateText;

    /// <summary>The groups of which one shows at a time.</summary>
    public required List<CanvasGroup> panels;

    public required SerializableDictionary<HumanStatusType, string> dictHumanStatus;
    public float blinkDuration = 0.5f;

    private CanvasGroup? activeGroup;

    private static GameManager Game => GameManager.Instance;

    public override void Initialize()
    {
        getItemButton.Clicked += OnClickGetItem;
        selectZoneButton.Clicked += OnClickSelectZone;
        newHumanButton.Clicked += OnClickCallHuman;
        selectHumanButton.Clicked += OnClickSelectHuman;
        comebackCheckZoneButton.Clicked += OnClickSwitchMainCheckingRoom;
        tabletButton.Clicked += OnClickTablet;
    }

    public override void Show(Action? onComplete, object? param)
    {
        base.Show(onComplete, param);
        Game.TutorialManager?.OnStartTut();
    }

    public void OnClickCallHuman()
    {
        if (!Game.CanCallHuman)
            return;

        Game.isNotificationCallHuman = false;
        Tweens.Kill(newHumanButton.Image);
        Game.ShowInterAds(InterstitialPositionType.Human);
        Game.SpawnPersonSuspectedInfected();
    }

    // The pause menu stays on top from the moment it is asked for: a press that reaches the view while the menu is still
    // coming in opens nothing over it. A press that reaches it while the tutorial's step of the decision is coming in is
    // the one that the step asks for, and ends it.
    public void OnClickSelectZone()
    {
        if (!Game.CanDecide || Game.IsPaused)
            return;

        if (UIManager.Instance.GetWindow<SelectZoneTutorial>() is { IsShowing: true } step)
            step.OnClickSelectZone();
        else
            GameService.ShowPopup<SelectZonePopup>();
    }

    public void OnClickTablet()
    {
        if (!Game.IsPaused)
            GameService.ShowPopup<TabletPopup>();
    }

    public void OnClickGetItem() => Game.OnEquippedItem();

    public void OnClickSelectHuman() => Game.SelectHuman();

    public void OnClickSwitchMainCheckingRoom()
    {
        if (Game.isSelectHuman)
            return;

        Log.Info("player click switch checking zoom");
        ShowButtonsOfZone(checkingZone: true);
        Game.OnSwitchZone(true, GameManager.NoRoom);
    }

    public void OnHoldSitDown(bool onPointDown) => Game.OnSitDown(onPointDown);

    public void OnHoldZoomButton(bool onPointDown) => Game.OnZoomCamera(onPointDown);

    public void OnRotateCamera(bool onPointDown, int touchID) => Game.OnRotateCamera(onPointDown, touchID);

    public void OnMovePlayer(Joystick joystick) => Game.OnMovePlayer(joystick);

    public void ShowMessage(MessageKey key, string? moneyText = null)
    {
        GameService.ShowPopup<MessagePopup>();
        UIManager.Instance.GetWindow<MessagePopup>()?.ShowMessage(key, moneyText);
    }

    /// <summary>Hides the tablet and the checking room's buttons for the tutorial, or offers them again.</summary>
    public void ActiveUI(bool activeState)
    {
        tabletButton.SceneObject.SetActive(activeState);
        checkGroup.SetShown(activeState && activeGroup != quarantineGroup);
    }

    public void ActiveGroup(CanvasGroup group) => panels.ShowOnly(activeGroup = group);

    public void ActiveCheckGroup(bool state) => ActiveGroup(state ? checkGroup : quarantineGroup);

    public void UpdateComebackCheckZoneButton(bool state) => comebackCheckZoneButton.SceneObject.SetActive(state);

    /// <summary>Shows the buttons of the checking room, or those of a quarantine room with the way back.</summary>
    public void ShowButtonsOfZone(bool checkingZone)
    {
        ActiveCheckGroup(checkingZone);
        UpdateComebackCheckZoneButton(!checkingZone);
    }
}
