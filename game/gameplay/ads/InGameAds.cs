namespace Cordon.Game;

/// <summary>Counts down to an interstitial at a steady rhythm. Every arrival and every earned reward starts the wait anew.</summary>
public sealed class InGameAds : Component
{
    private const int CountdownFrom = 5;
    private const float HiddenAbove = 200;

    public required UiTransform adBreakUI;

    /// <summary>A sibling of the banner, at the height where it shows.</summary>
    public required UiTransform targetPos;

    public required Label adBreakTxt;

    private int timeDelay = -1;

    private static int Interval => AdsConfigManager.Instance.IntervalAtInterPosition(InterstitialPositionType.Ingame);

    public void AdbreakIngame(int _)
    {
        StopAdBreak();
        StartAdBreak();
    }

    public void StopAdBreak()
    {
        StopAllRoutines();
        Slide(HiddenAbove, 0.1f);
    }

    public void StartAdBreak()
    {
        if (SDKInitializer.isAllSdkInitialized)
            timeDelay = Interval + 1;

        if (timeDelay <= CountdownFrom)
        {
            Log.Error($"AdBreak start: {timeDelay}");
            return;
        }

        StopAllRoutines();
        StartRoutine(Cycle());
    }

    protected override void OnStart()
    {
        StopAdBreak();
        AdsController.OnRewardAdsClose += AdsController_OnRewardAdsClose;
        QuellorEventManager.StartEvent.AddListener(this, AdbreakIngame);
    }

    protected override void OnDestroyed()
    {
        AdsController.OnRewardAdsClose -= AdsController_OnRewardAdsClose;
        QuellorEventManager.StartEvent.RemoveListener(this, AdbreakIngame);
    }

    private void AdsController_OnRewardAdsClose(bool gotReward)
    {
        if (gotReward)
            AdbreakIngame(0);
    }

    private IEnumerator Cycle()
    {
        while (Interval > 0)
        {
            yield return Wait.Seconds(timeDelay - CountdownFrom);
            yield return CountDown();
        }
    }

    // The station lives on behind the home view, where there is no play to take a break from.
    private IEnumerator CountDown()
    {
        var game = GameManager.Instance;
        Slide(0, 0.5f);
        for (int left = CountdownFrom; left >= 0 && game.IsInPlay; left--)
        {
            adBreakTxt.Text = $"Ad in: {left}s";
            yield return Wait.Seconds(1);
        }

        if (game.IsInPlay)
            game.ShowInterAds(InterstitialPositionType.Ingame);

        Slide(HiddenAbove, 0.2f);
    }

    // In canvas units, so that the banner keeps its place when the window is resized.
    private void Slide(float above, float seconds)
    {
        Tweens.Kill(adBreakUI);
        adBreakUI.MoveLocalTo(adBreakUI.LocalPosition with { Y = targetPos.LocalPosition.Y + above }, seconds);
    }
}
