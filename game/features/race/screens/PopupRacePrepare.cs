/*
 * Invites the player to join and counts down the time left for it. Show and OnReveal set the time
 * at once instead of waiting for a tick, and the clock keeps it current until Hide. Join starts
 * the race through RaceManager and opens PopupRaceProcessing.
 */
namespace Cordon.Game;

/// <summary>Invites the player to the race, with the time that is left to join.</summary>
public sealed class PopupRacePrepare : Window
{
    public RaceData? eventSO;
    public required Label description;
    public required TimeArea raceEventTime;
    public required ButtonBase joinButton;

    public RaceCustomConfig config => RaceManager.CustomConfig;

    public override void Show(Action? onComplete, object? param)
    {
        UpdateTime(null, EventArgs.Empty);
        description.Text = $"Be the first to finish {config.RaceLength} levels  and win the grand prize";
        Clock.Tick += UpdateTime;
        base.Show(onComplete, param);
    }

    public override void OnReveal(Action? onComplete, object? param)
    {
        UpdateTime(null, EventArgs.Empty);
        base.OnReveal(onComplete, param);
    }

    public override void Hide(Action? onComplete)
    {
        Clock.Tick -= UpdateTime;
        base.Hide(onComplete);
    }

    public void Join()
    {
        // The time to join can run out while the popup is open. RaceManager's join clears the race
        // before anything else, so a late tap must stop here.
        if (RaceManager.EventState != EventState.Preparing)
            return;

        // Joined first, so that the next popup finds the new racers.
        RaceManager.EventJoin();
        this.ShowPopup<PopupRaceProcessing>();
    }

    protected override void OnStart() => joinButton.AddListener(Join);

    private void UpdateTime(object? sender, EventArgs arguments) =>
        raceEventTime.SetTime(RaceManager.Time.EventPrepareTimeRemaining);
}
