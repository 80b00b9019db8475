/*
 * Builds the daily gift popup: a row of day tiles above the claim buttons. Build hands the tiles
 * and buttons to PopupDailyGift, and AddTile gives each tile a GiftContainer with its icon, its
 * label and its two overlays. ShownInstead links the plain claim button to the message about
 * tomorrow, so switching the button is enough to swap the two.
 */
namespace Cordon.Content;

/// <summary>The week's calendar.</summary>
internal static class DailyGiftScreen
{
    private const float TileWidth = 108;
    private const float TileHeight = 172;

    public static PopupDailyGift Build()
    {
        var root = AppPopups.NewPopup(nameof(PopupDailyGift));
        var panel = root.AddFeatureDialog("Daily gift", 880, 416, static () => GameService.ClosePopup());
        panel.AddLine("One gift for each day that you report for duty. A missed day costs nothing.",
            TextStyle.Body.In(Theme.Muted), 68, 28, Anchor.Left);
        // Seven tiles of 108 and six gaps of 10 take exactly 816, so a change to the tile width or
        // the gap must keep that sum.
        var week = panel.AddRow(10).At(Anchor.Top, 0, -124, 816, TileHeight);
        var claims = panel.AddRow(16).At(Anchor.Bottom, 0, Pieces.Padding, 816, Kit.ButtonHeight);
        var claim = claims.AddButton("Claim", ButtonStyle.Secondary).Sized(240, Kit.ButtonHeight);
        var tomorrow = panel.AddText("Come back tomorrow for the next one.", TextStyle.Strong.In(Theme.Muted))
            .At(Anchor.Bottom, 0, Pieces.Padding, 816, Kit.ButtonHeight).Hidden();
        // Only the plain claim button carries the link. Hiding "Claim double" alone does not bring
        // up the message.
        claim.SceneObject.Add(new ShownInstead(tomorrow.SceneObject));
        // The tiles are created while the list is filled, so the order of the days is also their
        // order in the row, and Gifts[0] is day 1.
        return root.SceneObject.Add(new PopupDailyGift
        {
            canvasGroup = root,
            Gifts = [.. Enumerable.Range(1, WeekGift.Days).Select(day => AddTile(week, day))],
            ClaimButton = claim.AsBase(),
            ClaimBonusButton = claims.AddButton("Claim double", ButtonStyle.Primary, Icon.Coins).Sized(240, Kit.ButtonHeight)
                .AsBase(),
        });
    }

    private static GiftContainer AddTile(Component week, int day)
    {
        var tile = week.AddImage($"Day {day}", Theme.Card).Sized(TileWidth, TileHeight);
        var focus = tile.AddImage("Today", Theme.Highlight(Theme.Amber)).Fill();
        tile.AddText($"Day {day}", TextStyle.Strong).At(Anchor.Top, 0, -14, TileWidth, 28);
        // The gift grows through the week, from 39 on day 1 to 57 on day 7.
        float iconSize = 36 + 3 * day;
        var icon = tile.AddImage("Gift", Icon.Coins.Sprite()).At(Anchor.Center, 0, 2, iconSize, iconSize);
        var value = tile.AddText("", TextStyle.Heading).At(Anchor.Bottom, 0, 14, TileWidth, 32);

        var taken = tile.AddImage(
            "Taken", new BoxSprite(Theme.Night.WithAlpha(0.35f), Theme.ControlRadius) { Border = Theme.Green }).Fill();
        // At 64 the seal hides even the largest icon, which has the same centre. It is added after
        // the icon and so lies over it.
        taken.AddImage("Seal", Theme.Pill, Theme.Green).At(Anchor.Center, 0, 2, 64, 64).AddIcon(Icon.Check, Theme.Night)
            .Fill(18, 18, 18, 18);
        return tile.SceneObject.Add(new GiftContainer
        {
            library = Assets.Load<SpriteLibrary>(),
            Icon = icon,
            ValueText = value,
            FilterClaimed = taken.SceneObject,
            FilterFocus = focus.SceneObject,
        });
    }

    /// <summary>Shows another object whenever its own is switched off.</summary>
    private sealed class ShownInstead(SceneObject other) : Component
    {
        protected override void OnEnable() => other.SetActive(false);

        protected override void OnDisable() => other.SetActive(true);
    }
}
