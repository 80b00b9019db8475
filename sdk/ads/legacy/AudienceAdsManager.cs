/*
 * Decides whether an interstitial may show at a position, and draws the network to use.
 * LoadInterstitialData starts the clocks and takes the rules from a JSON list;
 * CheckShowInterstitial then weighs position, interval, first delay and reward cool-down together,
 * and InitMediation draws from the loaded weights. Until rules are loaded, the values set on the
 * fields apply. The clocks are stamps in which -1 means unset, so SetTimeNow or a load should come
 * before the first check.
 */
using Newtonsoft.Json.Linq;

namespace Cordon.Sdk;

/// <summary>The older rules for where and how often an interstitial may show, with a weighted pick of a network.</summary>
public sealed class AudienceAdsManager : SingletonScriptableObject<AudienceAdsManager>
{
    private const string PREF_SHOW_SPLASH_ADS_FIRST = "askjvcvo_splash";
    private const double Unset = -1;

    /// <summary>
    /// The order matters: DrawNetwork uses an index into its running sums as an index into this
    /// array.
    /// </summary>
    private static readonly string[] WeightedNetworks = ["ironsource", "mopub", MaxInstances.Source];

    public List<InterstitialPositionType> defaultInterstitialPositons = [];
    public FirstDelayType firstDelayType = FirstDelayType.Sec;
    public int timeInterval = 15;
    public int timeIntervalInGame;
    public int firstDelay = 20;
    public int timeReward = 20;
    public double lastTimeWatchInterstitial = Unset;
    public double lastTimeWatchReward = Unset;
    public double timeInit = Unset;
    public string defaultMediation = MaxInstances.Source;
    /// <summary>
    /// Set once a list with at least one element has been gone through, even if some elements were
    /// unreadable.
    /// </summary>
    public bool loadInterstialDataDone;

    private JObject? mediations;

    /// <summary>
    /// When this holds anything it replaces defaultInterstitialPositons; the two are not merged.
    /// </summary>
    public List<InterstitialPositionType> cacheInterstitialPositons { get; set; } = [];

    public bool canShowSplashAdsFromFirstOpen
    {
        get => SafePlayerPrefs.GetInt(PREF_SHOW_SPLASH_ADS_FIRST, 0) == 1;
        set => SafePlayerPrefs.SetInt(PREF_SHOW_SPLASH_ADS_FIRST, value ? 1 : 0);
    }

    /// <summary>Takes the position of every element, and all other values from the last one.</summary>
    public void LoadInterstitialData(JArray? elements, GettingConfigMethod method)
    {
        // Comes before the NONE check, so the clocks start even when no rules are loaded.
        SetTimeNow();
        if (method == GettingConfigMethod.NONE)
            return;

        (cacheInterstitialPositons, lastTimeWatchInterstitial) = ([], AdTimers.Stamp);
        // The old positions are gone by now and the interval counts from this moment. An empty
        // list therefore falls back to the default positions, but keeps the numbers of an earlier
        // load.
        if (elements is not { Count: > 0 })
        {
            Log.Info($"Check Null {elements}");
            return;
        }

        foreach (var text in elements)
        {
            // Elements are read one by one, so a bad one, such as one without its positionId, is
            // logged and the others still count.
            if (AdRemote.ReadDocument<AudienceElement>(Json.Write(text), out string? error) is { } element)
                Take(element);
            else
                Log.Error($"An audience element cannot be read. {error}");
        }

        loadInterstialDataDone = true;
    }

    public void SetTimeNow()
    {
        Log.Info("SetTimeNow");
        // Each stamp is tested by itself, so repeated calls do not move a clock that is already
        // running.
        if (IsUnset(timeInit))
        {
            Log.Info("timeInit = -1");
            timeInit = AdTimers.Stamp;
        }

        if (IsUnset(lastTimeWatchInterstitial))
        {
            Log.Info("reset time audience");
            lastTimeWatchInterstitial = AdTimers.Stamp;
        }

        // EndRewardCoolDown unsets this stamp, so a later call here starts the reward cool-down
        // again.
        if (IsUnset(lastTimeWatchReward))
            lastTimeWatchReward = AdTimers.Stamp;
    }

    public void InitMediation(Action<string[]> onComplete)
    {
        // The default is used when no load has finished, when the last element read had no
        // weights, or when the weights add up to nothing.
        string result = (loadInterstialDataDone && mediations != null ? DrawNetwork(mediations) : null) ?? defaultMediation;
        Log.Info($"InitMediation new {result}");
        onComplete([result]);
    }

