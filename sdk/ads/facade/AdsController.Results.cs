namespace Cordon.Sdk;

public sealed partial class AdsController
{
    private const int DeliveryMilliseconds = 50;
    private const double AfterAdSeconds = 0.5;
    private const double CoverOffSeconds = 0.7;

    public static InterstitialPositionType currentInterPosition;
    public static RewardedPositionType currentRewardPosition;
    public static string currentAOAPositionType = "default_aoa";

    /// <summary>An interstitial, a rewarded ad or an ad template is up, or ended less than half a second ago.</summary>
    public static bool isShowing;

    public static bool isInterShowing;

    /// <summary>The start of this run has had its ad, or its chance of one.</summary>
    public static bool hasShowOpenAds;

    public static float delayAOACheck;

    // Each request replaces the callbacks of its kind.
    private Action<bool>? onInterstitialClosed;
    private Action<bool>? onInterstitialShowFailed;
    private Action<bool>? onRewardedClosed;
    private Action<bool>? onRewaredShowFailed;
    private Routine? adStopCo;

    /// <summary>Raised after a rewarded ad closed, with whether the reward was earned.</summary>
    public static event Action<bool>? OnRewardAdsClose;

    /// <summary>Raised with true after an interstitial closed, and with false after one was refused or failed.</summary>
    public static event Action<bool>? OnIntersAdsClose;

    public static event Action? OnAppOpenAdsClose;

    public static event Action? OnAdShowStart;

    public static event Action? OnAdShowEnd;

    public void OnInterstitialLoadFail(string source) => Log.Info($"OnInterstitialLoadFail {source}");

    public void OnInterstitialSuccess(string source)
    {
        Log.Info($"OnInterstitialSuccess {source}");
        Deliver(onInterstitialClosed, true, static () => OnIntersAdsClose?.Invoke(true));
        Pacing.SetLastTimeWatch(AdType.interstitial);
    }

    public void OnInterstitialFail(string source, bool moveNext)
    {
        Log.Info($"OnInterstitialFail {source}");
        Deliver(onInterstitialShowFailed, moveNext, () =>
        {
            OnIntersAdsClose?.Invoke(false);
            OnAdsClose();
        });
    }

    public void OnRewardedAdsLoadFail(string source) => Log.Info($"OnRewardedAdsLoadFail {source}");

    public void OnRewardedAdsClose(string source, bool gotRewarded)
    {
        Log.Info($"OnRewardedAdsClose {source} gotRewarded {gotRewarded}");
        Deliver(onRewardedClosed, gotRewarded, () => OnRewardAdsClose?.Invoke(gotRewarded));
        Pacing.SetLastTimeWatch(AdType.rewarded_video);
    }

    public void OnRewardedAdsFail(string source, bool moveNext)
    {
        Log.Info($"OnRewardedAdsFail {source}");
        Deliver(onRewaredShowFailed, moveNext, OnAdsClose);
    }

    public void OnBannerLoadFail(string source) { }

    public void OnOpenAdsClose() => OnAppOpenAdsClose?.Invoke();

    public void OnAdsClose() => AdTimers.CallDelay(AfterAdSeconds, SetupAfterAds);

    public void OnAdsOpen() => OnAdShowStart?.Invoke();

    public void OnAllSdkInitialized(string source) { }

    public string GetAdsPosition(AdType type) => type switch
    {
        AdType.app_open => currentAOAPositionType,
        AdType.interstitial => currentInterPosition.ToString(),
        AdType.rewarded_video => currentRewardPosition.ToString(),
        AdType.banner or AdType.mrec or AdType.native or AdType.native_overlay => currentAdScreenType.ToString(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public string getLogPositon(AdType type) => type is AdType.interstitial or AdType.rewarded_video ? GetAdsPosition(type) : "others";

    public string GetAdReplacePhase() => hasSequenceAd ? "L2" : "L1";

    /// <summary>
    /// Hands a result over, never inside the call that reported it. The callback is the one in force when the result
    /// arrived, so that a request made during the delay cannot take an earned reward away.
    /// </summary>
    private static async void Deliver(Action<bool>? callback, bool result, Action afterwards)
    {
        await MainThread.Delay(DeliveryMilliseconds);
        callback?.Invoke(result);
        afterwards();
    }

    private void SetupAfterAds()
    {
        Log.Info($"SetupAfterAds showing {isShowing}");
        isShowing = hasSequenceAd = false;
        OnAdShowEnd?.Invoke();
        if (!isAdTemplateShowing)
            TriggerSequenceAdStopEvent();
    }

    private void TriggerSequenceAdStopEvent()
    {
        adStopCo?.Stop();
        if (Device.IsOnline)
            adStopCo = AdTimers.CallDelay(CoverOffSeconds, () => Cover?.ForceTurnOff());
        else
            Cover?.ForceTurnOff();
    }
}
