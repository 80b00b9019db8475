/*
 * Draws an ad that shares the screen with the game, at the anchor, offset and size that its card
 * gives. Build adds the resting card, and for an expanded ad also a taller one that stands in for
 * it until the card changes. AddCard lays out both, and PointOf turns the ad's anchor into the
 * point that places them.
 */
namespace Cordon.Content;

/// <summary>Draws a banner, an MREC or a native overlay.</summary>
internal static class ViewAdCard
{
    private const float Margin = 4;
    private const float SideMargin = 16;
    private const float Padding = 8;
    private const float TallFrom = 160;
    private const float ExpandedHeight = 200;
    private const float CaptionHeight = 48;

    public static void Build(Canvas canvas, AdCard card)
    {
        var resting = AddCard(canvas, card, card.Size);
        if (!card.IsExpanded)
            return;

        resting.Hidden();
        var expanded = AddCard(canvas, card, card.Size with { Y = ExpandedHeight });
        // The arrow points to the screen edge that the ad collapses toward: up for a top anchor,
        // down for the others.
        var arrow = PointOf(card.Anchor).Y == 1 ? Icon.ArrowUp : Icon.ArrowDown;
        expanded.AddIconButton("Collapse ad", arrow, ButtonStyle.Glass).At(Anchor.TopRight, -16, -16, 44, 44).Clicked += card.Dismiss;
        // Any change of the card collapses the ad, and nothing here expands it again.
        card.Changed += () =>
        {
            expanded.Hidden();
            resting.SceneObject.SetActive(true);
        };
    }

    private static Image AddCard(Canvas canvas, AdCard card, Vector2 size)
    {
        var point = PointOf(card.Anchor);
        // The factor turns the margin inward: the top left point (0, 1) gives (1, -1), so the card
        // moves by (4, -4). At half height the side margin applies, and a centred card does not
        // move.
        var place = card.Offset + (Vector2.One - 2 * point) * new Vector2(point.Y == 0.5f ? SideMargin : Margin, Margin);
        var surface = canvas.AddImage("Card", AdLook.Surface).At(point, place.X, place.Y, size.X, size.Y);
        float wordsFrom = 2 * Padding;
        if (size.Y >= TallFrom)
        {
            surface.AddArtwork(card, iconSize: 56).Fill(Padding, Padding, Padding, CaptionHeight);
        }
        else
        {
            float side = size.Y - 2 * Padding;
            surface.AddArtwork(card, iconSize: side / 2).At(Anchor.Left, Padding, 0, side, side);
            // At a height of 50 the artwork is 34 wide and the words start at 16 + 34 + 4 = 54.
            wordsFrom += side + Margin;
        }

        float wordsTop = size.Y >= TallFrom ? size.Y - CaptionHeight : 0;
        surface.AddText(AdLook.Mark, TextStyle.Strong, Anchor.Left).Fill(left: wordsFrom, top: wordsTop);
        surface.AddText(AdLook.NameOf(card.Format), TextStyle.Caption, Anchor.Right).Fill(top: wordsTop, right: 2 * Padding);
        return surface;
    }

    private static Vector2 PointOf(AdAnchor anchor) => anchor switch
    {
        AdAnchor.TopLeft => Anchor.TopLeft,
        AdAnchor.TopCenter => Anchor.Top,
        AdAnchor.TopRight => Anchor.TopRight,
        AdAnchor.CenterLeft => Anchor.Left,
        AdAnchor.CenterRight => Anchor.Right,
        AdAnchor.BottomLeft => Anchor.BottomLeft,
        AdAnchor.BottomCenter => Anchor.Bottom,
        AdAnchor.BottomRight => Anchor.BottomRight,
        _ => Anchor.Center,
    };
}
