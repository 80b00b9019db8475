/*
 * A handler logs the start of its step and shows its window, with any change to the scene that the
 * step needs. Progress is saved later, by the window or by the marker, and not here. The handlers
 * do not check whether a step is finished, since OnPlayTut does so before it invokes one.
 */
namespace Cordon.Game;

// What each step arranges before its window opens.
public sealed partial class TutorialManager
{
    public void OnMoveTutorial()
    {
        LogStart(TutorialName.Move);
        GameAnalytics.LogTutorialBegin();
        GameService.ShowPopup<MoveTutorial>();
        Game.OnMoveHuman(playerTrans);
    }

    public void OnRotateTutorial()
    {
        LogStart(TutorialName.Rotate);
        // A touch only closes the window; contact with this marker is what saves the step and asks
        // for the next.
        movePoint.SetActive(true);
        GameService.ShowPopup<RotateTutorial>();
    }

    public void OnCallHumanTutorial()
    {
        LogStart(TutorialName.CallHuman);
        movePoint.SetActive(false);
        Game.OnRotatePlayer(doorTrans);
        GameService.ShowPopup<CallHumanTutorial>();
    }

    public void OnTakeItemTutorial()
    {
        LogStart(TutorialName.TakeItem);
        Game.OnRotatePlayer(Game.ZoneHandler.GetTransItem(ItemName.Xray));
        GameService.ShowPopup<TakeItemTutorial>();
    }

    /// <summary>
    /// Taking the scanner asks for this step, through Explanation in ItemBase.OnEquippedItem.
    /// </summary>
    public void OnXrayTutorial()
    {
        LogStart(TutorialName.ExampleXray);
        // Passing no target releases the camera, which the steps before turned to the door and the
        // scanner.
        Game.OnRotatePlayer(null);
        GameService.ShowPopup<XrayTutorial>();
    }

    public void OnTemperatureTutorial() => Open<TemperatureTutorial>(TutorialName.ExampleTemperatureDetector);

    public void OnSyringeTutorial() => Open<SyringeTutorial>(TutorialName.ExampleSyringe);

    public void OnTabletTutorial() => Open<TabletTutorial>(TutorialName.OpenTablet);

    public void OnSafeZoneTutorial() => OpenOverChoice<SafeZoneTutorial>(TutorialName.SelectSafe);

    public void OnQuarantineZoneTutorial() => OpenOverChoice<QuarantineZoneTutorial>(TutorialName.SelectQuarantine);

    public void OnLiquidationTutorial() => OpenOverChoice<LiquidationTutorial>(TutorialName.SelectLiquidation);

    public void OnSelectZoneTutorial() => Open<SelectZoneTutorial>(TutorialName.SelectZone);

    private static void LogStart(TutorialName step) => TrackingEvent.LogTutorial(Stage.start, (int)step);

    /// <summary>A zone's step points at its tile. When the choice has closed meanwhile, it waits for the zone's next marking.</summary>
    private static void OpenOverChoice<T>(TutorialName step) where T : Window
    {
        // With the choice hidden or not yet created, nothing is logged and the step stays
        // unfinished, so it can be requested again.
        if (UIManager.Instance.GetWindow<SelectZonePopup>() is { IsShowing: true })
            Open<T>(step);
    }

    private static void Open<T>(TutorialName step) where T : Window
    {
        LogStart(step);
        GameService.ShowPopup<T>();
    }
}
