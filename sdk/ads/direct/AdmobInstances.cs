/*
 * Starts the network, resolves the ad unit ids and supplies the event handling that full-screen
 * ads share. InitAdsNetWork reads the ids through FetchID before it starts the network, and
 * CheckCMP is a second route that starts it once consent allows. Both end in OnNetworkInitialized,
 * which marks the adapter as initialized and hands the starters of the formats to GenerateAdsType.
 * FetchID runs again when remote configuration arrives, and OnDestroy stops the banner timers and
 * empties the tables.
 */
namespace Cordon.Sdk;

/// <summary>The adapter for the direct network: the splash interstitial, collapsible banners and native overlays.</summary>
public sealed partial class AdmobInstances() : BaseAds(Source)
{
    internal const string Source = "admob";

    private const string SampleBannerUnit = "ca-app-pub-3940256099942544/2014213617";
    private const string SampleAppOpenUnit = "ca-app-pub-3940256099942544/9257395921";
    private const string SampleInterstitialUnit = "ca-app-pub-3940256099942544/1033173712";
    private const string StartedLine = "[MobileAds] Initialized";

    /// <summary>
    /// FetchID fills these ids, and the load and show methods use them as table keys, so it has to
    /// run before any table is built.
    /// </summary>
    private string BannerAdUnitId = "";
    private string BannerAdUnitHighId = "";
    private string OpenAppAdUnitID = "";
    private string IntersSplashId = "";
    private string IntersSplashHighId = "";

    public override MediationType Type => MediationType.Admob;

    private static SDKDataAssets data => SDKDataAssets.Instance;

    public override string GetSource() => SOURCE;

    public override bool ValidateNetwork(string sourceCode) => IsSource(sourceCode, "ValidateNetwork ");

    public override void InitAdsNetWork(IAdsListener listener, List<AdType>? formats)
    {
        base.InitAdsNetWork(listener, formats);
        Log.Info($"Init mediation {SOURCE}");
        // The ids must be in place before Initialize, because its callback leads to the methods
        // that build the unit tables from them.
        FetchID();
        DirectNetwork.RaiseEventsOnMainThread = true;
        GameAnalyticsV2.LogSDKInitStart(Type.ToString());
        DirectNetwork.Initialize(sources =>
        {
            Log.Info(StartedLine);
            OnNetworkInitialized(sources);
        });
        // The first FetchID may have run before remote values were there. This repeats it once
        // they are, and rebuilds the banner table with the result.
        RemoteConfigManager.OnRemoteConfigDone += FetchID;
    }

    public override void OnDestroy()
    {
        // A reload routine recreates its banner view on a timer, so it has to be stopped and not
        // merely forgotten with its table.
        foreach (var banner in bannerInfos.Values)
            banner.StopReloading();

        interInfos.Clear();
        rewardInfos.Clear();
        botBannerDict.Clear();
        botBannerHighDict.Clear();
        foreach (var table in overlayTables.Values)
            table.Clear();

        // The event belongs to the AdsController type and would go on calling this adapter after
        // its end.
        AdsController.OnAdScreenChange -= AdsController_OnAdScreenChange;
    }

    /// <summary>Asks for the player's consent, and starts the network only if ads may then be requested.</summary>
    public void CheckCMP() => ConsentForm.Update(isUnderAge: false, OnConsentInfoUpdated);

    /// <summary>
    /// An update error is logged but does not end the flow: the form step still runs, and
    /// CanRequestAds decides afterwards.
    /// </summary>
    private void OnConsentInfoUpdated(string? updateError)
    {
        if (updateError != null)
            Log.Error(updateError);

        ConsentForm.ShowIfRequired(OnConsentFormEnded);
    }

