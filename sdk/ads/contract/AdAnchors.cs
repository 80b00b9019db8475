/*
 * Maps the two position enums onto screen anchors and sorts anchors by screen edge. Both mappings
 * throw on a value without an arm, so a new enum member fails at its first conversion until it is
 * added here. The banner code converts a position first and then asks IsTop whether to refuse it.
 */
namespace Cordon.Sdk;

/// <summary>Turns the ad layer's positions into the networks' places on the screen.</summary>
internal static class AdAnchors
{
    public static AdAnchor ToAnchor(this QuellorBannerPosition pos) => pos switch
    {
        QuellorBannerPosition.Top => AdAnchor.TopCenter,
        QuellorBannerPosition.Bot => AdAnchor.BottomCenter,
        QuellorBannerPosition.TopLeft => AdAnchor.TopLeft,
        QuellorBannerPosition.TopRight => AdAnchor.TopRight,
        QuellorBannerPosition.BotLeft => AdAnchor.BottomLeft,
        QuellorBannerPosition.BotRight => AdAnchor.BottomRight,
        _ => throw new ArgumentOutOfRangeException(nameof(pos)),
    };

    /// <summary>
    /// Left, Right and Center land on the middle row, for which IsTop and IsBottom are both false.
    /// </summary>
    public static AdAnchor ToAnchor(this QuellorMRECPosition pos) => pos switch
    {
        QuellorMRECPosition.Top => AdAnchor.TopCenter,
        QuellorMRECPosition.Bot => AdAnchor.BottomCenter,
        QuellorMRECPosition.Center => AdAnchor.Centered,
        QuellorMRECPosition.Left => AdAnchor.CenterLeft,
        QuellorMRECPosition.Right => AdAnchor.CenterRight,
        _ => throw new ArgumentOutOfRangeException(nameof(pos)),
    };

    public static bool IsTop(this AdAnchor anchor) => anchor is AdAnchor.TopLeft or AdAnchor.TopCenter or AdAnchor.TopRight;

    public static bool IsBottom(this AdAnchor anchor) => anchor is AdAnchor.BottomLeft or AdAnchor.BottomCenter or AdAnchor.BottomRight;
}
