/*
 * Builds the tablet: a device with a symptom manual on one page and the quarantine rooms on the
 * other. Build makes the device and the tab buttons, fills both pages through SymptomManual and
 * RoomCard, and gives every piece to TabletPopup. Both pages lie in the same display, and the
 * rooms start veiled. The sizes here also set the column and card widths of those two classes, and
 * InTabSlot keeps each tab and its indicator in the same place.
 */
namespace Cordon.Content;

/// <summary>The tablet, with its two tabs.</summary>
internal static class Tablet
{
    public const float Inset = 20;
    /// <summary>
    /// 1180 - 40 = 1140. RoomCard divides it by four and SymptomManual by three, so a new width
    /// resizes both.
    /// </summary>
    public const float PageWidth = Width - 2 * Inset;

    private const float Width = 1180;
    private const float Height = 612;
    private const float Bezel = 12;
    private const float TabWidth = 190;

    /// <summary>
    /// The corner radius grows by the bezel, so the case's corners run parallel to those of the
    /// display inside it.
    /// </summary>
    private static readonly Sprite Case = new BoxSprite(Color.Hex(0x2B3038), Theme.PanelRadius + Bezel)
    {
        Bottom = Color.Hex(0x14171C),
        Border = Color.Hex(0x59626F),
        BorderWidth = 1.5f,
        Halo = Color.Black.WithAlpha(0.5f),
        HaloReach = 30,
    };

    private static readonly Sprite OpenTab = new BoxSprite(Theme.Amber.WithAlpha(0.1f), Theme.ControlRadius)
    {
        Border = Theme.Amber,
        BorderWidth = 2,
    };

    public static TabletPopup Build()
    {
        var root = Pieces.NewWindow(nameof(TabletPopup), AdScreenType.Tablet);
        var screen = AddDevice(root);
        var symptomTab = InTabSlot(screen.AddButton("Symptoms", ButtonStyle.Secondary, Icon.BookMedical), 0);
        var roomTab = InTabSlot(screen.AddButton("Quarantine", ButtonStyle.Secondary, Icon.Biohazard), 1);

        // The pages are added after the tab buttons, so the indicators on them are drawn over the
        // buttons. OpenTab's fill is nearly clear, which keeps the word beneath readable.
        var manual = screen.AddGroup("Manual");
        SymptomManual.AddTo(manual);
        var rooms = screen.AddGroup("Rooms").Veiled();
        var cards = RoomCard.AddAll(rooms);

        // The popup sets its indicators only when it opens. So each lies on its own page, and the rooms have a lasting one.
        InTabSlot(rooms.AddImage("Open tab", OpenTab), 1);
        // The lists made from the cards run in parallel: index 2 in each of them belongs to the
        // third room. The money notice hangs on the display and not on a page, so veiling a page
        // leaves it alone.
        return root.SceneObject.Add(new TabletPopup
        {
            canvasGroup = root,
            expandRoomData = Assets.Load<ExpandRoomData>(),
            closeButton = AddCloseButton(screen),
            symptomButton = symptomTab,
            quarantineButton = roomTab,
            symptomActiveState = InTabSlot(manual.AddImage("Indicator", OpenTab), 0),
            quarantineActiveState = InTabSlot(rooms.AddImage("Indicator", OpenTab), 1),
            symptomsGroup = manual,
            quarantineRoomGroup = rooms,
            tabletGroups = [manual, rooms],
            buyRoomButtons = cards.ConvertAll(card => card.Buy),
            buyRoomWithAdsButtons = cards.ConvertAll(card => card.WatchAd),
            switchRoomButtons = cards.ConvertAll(card => card.Visit),
            buyRoomButtonGroups = cards.ConvertAll(card => card.Offer),
            humanCount = cards.ConvertAll(card => card.Occupancy),
            rewardCount = cards.ConvertAll(card => card.AdsWatched),
            priceRoom = cards.ConvertAll(card => card.Price),
            blockImages = cards.ConvertAll(card => card.Lock),
            enoughMoney = screen.AddMoneyNotice(bottom: 14),
        });
    }

    /// <summary>The device in the middle of a dimmed screen. It returns its display.</summary>
    public static Image AddDevice(Component window)
    {
        // The scrim must come first, so that it dims what is behind the device and not the device.
        window.AddScrim();
        // The case is larger than the display by 12 on each side. The display is centred in it, so
        // the bezel is even all round.
        var device = window.AddImage("Case", Case).At(Anchor.Center, 0, Pieces.Lift, Width + 2 * Bezel, Height + 2 * Bezel);
        var display = new BoxSprite(Theme.Slate, Theme.PanelRadius) { Bottom = Color.Hex(0x10161E), Border = Color.Black };
        return device.AddImage("Display", display).At(Anchor.Center, 0, 0, Width, Height);
    }

    /// <summary>The key that opens the tablet also puts it away.</summary>
    public static Button AddCloseButton(Component display) => display.AddCloseButton().BoundTo(Key.Tab);

    /// <summary>A line of advice between the tabs and the close button.</summary>
    public static void AddHint(Component page, string text) =>
        page.AddText(text, TextStyle.Caption, Anchor.Right).At(Anchor.TopRight, -128, -Inset, 620, 40);

    /// <summary>
    /// Slot 0 starts at 20 and slot 1 at 20 + 198 = 218, which ends at 408. The hint begins at 1180
    /// - 128 - 620 = 432, so a third tab would run into it. The piece comes back with its own type,
    /// so a call can be assigned straight to a field.
    /// </summary>
    public static T InTabSlot<T>(T piece, int slot) where T : Component =>
        piece.At(Anchor.TopLeft, Inset + slot * (TabWidth + 8), -Inset, TabWidth, 40);
}
