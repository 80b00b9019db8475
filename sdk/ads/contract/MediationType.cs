namespace Cordon.Sdk;

/// <summary>The networks that have an adapter. A remote value that selects one carries its number plus one.</summary>
public enum MediationType
{
    MaxApplovin,
    IronSource,
    Admob,
}

/// <summary>The ways to choose among networks.</summary>
public enum AdsNetworkIndexType
{
    WATER_FALL,
    RANDOM,
}

/// <summary>Where the interstitial pacing comes from.</summary>
public enum GettingConfigMethod
{
    SERVER_QUELLOR,
    REMOTE_CONFIG,
    NONE,
}
