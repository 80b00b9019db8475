using Newtonsoft.Json;

namespace Cordon.Sdk;

/// <summary>What holds back the first interstitial.</summary>
public enum FirstDelayType
{
    None,
    Stage,
    Sec,
}

/// <summary>The pacing document.</summary>
public sealed class AdsConfigData
{
    public AdsConfigInfo? data;

    /// <summary>0 when the entries are keyed by stage, above 0 when by play count. Below 0 the document is invalid.</summary>
    public int type;
}

/// <summary>The pacing entries, by the progress from which each holds.</summary>
public sealed class AdsConfigInfo
{
    [JsonProperty("rc_ads_set")]
    public Dictionary<int, AdsPositionConfig>? AdsSet;

    [JsonProperty("rc_ads_from")]
    public int AdsFrom;
}

/// <summary>The pacing for one step of progress.</summary>
public sealed class AdsPositionConfig
{
    /// <summary>Seconds between interstitials, by position name. A negative number switches the position off.</summary>
    public Dictionary<string, int>? adsIntersConfig;

    public int firstDelay;
    public int rewardDelay;
    public int rewardInterDelay;
    public FirstDelayType firstDelayType;
}
