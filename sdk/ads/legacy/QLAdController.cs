/*
 * Stands between the game and MaxController, and lets a request through when the ad is ready and
 * the stage, session or network type permits it. An interstitial passes CanShowAds, which joins
 * the controller's answer with the stage check, and is then shown and counted. A rewarded ad's
 * outcome returns through OnRewardFail or OnRewardedAdsClose, which pass it to the static
 * callbacks. The positions kept here are read back by MaxController when it logs and reports.
 */
namespace Cordon.Sdk;

/// <summary>The front of the older controller. It adds the conditions of play and session, and remembers the positions.</summary>
public sealed class QLAdController : Component
{
    private const float RemoteWaitSeconds = 10;
    private const float FirstAppOpenSecond = 2;

    public static QLAdController? Instance;
    public static Action? onRewardFail;
    public static Action<bool>? onGotReward;

    public string currentInterPos = "default";
    public string currentRewardPos = "default";
    public MediationType currentBannerType;
    public MediationType currentAOAType;

    public bool isMediationInit => MaxController.isInitialized;

    public bool isAdFullShowing
    {
        get => Controller.adsFSShowing;
        set => Controller.adsFSShowing = value;
    }

    /// <summary>
    /// Throws instead of returning null, so a MaxController must have woken before any member that
    /// uses this is called.
    /// </summary>
    private static MaxController Controller =>
        MaxController.Instance ?? throw new InvalidOperationException($"The scene holds no {nameof(MaxController)}.");

    public static void ShowInterDebug() => Instance?.ShowInters("test");

    public void ShowBanner(bool show, BannerMode mode)
    {
        Log.Info($"Show banner {show} {mode} {currentBannerType}");
        if (IsMediated(currentBannerType))
            Controller.ShowBanner(show, mode);
    }

    public void ShowMrec(bool show)
    {
        Log.Info($"Show mrec {show}");
        Controller.ShowMrec(show, AdAnchor.BottomCenter);
    }

    public void ShowInters(string pos)
    {
        Log.Info($"Show inters {pos} ");
        // Stored before the check, so a refused request also changes what GetPosition returns.
        // ShowReward stores its position after its check.
        currentInterPos = pos;
        if (!CanShowAds(AdType.interstitial))
            return;

        Controller.ShowInters(closed: null);
        PlayerDataModel.SetAdsCount(AdType.interstitial);
    }

    public void ShowReward(Action<bool>? rewarded, string pos)
    {
        // On refusal the method returns before the callback is stored, so rewarded is not invoked
        // and the earlier position stays.
        if (!CheckAdsReady(AdType.rewarded_video))
            return;

        Log.Info($"Show reward {pos}");
        (currentRewardPos, onGotReward) = (pos, rewarded);
        // The close handler reads onGotReward, so the callback has to be stored before the ad is
        // shown. Each accepted request replaces the callback of the one before.
        Controller.ShowReward(OnRewardFail, OnRewardedAdsClose);
        PlayerDataModel.SetAdsCount(AdType.rewarded_video);
    }

    public void ShowOpenAdStart()
    {
        if (!CheckAOACondition())
            return;

        Log.Info($"ShowOpenAdStart {currentAOAType}");
        if (IsMediated(currentAOAType))
            Controller.ShowOpenAdStart();

        Log.Info("ShowOpenAdStart");
    }

    /// <summary>
    /// With the direct network selected this throws and does not return false, so callers have to
    /// know the type first.
    /// </summary>
    public bool IsOpenAdHasLoaded() =>
        IsMediated(currentAOAType) ? MaxController.hasLoadOpenAds : throw new ArgumentOutOfRangeException(nameof(currentAOAType));

    /// <summary>
    /// Banners, MRECs and app-open ads are answered here because CheckAdsReady returns false for
    /// them. An undefined type falls through to CheckAdsReady, which throws.
    /// </summary>
    public bool CanShowAds(AdType type) => type switch
    {
        AdType.interstitial => CheckAdsReady(type) && CheckGameplayCondition(),
        AdType.app_open or AdType.banner or AdType.mrec => true,
        _ => CheckAdsReady(type),
    };

    public bool CheckAdsReady(AdType type) => type switch
    {
        AdType.interstitial => Controller.CanShowInterAds(),
        AdType.rewarded_video => Controller.CanShowAds(type) && Controller.IsRewardedVideoAvailable(),
        AdType.app_open or AdType.banner or AdType.mrec => false,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// The first allowed stage is inclusive: with inter_level_delay at 3, stages 1 and 2 show no
    /// interstitial and stage 3 does.
    /// </summary>
    public bool CheckGameplayCondition()
    {
        int stage = PlayerDataModel.StageCurrent;
        double firstStage = AdRemote.Number("inter_level_delay");
        Log.Info($"Show inter CheckGameplayCondition {stage} - {firstStage}, remote {RemoteConfigManager.IsFetchAndActivateCompleted}");
        return stage >= firstStage;
    }

    public bool CheckTimeCondition() => true;

    /// <summary>
    /// The session limit is inclusive, while the clock has to be past second 2, so a pause event
    /// right at launch brings no app-open ad.
    /// </summary>
    public bool CheckAOACondition() =>
        SDKLogsPrefs.SessionID >= AdRemote.Number("aoa_session_delay") && AdTimers.Now > FirstAppOpenSecond;

    /// <summary>
    /// Formats without a remembered position give their own enum name, such as "banner".
    /// </summary>
    public string GetPosition(AdType type) => type switch
    {
        AdType.interstitial => currentInterPos,
        AdType.rewarded_video => currentRewardPos,
        AdType.app_open or AdType.banner or AdType.mrec => type.ToString(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public void ShowDeviceWifiSetting() => WifiSettings.Open();

    protected override void OnWake()
    {
        Instance = this;
        StartRoutine(LoadMediationType());
    }

    protected override void OnPause(bool paused)
    {
        // Has to come first: the log line below reads isAdFullShowing, which goes through
        // Controller and would throw without a MaxController.
        if (!MaxController.Instance.IsAlive())
            return;

        Log.Info($"ShowOpenAdBack {currentAOAType} {isAdFullShowing}");
        // An open interstitial or rewarded ad can itself pause the app, so the flag keeps an
        // app-open ad from following it. Both pausing and resuming are passed on, and the
        // controller tells them apart by the argument.
        if (currentAOAType == MediationType.MaxApplovin && !isAdFullShowing && CheckAOACondition())
            Controller.OnAppPause(paused);
    }

    private static IEnumerator LoadMediationType()
    {
        yield return Wait.Until(static () => RemoteConfigManager.IsFetchAndActivateCompleted || AdTimers.Now > RemoteWaitSeconds);
    }

    /// <summary>True for the network that this controller drives, and false for the direct one, which it leaves alone.</summary>
    private static bool IsMediated(MediationType type) => type switch
    {
        MediationType.MaxApplovin => true,
        MediationType.Admob => false,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private static void OnRewardFail()
    {
        Log.Info("OnRewardFail ");
        onRewardFail?.Invoke();
    }

    private static void OnRewardedAdsClose(bool gotReward)
    {
        Log.Info($"OnRewardedAdsClose {gotReward} ");
        onGotReward?.Invoke(gotReward);
    }
}
