/*
 * Builds the row of room cards on the tablet's second page. AddAll makes a card for each room, and
 * the constructor keeps the pieces that change during play in properties, which Tablet.Build
 * gathers into lists for its popup. A card shows a painted cell, with a lock over it and the
 * offers to buy the room over the lock, and a button to visit below. The sprites draw themselves
 * by fractions of the rectangle they are given, or from its centre.
 */
namespace Cordon.Content;

/// <summary>One quarantine room on the tablet: a picture of it, how full it is, and the ways to get it and to go there.</summary>
internal sealed class RoomCard
{
    private const float Gap = 12;
    /// <summary>
    /// Four cards and three gaps fill the page: (1140 - 36) / 4 = 276. The four is fixed here and
    /// does not follow HumanDataManager.RoomCount, so change the two together.
    /// </summary>
    private const float Width = (Tablet.PageWidth - 3 * Gap) / 4;
    private const float Height = 480;
    private const float Inner = Width - 2 * Gap;

    private static readonly Sprite Cot = Icon.Bed.Sprite(Color.Hex(0x9FB8B4));
    private static readonly Sprite Padlock = Icon.Lock.Sprite(Theme.Muted);

    private static readonly Sprite Locked = new DrawnSprite(static (painter, rect, tint) =>
    {
        painter.Box(rect, Theme.ControlRadius, Theme.Night.WithAlpha(0.9f) * tint);
        // The padlock sits 70 above the centre, which leaves the lower part of the cell to the
        // offers.
        Padlock.Paint(painter, Rect.Around(rect.Center + new Vector2(0, 70), new Vector2(56)), tint);
    });

    private RoomCard(Component row, int room)
    {
        string name = $"Room {room + 1}";
        var card = row.AddImage(name, Theme.Card).Sized(Width, Height);
        card.AddText(name, TextStyle.Heading, Anchor.Left).At(Anchor.TopLeft, 16, -Gap, 130, 36);
        card.AddIcon(Icon.User, Theme.Muted).At(Anchor.TopRight, -60, -Gap - 10, 16, 16);
        Occupancy = card.AddText("", TextStyle.Strong, Anchor.Right).At(Anchor.TopRight, -16, -Gap, 44, 36);

        // The bottom inset is the height of the Visit button with a gap under and over it.
        var picture = card.AddImage("Cell", new DrawnSprite(PaintCell)).Fill(Gap, 58, Gap, 2 * Gap + Kit.ButtonHeight);
        // The lock goes in before the offers, so that they lie over it. They are its siblings and
        // not its children, so hiding the lock does not hide them.
        Lock = picture.AddImage("Lock", Locked).Fill();
        var offer = picture.AddColumn(10, Anchor.Bottom).Fill(bottom: 16);
        Offer = offer.SceneObject;
        (Buy, Price) = AddOffer(offer, "Buy for $", ButtonStyle.Primary, Icon.Coins);
        offer.AddWord("or", TextStyle.Caption);
        (WatchAd, AdsWatched) = AddOffer(offer, "Watch ads ", ButtonStyle.Secondary, Icon.Video);
        Visit = card.AddButton("Visit", ButtonStyle.Secondary, Icon.DoorOpen).At(Anchor.Bottom, 0, Gap, Inner, Kit.ButtonHeight);
    }

    public Label Occupancy { get; }

    public Image Lock { get; }

    public SceneObject Offer { get; }

    public Button Buy { get; }

    public Label Price { get; }

    public Button WatchAd { get; }

    public Label AdsWatched { get; }

    public Button Visit { get; }

    public static List<RoomCard> AddAll(Component page)
    {
        Tablet.AddHint(page, "Visit a room and aim at a patient to read the record or order a recheck.");
        var row = page.AddRow(Gap).At(Anchor.Top, 0, -74, Tablet.PageWidth, Height);
        // The cards stand in room order, so a card's index is its room's number, counted from 0,
        // while its title counts from 1.
        return [.. Enumerable.Range(0, HumanDataManager.RoomCount).Select(room => new RoomCard(row, room))];
    }

    /// <summary>A button whose words run on into a figure that the popup fills in.</summary>
    private static (Button, Label) AddOffer(Component offer, string words, ButtonStyle style, Icon icon)
    {
        var button = offer.AddButton(words.Trim(), style.Surface).Sized(Inner - 32, 48);
        // A space at the end of the words only asks for a gap: "Watch ads " puts 6 before the
        // figure, while "Buy for $" puts 0, so that the price follows the dollar sign directly.
        // Trim then drops the space from what is drawn.
        var row = button.AddRow(words.EndsWith(' ') ? 6 : 0, Anchor.Left).Fill(left: 54);
        button.AddIcon(icon, style.Ink).At(Anchor.Left, 22, 0, 20, 20);
        row.AddWord(words.Trim(), TextStyle.Strong.In(style.Ink));
        return (button, row.AddText("", TextStyle.Strong.In(style.Ink), Anchor.Left).Sized(60, 24));
    }

    /// <summary>Four cots under a strip light, behind bars.</summary>
    private static void PaintCell(UiPainter painter, Rect rect, Color tint)
    {
        const int Bars = 7;

        // Painted from back to front: wall, light, cots, then bars. The bars must come last to
        // stand before the cots.
        painter.Box(rect, Theme.ControlRadius, Color.Hex(0x3F5A5E) * tint, Color.Hex(0x1A272E) * tint);
        var light = Rect.Around(At(0.5f, 0.9f), new Vector2(110, 6));
        painter.Halo(light, 3, 30, Color.Hex(0xD8FFF4).WithAlpha(0.35f) * tint);
        painter.Box(light, 3, Color.Hex(0xEFFFFA) * tint);
        foreach (var place in (ReadOnlySpan<Vector2>)[At(0.28f, 0.58f), At(0.72f, 0.58f), At(0.28f, 0.26f), At(0.72f, 0.26f)])
            Cot.Paint(painter, Rect.Around(place, new Vector2(84)), tint);

        var steel = Theme.Night.WithAlpha(0.75f) * tint;
        // Starting at 1 leaves out the cell's left edge, so 7 divisions give 6 bars. Without the
        // cast, bar / Bars would be a whole-number division and put them all at 0.
        for (int bar = 1; bar < Bars; bar++)
            painter.Box(new Rect(At((float)bar / Bars, 0).X - 2, rect.Y, 4, rect.Height), 0, steel);
        foreach (float rail in (ReadOnlySpan<float>)[0.08f, 0.78f])
            painter.Box(new Rect(rect.X, At(0, rail).Y, rect.Width, 6), 0, steel);

        // Turns fractions into a point in the cell, with y counted from the bottom: the light at
        // 0.9 is near the ceiling.
        Vector2 At(float x, float y) => rect.Min + rect.Size * new Vector2(x, y);
    }
}
