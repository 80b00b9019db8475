/*
 * Fills a tile from a gift's first resource and marks it with two overlays, of which at most one
 * is on: claimed wins over focus.
 */
namespace Cordon.Game;

/// <summary>One day's tile. It shows the first resource of the gift.</summary>
public sealed class GiftContainer : Component
{
    public required SpriteLibrary library;
    public required Image Icon;
    public required Label ValueText;
    public required SceneObject FilterClaimed;
    public required SceneObject FilterFocus;

    /// <summary>
    /// Needs at least one resource, which DailyGiftConfig demands of every day; further ones are
    /// handed out but not shown.
    /// </summary>
    public void InitGift(List<ResourceData> resources, bool isClaimed, bool isToday) =>
        _InitGift(library.GetSprite(resources[0].ResourceType), resources[0].ResourceValue, isClaimed, isToday);

    public void _InitGift(Sprite? sprite, int value, bool isClaimed, bool isToday)
    {
        Icon.Sprite = sprite;
        ValueText.Text = $"x{value}";
        FilterClaimed.SetActive(isClaimed);
        FilterFocus.SetActive(isToday && !isClaimed);
    }

    public void SetClaimed()
    {
        FilterClaimed.SetActive(true);
        FilterFocus.SetActive(false);
    }
}
