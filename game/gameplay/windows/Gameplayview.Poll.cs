/*
 * Keeps the view in step with the game by polling instead of by events. OnStart fills the counters
 * once and starts the routine, which then refreshes the person's data, the counters and the
 * buttons on each round. The last values shown are remembered, so an unchanged round leaves the
 * texts alone. The blinking of the call button is requested through a flag on the game, which the
 * poll consumes.
 */
namespace Cordon.Game;

// The view follows the game five times a second. Texts are built only when their numbers change.
public sealed partial class Gameplayview
{
    private const float BlinkDelay = 5;
    private const float BlinkAlpha = 0.4f;

    private static readonly Wait PollPeriod = Wait.Seconds(0.2);

    private (int Money, int Day, int Called)? shownCounters;
    /// <summary>
    /// The days are kept beside the record because they can change while the record stays the same
    /// one.
    /// </summary>
    private (HumanData Record, int Days)? shownPerson;

    /// <summary>
    /// Where the current culture groups digits with commas, 1234567 becomes 1.234.567.
    /// </summary>
    public static string FormatMoney(int value) => value.ToString("N0").Replace(',', '.');

    public IEnumerator UpdateCustom()
    {
        while (true)
        {
            yield return PollPeriod;
            OnShowInfo(Game.IsHitHuman() && !Game.IsCheckingZone ? Game.GetHumanInfo() : null);
            ShowCounters();
            UpdateStateButton();
        }
    }

    public void OnShowInfo(IHumanHandler? human)
    {
        // Set ahead of the early return, so that aiming at the same person again brings the panel
        // back without rebuilding its texts.
        humanInfoGroup.Alpha = human == null ? 0 : 1;
        if (human?.GetHumanData() is not { } record || shownPerson == (record, record.dayInQuarantine))
            return;

        shownPerson = (record, record.dayInQuarantine);
        humanNameText.Text = $"Name: {record.info.humanName}";
        humanGenderText.Text = $"Gender: {record.info.humanGender}";
        dayInQuarantineText.Text = $"Quarantine: {record.dayInQuarantine}";
        humanStateText.Text = dictHumanStatus[record.status.statusType];
    }

    public void UpdateStateButton()
    {
        UpdateNewHumanButton();
        selectZoneButton.Interactable = Game.CanDecide;
        getItemButton.Interactable = Game.IsHitItem;
        selectHumanButton.Interactable = Game.IsHitHuman();
    }

    public void UpdateNewHumanButton()
    {
        if (!Game.isNotificationCallHuman)
        {
            newHumanButton.Interactable = !Game.IsCheckingHuman && Game.IsContainHumanToCheck;
            return;
        }

        // Clearing the flag right after this makes one request schedule one blink; later rounds go
        // back to setting Interactable.
        this.Invoke(NotificationCallHuman, BlinkDelay, realtime: true);
        Game.isNotificationCallHuman = false;
    }

    /// <summary>Makes the call button blink until it is pressed.</summary>
    public void NotificationCallHuman()
    {
        // The state is checked again because the player may have left the room or called somebody
        // during the delay.
        if (!Game.IsCheckingZone || Game.IsCheckingHuman)
            return;

        var image = newHumanButton.Image;
        Tweens.Kill(image);
        // The loop has no end of its own. Killing the tween, as OnClickCallHuman does, stops it
        // and restores full alpha.
        image.FadeTo(BlinkAlpha, blinkDuration).Looped(-1, yoyo: true).Eased(Ease.InOutSine)
            .OnKill(() => image.Color = image.Color.WithAlpha(1));
    }

    protected override void OnStart()
    {
        ShowCounters();
        StartRoutine(UpdateCustom());
    }

    private void ShowCounters()
    {
        var inventory = UserInventories.Instance;
        var counters = (inventory.Money, inventory.Day, Game.HumanSpawnedCountDay);
        if (shownCounters == counters)
            return;

        shownCounters = counters;
        coinsText.Text = $"${FormatMoney(inventory.Money)}";
        dayText.Text = $"Day {inventory.Day}";
        personTodayText.Text = Game.GetNumberNeedChecking();
    }
}
