/*
 * Keeps an app-open ad, an interstitial and a rewarded ad in stock for the older controller, and
 * shows them. Each Initialize method registers a listener before it starts the first load; after
 * that the events drive the cycle, with a new load once an ad is hidden and a delayed retry when a
 * load fails. The Show methods check the stock and start an ad, and its outcome comes back through
 * the callback fields, which hold the latest request's callbacks. The showing flags and last-show
 * times are updated by the same events.
 */
namespace Cordon.Sdk;

public sealed partial class MaxController
{
    private const float AppOpenRetrySeconds = 1;

    public Action? onInterstitialClosed;

    /// <summary>
    /// One for each format, so failures of one do not affect the other's waits; a successful load
    /// resets its own.
    /// </summary>
    private readonly Backoff retryInters = new(RetryExponent);
    private readonly Backoff retryReward = new(RetryExponent);
    private Action<bool>? onRewardedClosed;
    private Action? onRewaredShowFailed;
    /// <summary>
    /// Carries the reward from its own event to the hidden event, where it is reported. Each load
    /// clears it, so it cannot count for the next ad.
    /// </summary>
    private bool gotReward;

    public bool IsOpenAdHasLoaded() => hasLoadOpenAds;

    public bool IsInterstitialAvailable() => MediationNetwork.Interstitial.IsReady(intersAdsID);

    public bool IsRewardedVideoAvailable() => MediationNetwork.Rewarded.IsReady(rewardAdsID);

    /// <summary>
    /// Stock and show rules are separate questions; ShowInterstitial asks about the stock again to
    /// decide whether to load.
    /// </summary>
    public bool CanShowInterAds() => IsInterstitialAvailable() && CanShowAds(AdType.interstitial);

    public void OnAppPause(bool pauseStatus)
    {
        if (!MediationNetwork.IsInitialized)
            return;

        Log.Info(pauseStatus ? $"return game {pauseStatus} and" : "return game");
        if (!pauseStatus)
            ShowOpenAdWhenBack();
    }

    public void ShowOpenAdStart() => ShowOpenAdIfReady();

    /// <summary>The return from an interstitial shows no app-open ad.</summary>
    public void ShowOpenAdWhenBack()
    {
        // The interstitial's display sets this flag, and its hidden event leaves it set. The next
        // return to the game uses it up, and the return after that may show an app-open ad.
        if (interShowing)
            interShowing = false;
        else if (CanShowAds(AdType.app_open))
            ShowOpenAdIfReady();
    }

    /// <summary>
    /// Does not ask CanShowAds: ShowOpenAdWhenBack does so first, while ShowOpenAdStart goes
    /// without. With no ad in stock, this call only starts a load.
    /// </summary>
    public void ShowOpenAdIfReady()
    {
        if (!RemoteConfigManager.GetBool("can_show_aoa", false))
            Log.Error("AOA cant show: remote config off");
        else if (MediationNetwork.AppOpen.IsReady(appOpenAdId))
            MediationNetwork.AppOpen.Show(appOpenAdId);
        else
            LoadOpenAds();
    }

    public void ShowInters(Action? closed)
    {
        // Stored before the attempt, because a refusal invokes it before ShowInterstitial returns.
        onInterstitialClosed = closed;
        ShowInterstitial();
    }

    public void ShowInterstitial()
    {
        Log.Info($"Max show inter {AdTimers.Now - _timeLastInterShow}, remoteShow {true}");
        if (CanShowInterAds())
        {
            MediationNetwork.Interstitial.Show(intersAdsID);
            return;
        }

        // A refusal can also come from CanShowAds while an ad is in stock, and then no load is
        // needed.
        if (!IsInterstitialAvailable())
            LoadInterstitial();

        // A refusal reports as a close, so a caller waiting for the callback can go on.
        onInterstitialClosed?.Invoke();
    }

    public void ShowReward(Action? showFailed, Action<bool>? closed)
    {
        // Must be set before the overload below, which goes on to show the ad.
        onRewardedClosed = closed;
        ShowReward(showFailed);
    }

    public void ShowReward(Action? showFailed)
    {
        onRewaredShowFailed = showFailed;
        ShowReward();
    }

    public void ShowReward()
    {
        if (IsRewardedVideoAvailable() && CanShowAds(AdType.rewarded_video))
            MediationNetwork.Rewarded.Show(rewardAdsID);
        else
            LoadRewardedAd();
    }

