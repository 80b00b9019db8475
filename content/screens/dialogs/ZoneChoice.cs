/*
 * Builds the popup in which the player sends a person to one of three zones. Build makes the
 * panel, has AddTile make a tile for each zone, and hands the tiles and the confirm button to
 * SelectZonePopup. TileOf works out a tile's place from its index in Order, and AddTile takes its
 * horizontal place from there, so the drawn tile and the reported place agree.
 */
namespace Cordon.Content;

/// <summary>The decision: three tiles, and the button that confirms the marked one.</summary>
internal static class ZoneChoice
{
    private const float Width = 840;
    private const float Height = 456;
    /// <summary>
    /// From the panel's top down to the tiles. TileOf turns it into a height from the screen's
    /// middle: (456 - 232) / 2 - 108 = 4, so the tiles' centres lie 4 above Pieces.Lift.
    /// </summary>
    private const float TileTop = 108;

    private static readonly Vector2 TileSize = new(248, 232);
    /// <summary>
    /// Left to right on the screen: indices 0, 1 and 2 give -264, 0 and 264, a step being the
    /// tile's 248 and a gap of 16. Build gives out the keys 1 to 3 by itself, so a new order here
    /// needs new keys there.
    /// </summary>
    private static readonly ZoneLook[] Order = [ZoneLook.Safe, ZoneLook.Quarantine, ZoneLook.Liquidation];

    /// <summary>Where a zone's tile lies, from the middle of the screen.</summary>
    public static Rect TileOf(ZoneLook zone) => Rect.Around(
        new Vector2((Array.IndexOf(Order, zone) - 1) * (TileSize.X + 16), Pieces.Lift + (Height - TileSize.Y) / 2 - TileTop),
        TileSize);

    public static SelectZonePopup Build()
    {
        var root = Pieces.NewWindow(nameof(SelectZonePopup), AdScreenType.Popup);
        var panel = root.AddDialog(Width, Height);
        panel.AddLine("DECISION", TextStyle.Overline, 26, 22, Anchor.Left);
        panel.AddLine("Where does this person go?", TextStyle.Title, 50, 38, Anchor.Left);

        var safe = AddTile(panel, ZoneLook.Safe, Key.Digit1, "Healthy: green on the blood test");
        var quarantine = AddTile(panel, ZoneLook.Quarantine, Key.Digit2, "Never wrong. A night or the blood test tells");
        var liquidation = AddTile(panel, ZoneLook.Liquidation, Key.Digit3, "Certainly infected. There is no way back");
        // The list buttonCustoms runs quarantine, safe, liquidation, so an index into it is not a
        // place on the screen: 0 is the middle tile.
        return root.SceneObject.Add(new SelectZonePopup
        {
            canvasGroup = root,
            safeZoneButton = safe,
            quarantineZoneButton = quarantine,
            liquidationZoneButton = liquidation,
            buttonCustoms = [.. new[] { quarantine, safe, liquidation }.Select(tile => tile.SceneObject.Get<ButtonCustom>())],
            selectZoneGroupButton = panel.AddButton("Confirm", ButtonStyle.Primary, Icon.Check, Key.Enter)
                .At(Anchor.Bottom, 0, Pieces.Padding, TileSize.X, Kit.ButtonHeight),
            closeButton = panel.AddCloseButton(),
        });
    }

    private static Button AddTile(Component panel, ZoneLook zone, Key key, string meaning)
    {
        var tile = panel.AddButton(zone.Word, Theme.Card).At(Anchor.Top, TileOf(zone).Center.X, -TileTop, TileSize.X, TileSize.Y);
        tile.AddKeyCap(key, Theme.Muted).At(Anchor.TopLeft, 12, -12, 26, 26);
        tile.AddBadge(zone.Icon, zone.Color).At(Anchor.Top, 0, -28, 88, 88);
        tile.AddLine(zone.Word, TextStyle.Heading, 128, 32);
        tile.AddLine(meaning, TextStyle.Caption, 162, 48);
        // There is no "new" before the braces, so the two looks are written into a dictionary that
        // ButtonCustom must already hold.
        tile.SceneObject.Add(new ButtonCustom
        {
            dictButtonState = { [StateButton.Active] = Marked(zone.Color), [StateButton.Inactive] = Theme.Card },
        });
        return tile.BoundTo(key);
    }

    /// <summary>The marked tile carries a tick, so that it is not told by colour alone.</summary>
    private static DrawnSprite Marked(Color color)
    {
        var (surface, tick) = (Theme.Highlight(color), Icon.Check.Sprite(Theme.Night));
        return new DrawnSprite((painter, rect, tint) =>
        {
            // Max is the top right corner. A disc of radius 14 centred 26 in from it stays 12
            // clear of both edges.
            var corner = rect.Max - new Vector2(26);
            surface.Paint(painter, rect, tint);
            painter.Disc(corner, 14, color * tint);
            tick.Paint(painter, Rect.Around(corner, new Vector2(16)), tint);
        });
    }
}
