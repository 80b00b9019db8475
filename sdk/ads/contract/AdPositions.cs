namespace Cordon.Sdk;

/// <summary>The places in the game that ask for an interstitial.</summary>
public enum InterstitialPositionType
{
    Appback = 1000,
    SplashInter,
    Close,
    Nextday,
    Back,
    Ingame,
    Human,
}

/// <summary>The places in the game that ask for a rewarded ad.</summary>
public enum RewardedPositionType
{
    None,
    Claim_x3,
    Unlock,
}

/// <summary>The sets of native-overlay placements.</summary>
public enum NativeOLCompType
{
    Fixed,
    Custom,
    Adscreen,
}

/// <summary>The positions of a custom native overlay.</summary>
public enum NativeOverlayPositionType
{
    Default,
}

/// <summary>The positions of a native custom ad.</summary>
public enum NativeCustomPositionType
{
    Default,
    Main,
}
