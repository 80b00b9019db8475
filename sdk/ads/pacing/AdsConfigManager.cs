namespace Cordon.Sdk;

/// <summary>Decides whether an interstitial or a rewarded ad may be shown now.</summary>
public sealed partial class AdsConfigManager : SingletonScriptableObject<AdsConfigManager>
{
    public static bool isInitialized;
    public static bool hasLoadConfigLocal;
    public static bool hasMMPInitialized;
    public static bool hasRegisEventRemote;

    /// <summary>Use only this asset's values: no server, no remote configuration and no stored copy.</summary>
    public bool interLocal;

    public SerializableDictionary<InterstitialPositionType, int> defaultIntersDict = [];

    // These four make the built-in entry, and are then the working copy of whichever entry is selected.
    public int firstDelay = 30;
    public int rewardDelay;
    public int rewardInterDelay = 10;
    public FirstDelayType firstDelayType = FirstDelayType.Sec;

    public int defaultInterDelay = 10;
    public int aoaSessionCheck = 1;
    public int appBackCheck = 2;
    public int aoaLevelCheck;

    private double _timeInit;
    private double lastTimeWatchInter;
    private double lastTimeWatchReward;

    public Dictionary<string, int>? adsIntersConfig => GetCurrentAdsConfig().adsIntersConfig;

    /// <summary>The player's progress, as the applied document counts it.</summary>
    public int CheckTrackingType() =>
        _trackingConfigType != 0 ? PlayerDataModel.PlayCountCurrent : PlayerDataModel.StageCurrent;

    /// <summary>The seconds between interstitials at a position, or -1 when it is not configured.</summary>
    public int IntervalAtInterPosition(InterstitialPositionType pos) => adsIntersConfig?.GetValueOrDefault(pos.ToString(), -1) ?? -1;

    public bool CheckShowAds(AdType type, bool skipTime)
    {
        FetchConfig();
        string interPosition = AdsController.currentInterPosition.ToString();
        return type switch
        {
            AdType.app_open or AdType.banner or AdType.native => true,
            AdType.interstitial => CheckReachPosition(type, interPosition) && (skipTime || CheckReachTime(type, interPosition)),
            AdType.rewarded_video => rewardDelay >= 0 && CheckReachTime(type, AdsController.currentRewardPosition.ToString()),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }

    public bool CheckReachPosition(AdType type, string key) => type != AdType.interstitial || IntervalOrWarn(key) is null or >= 0;

    public bool CheckReachTime(AdType type, string key, bool canLog = false) => type switch
    {
        AdType.interstitial => CheckReachIntersAds(key),
        AdType.rewarded_video => AdTimers.SecondsSince(lastTimeWatchReward) >= rewardDelay,
        _ => true,
    };

    public void SetLastTimeWatch(AdType type)
    {
        if (type == AdType.interstitial)
            lastTimeWatchInter = AdTimers.Stamp;
        else if (type == AdType.rewarded_video)
            lastTimeWatchReward = AdTimers.Stamp;
    }

    private int? IntervalOrWarn(string key)
    {
        if (adsIntersConfig is not { Count: > 0 } intervals)
            Log.Warning("Interstitial config empty, allowing interstitial by default");
        else if (intervals.TryGetValue(key, out int interval))
            return interval;
        else
            Log.Warning($"Interstitial config missing key {key}, allow by default");

        return null;
    }

    private bool CheckReachIntersAds(string key)
    {
        if (IntervalOrWarn(key) is not { } interval)
            return true;

        double since = AdTimers.SecondsSince(lastTimeWatchInter);
        bool reached = since >= interval;
        Log.Info($"check time inters {GetCurrentAdsConfig().firstDelay}, type {firstDelayType}, interval {interval} : " +
            $"{since} {reached} at {key}");

        switch (firstDelayType)
        {
            case FirstDelayType.None:
                Log.Info($"Check Inter None: reach interval {reached}");
                return true;

            case FirstDelayType.Stage:
                int stage = PlayerDataModel.StageCurrent;
                Log.Info($"Check Inter Stage: reach interval {reached}, reach level {stage > firstDelay}, stage {stage}, at {key}");
                return reached && stage > firstDelay;

            case FirstDelayType.Sec:
                bool reachedFirst = AdTimers.SecondsSince(_timeInit) > firstDelay;
                bool rewardEnded = AdTimers.SecondsSince(lastTimeWatchReward) >= rewardInterDelay;
                Log.Info($"Check Inter Sec: reach interval {reached}, reach first {reachedFirst}, reward end {rewardEnded}, at {key}");
                return reached && reachedFirst && rewardEnded;

            default:
                return reached;
        }
    }
}
