namespace Cordon.Platform;

/// <summary>The kinds of ad that the networks serve.</summary>
public enum AdFormat
{
    Banner,
    Mrec,
    NativeOverlay,
    Interstitial,
    AppOpen,
    Rewarded,
}
