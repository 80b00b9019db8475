namespace Cordon.Sdk;

/// <summary>The adapter for the mediation network, which shows every rewarded and app-open ad and most interstitials.</summary>
public sealed partial class MaxInstances() : BaseAds(Source)
{
    internal const string Source = "maxapplovin";

    private const double WatchdogSeconds = 60;

    private readonly List<(MediatedUnits Units, MediatedAdListener Listener)> subscriptions = [];
    private string RewardedAdUnitId = "";
    private string RewardSecondUnitId = "";
    private string InterstitialAdUnitId = "";
    private string IntersSecondUnitId = "";
    private string AppOpenAdUnitId = "";
    private string MrecUnitID = "";
    private List<string> MAXMrecExtraIDs = [];
    private QuellorMRECPosition defaultMrecPos = QuellorMRECPosition.Bot;
    private Routine? _initMaxCO;

    public override MediationType Type => MediationType.MaxApplovin;

    private static SDKDataAssets data => SDKDataAssets.Instance;

    public override string GetSource() => SOURCE;

    public override bool ValidateNetwork(string sourceCode) => IsSource(sourceCode, " ValidateNetwork ");

    public override void InitAdsNetWork(IAdsListener listener, List<AdType>? formats)
    {
        base.InitAdsNetWork(listener, formats);
        Log.Info($"Init mediation{SOURCE}");
        (RewardedAdUnitId, RewardSecondUnitId) = (data.MAXRewardedAdUnitId, data.MAXRewardSecondUnitId);
        (InterstitialAdUnitId, IntersSecondUnitId) = (data.MAXInterstitialAdUnitId, data.MAXIntersSecondUnitId);
        (MrecUnitID, MAXMrecExtraIDs, defaultMrecPos) = (data.MaxMrecID, data.MAXMrecExtraIDs, data.MAXMrecDefaultPos);
        AppOpenAdUnitId = data.MAXAppOpenAdUnitId;
        InitBannerDictionary();

        if (QuellorPlayerPrefs.HasConsent == 0)
        {
            QuellorPlayerPrefs.HasConsent = 1;
            MediationNetwork.HasUserConsent = true;
            MediationNetwork.DoNotSell = false;
        }

        MediationNetwork.Initialized += OnNetworkInitialized;
        MediationNetwork.Initialize();
        GameAnalyticsV2.LogSDKInitStart(Type.ToString());
    }

    public override void OnDestroy()
    {
        _initMaxCO?.Stop();
        subscriptions.ForEach(static subscription => subscription.Units.RemoveListener(subscription.Listener));
        subscriptions.Clear();
    }

    /// <summary>Watches the network's start, and tries it once more if it has not happened after a minute.</summary>
    public void CheckInitMaxSDK() => _initMaxCO = CoroutineHelper.Instance.PlayCoroutineH(Watchdog());

    public void SetFlagPangle()
    {
        try
        {
            using var config = Android.Class("com.bytedance.sdk.openadsdk.api.init.PAGConfig");
            config.Call("updateAudienceFlag", 1);
        }
        catch (Exception exception)
        {
            Log.Info($"SetFlagPangle {exception}");
            throw;
        }
    }

    private IEnumerator Watchdog()
    {
        while (true)
        {
            GameAnalyticsV2.QuellorLog("Start CheckInitMaxSDK");
            yield return Wait.Seconds(WatchdogSeconds);
            if (!MediationNetwork.IsInitialized)
                break;

            Log.Info("Check MaxSDK OK");
        }

        Log.Info("Re-init Max");
        GameAnalyticsV2.LogSDKInitStart(Type.ToString());
        MediationNetwork.Initialize();
    }

    private void OnNetworkInitialized()
    {
        Log.Info($"MAX SDK Initialized, consent {MediationNetwork.HasUserConsent}");
        GameAnalyticsV2.LogSDKInitEnd(Type.ToString(), "success");
        AdsController.delayAOACheck = AdTimers.Now;
        sdkInitialized = true;
        GenerateAdsType(InitAppOpen, PrepareInters, PrepareReward, mrec: InitMrec);
    }

    /// <summary>Subscribes to a format. Clicks and revenue are reported alike for all of them.</summary>
    private void Listen(MediatedUnits units, AdType type, MediatedAdListener own)
    {
        var listener = own with
        {
            Clicked = own.Clicked + (ad => Report.Click(type, ad)),
            RevenuePaid = (ad => Report.Impression(type, ad)) + own.RevenuePaid,
        };
        subscriptions.Add((units, listener));
        units.AddListener(listener);
    }

    private static void SetState<T>(Dictionary<string, T> units, string id, AdState state) where T : AdUnitInfo
    {
        if (units.TryGetValue(id, out var unit))
            unit.adState = state;
    }

    /// <summary>Picks the unit that did not serve last, and asks for its ad if it has none.</summary>
    private static string PickInTurn(string primary, string second, string last, FullScreenUnits units, Action<string> load)
    {
        if (second != "" && last != primary && last != second)
            return primary;

        string picked = second != "" && last == primary ? second : primary;
        if (!units.IsReady(picked))
            load(picked);

        return picked;
    }
}
