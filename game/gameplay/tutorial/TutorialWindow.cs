namespace Cordon.Game;

/// <summary>The window of one tutorial step.</summary>
public abstract class TutorialWindow<T>(TutorialName step) : Window where T : Window
{
    private protected static ITutManager Tutorial => GameManager.Instance.TutorialManager;

    private protected static Gameplayview? GameplayView => UIManager.Instance.GetWindow<Gameplayview>();

    private protected static void Close() => GameService.ClosePopup<T>();

    private protected void SaveProgress() => Tutorial.SaveProgress(step);

    private protected void LogEnd() => TrackingEvent.LogTutorial(Stage.end, (int)step);

    /// <summary>Ends a step of the main sequence, and asks for the next.</summary>
    private protected void FinishAndGoOn()
    {
        Close();
        SaveProgress();
        Tutorial.OnPlayNextTutorial();
        LogEnd();
    }
}