    private void OnConsentFormEnded(string? formError)
    {
        if (formError != null)
            Log.Error(formError);

        // The form's error plays no part here. A player whose form failed still gets ads if
        // CanRequestAds is true.
        if (ConsentForm.CanRequestAds)
        {
            DirectNetwork.Initialize(sources =>
            {
                OnNetworkInitialized(sources);
                Log.Info(StartedLine);
            });
        }
        else
        {
            GameAnalyticsV2.LogSDKInitEnd(Type.ToString(), "fail-consent");
        }

        GameAnalytics.LogFirebaseUserProperty("user_consent", ConsentForm.CanRequestAds ? "success-consent" : "fail-consent");
    }

    private void OnNetworkInitialized(IReadOnlyDictionary<string, AdSourceStatus> sources)
    {
        foreach (var (name, (state, description, latency)) in sources)
            Log.Info($"[{name}, InitializationState: {state}, Description: {description}, Latency: {latency}]");

        GameAnalyticsV2.LogSDKInitEnd(Type.ToString(), "success");
        // Set before the formats start. AdsController.IsOpenAdHasLoaded waits until this flag is
        // true on all adapters.
        sdkInitialized = true;
        GenerateAdsType(InitAppOpen, PrepareInters, PrepareReward, nativeOverlay: InitNativeOverlays);
    }

    private void FetchID()
    {
        BannerAdUnitId = RemoteOr(StringConstants.RC_BANNER_COLLAPSE_ID, data.AdmobBannerId);
        BannerAdUnitHighId = RemoteOr(StringConstants.RC_BANNER_COLLAPSE_HID, data.AdmobBannerHighId);
        (IntersSplashId, IntersSplashHighId) = (data.AdmobIntersSplashId, data.AdmobIntersSplashHighId);
        OpenAppAdUnitID = data.AdmobOpenAppId;
        defaultBannerPos = data.AdmobBannerPosition;
        // Has to follow the real ids, which it overwrites, and precede CreateBannerDict, so that
        // the banner table is built from the final values.
        GetTestAd();
        CreateBannerDict();

        // A remote value that is null or empty falls back to the local one, so clearing a remote
        // key restores the id stored in the project's data.
        static string RemoteOr(string key, string local) => AdRemote.Text(key) is { Length: > 0 } remote ? remote : local;
    }

    /// <summary>
    /// With admobTemp on, the high and normal units of a format share one id, so the choice between
    /// them makes no difference.
    /// </summary>
    private void GetTestAd()
    {
        if (!AdsSetting.Instance.admobTemp)
            return;

        BannerAdUnitId = BannerAdUnitHighId = SampleBannerUnit;
        OpenAppAdUnitID = SampleAppOpenUnit;
        IntersSplashId = IntersSplashHighId = SampleInterstitialUnit;
    }

    /// <summary>Logs and reports what every full-screen ad does alike. The callers add what follows its end.</summary>
    private void RegisterEventHandlers(FullScreenAd ad, AdType type, string title, AdUnitInfo? unit)
    {
        ad.Paid += value =>
        {
            Log.Info($"{title} ad paid {value.Micros} {value.Currency}.");
            Report.Impression(type, ad.Response, value);
        };
        ad.ImpressionRecorded += () => Log.Info($"{title} ad recorded an impression.");
        ad.Clicked += () =>
        {
            Log.Info($"{title} ad was clicked.");
            Report.Click(type, ad.Response);
        };
        ad.Opened += () =>
        {
            Log.Info($"{title} ad full screen content opened.");
            // Showing makes the load methods refuse this unit, which keeps a request from
            // destroying the ad on screen. Closed and FailedToOpen below lift the block. The unit
            // may be null, for ads that keep no state this way.
            unit?.adState = AdState.Showing;
            ReportOpened(type, ad.Response);
        };
        ad.Closed += () =>
        {
            Log.Info($"{title} ad full screen content closed.");
            unit?.adState = AdState.NotReady;
        };
        ad.FailedToOpen += error =>
        {
            Log.Error($"{title} ad failed to open full screen content with error : {error}");
            unit?.adState = AdState.NotReady;
            // The D format passes the error code on as a decimal number, not as a name.
            ReportDisplayFailed(type, $"{error.Code:D}");
        };
    }
}
