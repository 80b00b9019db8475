namespace Cordon.Game;

/// <summary>The window of one tutorial step.</summary>
public abstract class TutorialWindow<T>(TutorialName step) : Window where T : Window
{
    private protected static ITutManager Tutorial => GameManager.Instance.TutorialManager;

    private protected static Gameplayview? GameplayView => UIManager.Instance.GetWindow<Gameplayview>();

    /// <summary>Closes the window and logs the step's end, without finishing the step.</summary>
    private protected void Dismiss()
    {
        GameService.ClosePopup<T>();
        TrackingEvent.LogTutorial(Stage.end, (int)step);
    }

    private protected void Finish()
    {
        Dismiss();
        Tutorial.SaveProgress(step);
    }

    private protected void FinishAndGoOn()
    {
        Finish();
        Tutorial.OnPlayNextTutorial();
    }
}
