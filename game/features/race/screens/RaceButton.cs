/*
 * Opens the screen that fits the race's phase and hides itself while the race is deactivated. The
 * phase is read anew from RaceManager each time, so a manager must have woken before OnStart.
 */
namespace Cordon.Game;

/// <summary>Opens the race's present screen. It is shown while there is a race.</summary>
public sealed class RaceButton : ButtonBase
{
    public EventState raceState => RaceManager.EventState;

    public EventTimeData eventTime => RaceManager.Time;

    public override void OnClick()
    {
        base.OnClick();
        ShowPopupRace();
    }

    public void ShowPopupRace()
    {
        // A completed race also opens the processing popup, which leads on to the result.
        if (raceState == EventState.Preparing)
            this.ShowPopup<PopupRacePrepare>();
        else if (raceState != EventState.Deactivated)
            this.ShowPopup<PopupRaceProcessing>();
    }

    protected override void OnStart()
    {
        // The event reports later changes alone, so the present state is applied by hand.
        OnEventStatusChanged(null, EventArgs.Empty);
        RaceManager.OnStatusChanged += OnEventStatusChanged;
    }

    private void OnEventStatusChanged(object? sender, EventArgs arguments) =>
        SceneObject.SetActive(raceState != EventState.Deactivated);
}
