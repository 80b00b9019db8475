namespace Cordon.Platform;

/// <summary>One ad as the player sees it. Lengths are in the units of <see cref="AdStage.Density"/>.</summary>
public sealed class AdCard(AdFormat format)
{
    public static readonly Vector2 WideBanner = new(728, 56);
    public static readonly Vector2 NarrowBanner = new(320, 56);
    public static readonly Vector2 Rectangle = new(300, 250);
    public static readonly Vector2 MediumOverlay = new(360, 250);
    public static readonly Vector2 SmallOverlay = new(360, 90);

    /// <summary>Raised when the countdown or the expanded state changes.</summary>
    public event Action? Changed;

    public AdFormat Format => format;

    public bool IsFullScreen => format is AdFormat.Interstitial or AdFormat.AppOpen or AdFormat.Rewarded;

    public AdAnchor Anchor { get; init; } = AdAnchor.Centered;

    /// <summary>How far the card stands to the right of its anchor and above it.</summary>
    public Vector2 Offset { get; init; }

    public Vector2 Size { get; init; }

    /// <summary>What a click on the ad does.</summary>
    public required Action Click { get; init; }

    /// <summary>What the ad's own button does: it closes a full-screen ad and collapses an expanded banner.</summary>
    public Action? Dismiss { get; init; }

    public int SecondsLeft
    {
        get;
        internal set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    public bool IsExpanded
    {
        get;
        internal set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    /// <summary>A banner is wide in the middle of an edge, and narrow in a corner, which leaves room for its neighbours.</summary>
    internal static Vector2 BannerSizeAt(AdAnchor anchor) =>
        anchor is AdAnchor.TopCenter or AdAnchor.BottomCenter ? WideBanner : NarrowBanner;
}