    private void InitializeAppOpen()
    {
        MediationNetwork.AppOpen.AddListener(new MediatedAdListener
        {
            Loaded = static _ => hasLoadOpenAds = true,
            LoadFailed = OnAppOpenLoadFailedEvent,
            RevenuePaid = OnAdRevenuePaidEvent,
            Hidden = OnAppOpenDismissedEvent,
        });
        LoadOpenAds();
    }

    private void InitializeInterstitial()
    {
        MediationNetwork.Interstitial.AddListener(new MediatedAdListener
        {
            Loaded = _ => retryInters.Reset(),
            LoadFailed = (_, _) => After(retryInters.NextDelay(), LoadInterstitial),
            Displayed = _ => interShowing = adsFSShowing = true,
            DisplayFailed = (_, _) => LoadInterstitial(),
            RevenuePaid = OnAdRevenuePaidEvent,
            Hidden = OnInterstitialHiddenEvent,
        });
        LoadInterstitial();
    }

    private void InitializeRewardedAds()
    {
        MediationNetwork.Rewarded.AddListener(new MediatedAdListener
        {
            Loaded = OnRewardedAdLoadedEvent,
            LoadFailed = OnRewardedAdLoadFailedEvent,
            Displayed = _ => adsFSShowing = true,
            DisplayFailed = OnRewardedAdFailedToDisplayEvent,
            RewardReceived = OnRewardedAdReceivedRewardEvent,
            RevenuePaid = OnAdRevenuePaidEvent,
            Hidden = OnRewardedAdHiddenEvent,
        });
        LoadRewardedAd();
    }

    private void LoadOpenAds() => MediationNetwork.AppOpen.Load(appOpenAdId);

    private void LoadInterstitial() => MediationNetwork.Interstitial.Load(intersAdsID);

    private void LoadRewardedAd()
    {
        gotReward = false;
        MediationNetwork.Rewarded.Load(rewardAdsID);
    }

    private void OnAppOpenLoadFailedEvent(string id, AdError error)
    {
        // A failure counts as well, so IsOpenAdHasLoaded tells that a load attempt has ended, not
        // that an ad is ready.
        hasLoadOpenAds = true;
        After(AppOpenRetrySeconds, LoadOpenAds);
    }

    private void OnAppOpenDismissedEvent(MediatedAd ad)
    {
        LoadOpenAds();
        _timeLastAppOpenShow = AdTimers.Now;
    }

    private void OnInterstitialHiddenEvent(MediatedAd ad)
    {
        // The callback runs first and so still sees adsFSShowing set and the previous show time.
        onInterstitialClosed?.Invoke();
        (_timeLastInterShow, adsFSShowing) = (AdTimers.Now, false);
        LoadInterstitial();
    }

    private void OnRewardedAdLoadedEvent(MediatedAd ad)
    {
        Log.Info($"OnRewardedAdLoadedEvent {ad}");
        retryReward.Reset();
    }

    private void OnRewardedAdLoadFailedEvent(string id, AdError error)
    {
        Log.Info($"OnRewardedAdLoadFailedEvent {error.Message}");
        After(retryReward.NextDelay(), LoadRewardedAd);
    }

    private void OnRewardedAdFailedToDisplayEvent(MediatedAd ad, AdError error)
    {
        // The callback is told before the reload, which clears gotReward.
        onRewaredShowFailed?.Invoke();
        LoadRewardedAd();
    }

    private void OnRewardedAdReceivedRewardEvent(MediatedAd ad)
    {
        // Only notes the reward; onRewardedClosed learns of it when the ad is hidden, so this
        // event has to arrive first.
        gotReward = true;
        Log.Info($"reward valid {true}");
    }

    private void OnRewardedAdHiddenEvent(MediatedAd ad)
    {
        Log.Info($"OnRewardedAdHiddenEvent {ad}, reward {gotReward} at {PositionOf(AdType.rewarded_video)}");
        // The time is already new when the callback runs, but adsFSShowing is still set.
        _timeLastRewardShow = AdTimers.Now;
        onRewardedClosed?.Invoke(gotReward);
        adsFSShowing = false;
        // Has to follow the callback, since loading resets gotReward and an earned reward would be
        // reported as false.
        LoadRewardedAd();
    }
}
