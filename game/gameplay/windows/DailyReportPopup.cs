/*
 * Shows a message for three seconds, then swaps it for the day's figures and waits for the player
 * to go on. Continuing pays the bonus as it stands, while a rewarded ad that answers with success
 * pays it threefold; both ways end in EndDay. EndDay closes the report and then either opens
 * DangerPopup, with nothing paid and the day unchanged, or hands the bonus to OnNextDay. The
 * figures are read from the game and the inventory; the only thing remembered here is the day on
 * which an ad was asked for.
 */
namespace Cordon.Game;

/// <summary>The end of a day: its figures, its bonus and the way into the next day.</summary>
public sealed class DailyReportPopup : Window
{
    private const float MessageSeconds = 3;
    private const int RewardedFactor = 3;

    public required Label dayText;
    public required Label checkedTodayText;
    public required Label personInQuarantineText;
    public required Label wrongPersonText;
    public required Label bonusText;
    public required Button continueGameButton;
    public required Button continueRewardButton;
    public required Button cancelButton;

    /// <summary>The bonus for each person checked on a day without a wrong decision.</summary>
    public int minMoneyHuman = 50;

    public required CanvasGroup dailyReport;

    /// <summary>What shows for the first seconds, ahead of the figures.</summary>
    public required CanvasGroup message;

    /// <summary>The day whose report asked for a rewarded ad, which may answer after the player has gone on without it.</summary>
    private int rewardedDay;

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// One wrong decision makes it 0. It is computed on each read, so EndDay receives a fixed value
    /// before OnNextDay runs.
    /// </summary>
    private int Bonus => Game.WrongHumanCount == 0 ? GetMoneyReward() : 0;

    public override void Initialize()
    {
        continueGameButton.Clicked += OnClickContinueGame;
        continueRewardButton.Clicked += OnClickGetReward;
        cancelButton.Clicked += OnClickCancelButton;
    }

    public override void Show(Action? onComplete, object? param)
    {
        base.Show(onComplete, param);
        ActiveGroup(message, true, 1);
        ActiveGroup(dailyReport, false, 0);
        this.Invoke(TurnToFigures, MessageSeconds, realtime: true);
    }

    public static void ActiveGroup(CanvasGroup group, bool activeState, float duration)
    {
        // A fade still running on the group would go on pulling its alpha towards the old target.
        Tweens.Kill(group);
        group.FadeTo(activeState ? 1 : 0, duration);
        group.SetUsable(activeState);
    }

    public void OnShowDailyReport()
    {
        dayText.Text = $"Day {UserInventories.Instance.Day}";
        checkedTodayText.Text = $"{Game.HumanCheckedCountDay}";
        personInQuarantineText.Text = Game.GetNumberPersonInQuarantine();
        wrongPersonText.Text = $"{Game.WrongHumanCount}";
        bonusText.Text = $"${Bonus}";
        continueRewardButton.SceneObject.SetActive(Game.WrongHumanCount == 0);
        TrackingEvent.LogEndDay();
    }

    /// <summary>
    /// The product is taken as a long and capped at int.MaxValue / 3 = 715827882, so that three
    /// times the result still fits an int. With 50 a person and 12 people checked it is 600, or
    /// 1800 after an ad.
    /// </summary>
    public int GetMoneyReward() => (int)Math.Min((long)minMoneyHuman * Game.HumanCheckedCountDay, int.MaxValue / RewardedFactor);

    public void OnClickContinueGame()
    {
        if (!Game.IsDayFinished)
            return;

        Game.ShowInterAds(InterstitialPositionType.Nextday);
        EndDay(Bonus, PositionName.END_DAY_KEY);
    }

    public void OnClickGetReward()
    {
        rewardedDay = UserInventories.Instance.Day;
        Game.ShowRewardAds(nameof(RewardedPositionType.Claim_x3), OnShowAdsFail, OnShowAdsSuccess);
    }

    public void OnShowAdsFail(bool state) => Game.ShowMessage(MessageKey.AdsInvalid);

    public void OnShowAdsSuccess(bool state)
    {
        if (!state)
        {
            OnShowAdsFail(state);
        }
        else if (rewardedDay == UserInventories.Instance.Day && Game.IsDayFinished)
        {
            // When the day may end, the rewarded ad is not followed by another; the interstitial
            // comes only if EndDay is about to stop at DangerPopup.
            if (!Game.IsEndLevel)
                Game.ShowInterAds(InterstitialPositionType.Nextday);

            EndDay(RewardedFactor * Bonus, PositionName.BONUS_KEY);
        }
    }

    public void OnClickCancelButton()
    {
        if (Game.IsDayFinished)
            GameService.ClosePopup<DailyReportPopup>();
    }

    private void TurnToFigures()
    {
        ActiveGroup(message, false, 0.3f);
        ActiveGroup(dailyReport, true, 1);
        OnShowDailyReport();
    }

    private void EndDay(int bonus, string position)
    {
        // Closes only while IsDayFinished holds, which both callers have checked, so it comes
        // before OnNextDay.
        OnClickCancelButton();
        if (!Game.IsEndLevel)
        {
            GameService.ShowPopup<DangerPopup>();
            return;
        }

        Game.OnNextDay(bonus);
        TrackingEvent.LogChangedMoney(earn: true, TrackingEvent.Cash, bonus, position);
    }
}
