/*
 * Starts the mediation network for the older controller and decides by time whether an ad may be
 * shown. Init sorts the banners, subscribes to the network and starts it; once the network reports
 * that it is ready, SetupMaxEvent sets up each ad format in turn. CanShowAds then compares the
 * clock in AdTimers.Now with the time of each format's last show. The interstitial limits come
 * from remote config, which overwrites the values set in the fields.
 */
namespace Cordon.Sdk;

/// <summary>The older controller, which drives the mediation network alone and keeps frequency caps of its own.</summary>
public sealed partial class MaxController : Component
{
    /// <summary>
    /// Lets the interval checks pass before any ad has been shown: at second 0 the time since the
    /// last show counts as 999, well over an interval of 20.
    /// </summary>
    private const float LongAgo = -999;
    private const int RetryExponent = 6;

    public static MaxController? Instance;
    public static bool isInitialized;

    /// <summary>An app-open load has ended, with or without an ad.</summary>
    public static bool hasLoadOpenAds;

    public BannerMode mode = BannerMode.BOT_ONLY;
    public List<AdAnchor> bannerPositionList = [AdAnchor.BottomCenter];
    public List<string> bannerAdUnitIdList = [];
    public AdAnchor mrecPosition = AdAnchor.BottomCenter;
    public string intersAdsID = "";
    public string rewardAdsID = "";
    public string appOpenAdId = "";
    public string mrecAdsId = "";
    public float interFirstDelay = 30;
    public float interInterval = 20;
    public float openAdsInterval = 2;
    public float rewardInterval;
    public float bannerInterval = 10;

    /// <summary>An interstitial has been shown since the last return to the game.</summary>
    public bool interShowing;

    /// <summary>An interstitial or a rewarded ad is open.</summary>
    public bool adsFSShowing;

    private float _timeLastInterShow = LongAgo;
    private float _timeLastAppOpenShow = LongAgo;
    private float _timeLastRewardShow = LongAgo;

    public void Init()
    {
        InitBannerDictionary();
        // Subscribed before Initialize is called, so the event is not missed if it is raised
        // during that call. isInitialized turns true after the listeners are in place.
        MediationNetwork.Initialized += () =>
        {
            SetupMaxEvent();
            isInitialized = true;
        };
        MediationNetwork.Initialize();
        RemoteConfigManager.OnRemoteConfigDone += GetConfig;
    }

    /// <summary>
    /// Intervals are inclusive: with openAdsInterval at 2 and a show at second 50, the next is
    /// allowed from second 52. Banners and MRECs have no time limit.
    /// </summary>
    public bool CanShowAds(AdType type) => type switch
    {
        AdType.app_open => AdTimers.Now - _timeLastAppOpenShow >= openAdsInterval,
        AdType.interstitial => IsInterstitialDue(),
        AdType.rewarded_video => AdTimers.Now - _timeLastRewardShow >= rewardInterval,
        AdType.banner or AdType.mrec => true,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public float GetLastTimeShow(AdType type) => type switch
    {
        AdType.interstitial => _timeLastInterShow,
        AdType.rewarded_video => _timeLastRewardShow,
        AdType.app_open or AdType.banner or AdType.mrec => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    protected override void OnWake()
    {
        Instance = this;
        SceneObject.SurviveSceneLoads();
    }

    /// <summary>
    /// Falls back to an empty position when no QLAdController has woken.
    /// </summary>
    private static string PositionOf(AdType type) => QLAdController.Instance?.GetPosition(type) ?? "";

    private static void OnAdRevenuePaidEvent(MediatedAd ad)
    {
        // Case is ignored. A format outside these three gives null, and its revenue goes
        // unreported.
        AdType? format = ad.Format.ToUpperInvariant() switch
        {
            "INTER" => AdType.interstitial,
            "REWARDED" => AdType.rewarded_video,
            "BANNER" => AdType.banner,
            _ => null,
        };
        if (format is { } type)
            new AdReporter(MaxInstances.Source, PositionOf, static () => "L1").Impression(type, ad);
    }

    private void GetConfig() => interInterval = AdRemote.Whole("inter_interval");

    private void SetupMaxEvent()
    {
        InitializeAppOpen();
        InitializeBanner();
        InitializeInterstitial();
        InitializeRewardedAds();
        InitializeMrec();
    }

    private bool IsInterstitialDue()
    {
        // Both limits are read again at each check, so a changed remote value counts at once. With
        // a first delay of 30 and an interval of 20, second 25 is refused even if nothing has been
        // shown; after a show at 100, second 115 is refused and 120 passes.
        interFirstDelay = AdRemote.Whole("inter_first_delay");
        GetConfig();
        float since = AdTimers.Now - _timeLastInterShow;
        Log.Info($"CanShowAds inter {PositionOf(AdType.interstitial)}: first-{interFirstDelay}, {since} - {interInterval}");
        return since >= interInterval && AdTimers.Now >= interFirstDelay;
    }

    private void After(float seconds, Action action) => StartRoutine(AdTimers.Steps(Wait.Seconds(seconds), action));
}