    public bool CheckShowInterstitial(InterstitialPositionType positionType)
    {
        bool isCached = cacheInterstitialPositons.Count > 0;
        Log.Info(isCached
            ? $"Ferdlo: init cacheInterstitialPositons{cacheInterstitialPositons.Count}"
            : "Ferdlo: init defaultInterstitialPositons");

        bool isListed = (isCached ? cacheInterstitialPositons : defaultInterstitialPositons).Contains(positionType);
        double sinceLast = AdTimers.SecondsSince(lastTimeWatchInterstitial);
        double sinceInit = AdTimers.SecondsSince(timeInit);
        bool reachedInterval = sinceLast >= timeInterval;
        // The comparison is strict, unlike that of the interval: with a delay of 20 seconds,
        // exactly 20 fails, while an interval of 15 is met at exactly 15. For Stage the same
        // number counts stages, so 20 needs a StageMax above 20.
        bool reachedFirst = firstDelayType switch
        {
            FirstDelayType.Sec => sinceInit > firstDelay,
            FirstDelayType.Stage => PlayerDataModel.StageMax > firstDelay,
            _ => true,
        };
        // Called before the conditions are combined, because it also clears a finished cool-down;
        // that must happen even when another condition fails.
        bool rewardEnded = EndRewardCoolDown();
        Log.Info($"Check Audience. isContainPosistion: {isListed}; isReachTimeInterval: " +
            $"{reachedInterval}; timeCount: {sinceLast}, timeFromFirstInit: {sinceInit}");
        return ValidateShowInterstitialDashboard(isListed, reachedInterval, reachedFirst, rewardEnded);
    }

    public bool ValidateShowInterstitialDashboard(params bool[] conditions)
    {
        bool allHold = !conditions.Contains(false);
        Log.Info(allHold ? "Check Audience: true" : $"Check Audience: false. firstDelay type {firstDelayType}: {firstDelay} ");
        return allHold;
    }

    public bool CheckCanShowPauseAds() => true;

    private static bool IsUnset(double stamp) => Math.Abs(stamp - Unset) < 0.01;

    private static string? DrawNetwork(JObject weights)
    {
        Log.Info($"InitMediation {weights}");
        List<int> sums = [];
        foreach (string network in WeightedNetworks)
        {
            // A missing or non-integer weight counts as 0. It repeats the previous sum, so that
            // network cannot be drawn.
            sums.Add(sums.LastOrDefault() + (int.TryParse(weights[network]?.ToString(), out int weight) ? weight : 0));
            Log.Info($"InitMediation {sums[^1]}");
        }

        if (sums[^1] <= 0)
            return null;

        int rate = Chance.Range(0, sums[^1]);
        Log.Info($"InitMediation rate {rate}");
        // Picks the first sum above the rate. Weights 20, 30 and 50 give sums 20, 50 and 100: rate
        // 19 picks the first network, rate 20 the second. The rate must stay below the last sum,
        // or FindIndex returns -1.
        return WeightedNetworks[sums.FindIndex(sum => sum > rate)];
    }

    private void Take(AudienceElement element)
    {
        (timeInterval, timeIntervalInGame, timeReward) = (element.interval, element.intervalInGame, element.rewardVideoInterval);
        (firstDelay, firstDelayType, mediations) = (element.firstDelay, element.firstDelayType, element.mediations);
        Log.Info($"firstDelayType get from dashboard: {firstDelayType}");
        // The values above are taken even for a repeated position; only the list is kept free of
        // duplicates.
        if (cacheInterstitialPositons.Contains(element.positionId))
            return;

        cacheInterstitialPositons.Add(element.positionId);
        Log.Info($"add position {element.positionId}");
    }

    private bool EndRewardCoolDown()
    {
        if (lastTimeWatchReward <= Unset)
            return true;

        double seconds = AdTimers.SecondsSince(lastTimeWatchReward);
        Log.Info($"Ferdlo: timecountReward = {seconds}, timeReward = {timeReward}");
        if (seconds < timeReward)
        {
            Log.Info("show reward true ??");
            return false;
        }

        // Unsetting the stamp lets later checks pass at once until a new one is written. With
        // timeReward 20, 19 seconds refuses, and 20 passes and clears.
        lastTimeWatchReward = Unset;
        return true;
    }
}
