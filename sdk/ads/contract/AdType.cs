namespace Cordon.Sdk;

/// <summary>The formats of ad. Their names are the format texts of the analytics.</summary>
public enum AdType
{
    app_open,
    interstitial,
    banner,
    rewarded_video,
    mrec,
    native,
    native_overlay,
    audio_icon,
}

/// <summary>How far one ad unit has come.</summary>
public enum AdState
{
    NotReady,
    Loading,
    Ready,
    Showing,
}
