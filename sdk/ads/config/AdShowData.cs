namespace Cordon.Sdk;

/// <summary>The ad-replace document.</summary>
public sealed class AdShowData
{
    public List<AdShowInfo?>? data;
    public int interSecond;
}

/// <summary>The rule for one position: the weights of its first and of its second ad.</summary>
public sealed class AdShowInfo
{
    public string? position;

    /// <summary>The length of a run of empty second draws whose last one becomes an app-open ad.</summary>
    public int sureRate;

    public AdShowPercent? L1;
    public AdShowPercent? L2;
}

/// <summary>The percent weight of each <see cref="AdKind"/> from the interstitial on. What is left of 100 is no ad.</summary>
public sealed class AdShowPercent
{
    public List<int>? adsRates;
}

/// <summary>What a draw can give.</summary>
public enum AdKind
{
    NoRule = -1,
    None,
    Interstitial,
    Rewarded,
    AppOpen,
    Template,
}

/// <summary>One draw for a position.</summary>
public sealed record AdShowResult(AdKind firstResult, AdKind secondResult, int sureRate);
