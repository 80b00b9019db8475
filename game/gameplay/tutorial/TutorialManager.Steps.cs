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
        movePoint.SetActive(true);
        Open<RotateTutorial>(TutorialName.Rotate);
    }

    public void OnCallHumanTutorial()
    {
        movePoint.SetActive(false);
        Game.OnRotatePlayer(doorTrans);
        Open<CallHumanTutorial>(TutorialName.CallHuman);
    }

    public void OnTakeItemTutorial()
    {
        Game.OnRotatePlayer(Game.ZoneHandler.GetTransItem(ItemName.Xray));
        Open<TakeItemTutorial>(TutorialName.TakeItem);
    }

    public void OnXrayTutorial()
    {
        Game.OnRotatePlayer(null);
        Open<XrayTutorial>(TutorialName.ExampleXray);
    }

    public void OnTemperatureTutorial() => Open<TemperatureTutorial>(TutorialName.ExampleTemperatureDetector);

    public void OnSyringeTutorial() => Open<SyringeTutorial>(TutorialName.ExampleSyringe);

    public void OnTabletTutorial() => Open<TabletTutorial>(TutorialName.OpenTablet);

    public void OnSafeZoneTutorial() => Open<SafeZoneTutorial>(TutorialName.SelectSafe);

    public void OnQuarantineZoneTutorial() => Open<QuarantineZoneTutorial>(TutorialName.SelectQuarantine);

    public void OnLiquidationTutorial() => Open<LiquidationTutorial>(TutorialName.SelectLiquidation);

    public void OnSelectZoneTutorial() => Open<SelectZoneTutorial>(TutorialName.SelectZone);

    private static void LogStart(TutorialName step) => TrackingEvent.LogTutorial(Stage.start, (int)step);

    private static void Open<T>(TutorialName step) where T : Window
    {
        LogStart(step);
        GameService.ShowPopup<T>();
    }
}
