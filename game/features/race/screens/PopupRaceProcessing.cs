namespace Cordon.Game;

/// <summary>Shows how far each competitor has come, and hands over to the result when the race is over.</summary>
public sealed class PopupRaceProcessing : Window
{
    private const float BarSeconds = 0.5f;

    public required TimeArea timer;
    public required Label description;

    /// <summary>The player's bar, then the four bots'.</summary>
    public required List<Slider> competitorProgress;

    public List<Image> avatars = [];
    public required Button winButton;
    public required Button loseButton;

    public RaceData eventData => RaceManager.Data;

    public RaceCustomConfig eventConfig => RaceManager.CustomConfig;

    public override void Show(Action? onComplete, object? param)
    {
        UpdateEventTime(null, EventArgs.Empty);
        description.Text = $"Be the first to finish {eventConfig.RaceLength} levels and win the grand prize";
        Clock.Tick += UpdateEventTime;
        base.Show(onComplete, param);

        // A plain show does not run the hook, and without it a finished race could never be claimed.
        OnAnimationComplete(null, null);
    }

    public override void OnAnimationComplete(Action? OnAdsShowSuccess, Action? OnAdsShowFailed) =>
        this.StartDelayAction(BarSeconds, UpdateCompetitorProgress);

    public override void Hide(Action? onComplete)
    {
        // A hidden window's routines run on, and a pending hand-over would close some other popup.
        StopAllRoutines();
        Clock.Tick -= UpdateEventTime;
        base.Hide(onComplete);
    }

    public void UpdateCompetitorProgress()
    {
        foreach (var (bar, competitor) in competitorProgress.Zip(eventData.Competitors))
        {
            bar.MaxValue = eventConfig.RaceLength;
            bar.SlideTo(competitor.CurrentStage - eventData.StartStage, BarSeconds);
        }

        if (eventData.State == EventState.Completed)
            this.StartDelayAction(1, ShowEnd);
    }

    public void ShowEnd()
    {
        GameService.ClosePopup();
        this.ShowPopup<PopupRaceEnded>();
    }

    public void OnWinButton()
    {
        RaceManager.ForceWin();
        UpdateCompetitorProgress();
    }

    public void OnLoseButton()
    {
        RaceManager.ForceLose();
        UpdateCompetitorProgress();
    }

    /// <summary>Competitors have no pictures.</summary>
    public void InitCompetitorAvatar()
    {
    }

    protected override void OnStart()
    {
        winButton.SceneObject.SetActive(false);
        loseButton.SceneObject.SetActive(false);
    }

    private void UpdateEventTime(object? sender, EventArgs arguments)
    {
        if (eventData.State == EventState.Processing)
            timer.SetTime(eventData.Time.EventRuntimeRemaining);
    }
}
