namespace Cordon.Platform;

/// <summary>The nine places on the screen where an ad can stand.</summary>
public enum AdAnchor
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
