namespace Cordon.Sdk;

/// <summary>The layout document.</summary>
public sealed class AdScreenData
{
    public Dictionary<AdScreenType, AdScreenInfo?>? data;
}

/// <summary>One screen's layouts, by the progress from which each holds.</summary>
public sealed class AdScreenInfo
{
    public Dictionary<int, QuellorScreenInfo>? screenInfos;
}

/// <summary>A layout: a code for each <see cref="QuellorBannerPosition"/> and each <see cref="QuellorMRECPosition"/>.</summary>
public sealed class QuellorScreenInfo
{
    public List<int>? banners;
    public List<int>? mrecs;
}
