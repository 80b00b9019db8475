/*
 * Swaps one image between yellow for a chosen star and blue otherwise, as RatePopup directs.
 */
namespace Cordon.Game;

/// <summary>One star of the rating.</summary>
public sealed class StarRate : Component
{
    public required Sprite yellowStar;
    public required Sprite blueStar;
    public required Image star;

    public void RateStar() => star.Sprite = yellowStar;

    public void ResetStar() => star.Sprite = blueStar;
}
