/*
 * Builds three small popups on one frame: a warning about a zombie left in quarantine, an offer of
 * another room, and a patient's record. Each builder makes a window, has AddNotice lay down the
 * panel with its badge and title, adds its own pieces below, and attaches a popup component whose
 * fields point at those pieces. Texts left empty here are for the popup to fill. Nothing is kept
 * between calls, so each call builds a new window.
 */
namespace Cordon.Content;

/// <summary>The small dialogs: a badge, a title, a few words and a button.</summary>
internal static class Dialogs
{
    private const float Width = 520;
    /// <summary>
    /// Where the body starts, measured down from the panel's top. AddNotice ends its title at 130 +
    /// 40 = 170, which leaves 6 units clear, so move the two together.
    /// </summary>
    private const float TextTop = 176;

    public static DangerPopup Danger()
    {
        var root = Pieces.NewWindow(nameof(DangerPopup), AdScreenType.Popup);
        var panel = AddNotice(root, 360, Icon.TriangleExclamation, Theme.Red, "Somebody has turned");
        AddWords(panel, "The day cannot end with a zombie in quarantine. Recheck it and send it to liquidation.");
        return root.SceneObject.Add(new DangerPopup
        {
            canvasGroup = root,
            checkQuarantineButton = AddMainButton(panel, "Go to the room", ButtonStyle.Danger, Icon.DoorOpen),
            cancelButton = panel.AddCloseButton(),
        });
    }

    public static ExpandQuarantineRoomPopup RoomOffer()
    {
        var root = Pieces.NewWindow(nameof(ExpandQuarantineRoomPopup), AdScreenType.Popup);
        var panel = AddNotice(root, 440, Icon.Bed, Theme.Amber, "Quarantine is full");
        AddWords(panel, "Every cot is taken. Another room makes space for four more people.");
        // The words end at 176 + 56 = 232, so the price starts 16 below them and ends at 312. The
        // button is measured up from the bottom, so the panel's height of 440 decides the space
        // between.
        var price = panel.AddImage("Price", Theme.Well).At(Anchor.Top, 0, -248, 320, 64);
        return root.SceneObject.Add(new ExpandQuarantineRoomPopup
        {
            canvasGroup = root,
            expandRoomData = Assets.Load<ExpandRoomData>(),
            moneyText = price.AddText("", TextStyle.Title).Fill(),
            enoughMoney = panel.AddMoneyNotice(bottom: 90),
            expandButton = AddMainButton(panel, "Buy room", ButtonStyle.Primary, Icon.Coins),
            closeButton = panel.AddCloseButton(),
        });
    }

    public static EnemyInfoPopup PersonInfo()
    {
        var root = Pieces.NewWindow(nameof(EnemyInfoPopup), AdScreenType.Popup);
        var panel = AddNotice(root, 468, Icon.User, Theme.Blue, "Medical record");
        // The 44 makes room for the status line, which runs from 176 to 204, and a gap of 16 under
        // it.
        var list = panel.AddImage("Symptoms", Theme.Well).Fill(Pieces.Padding, TextTop + 44, Pieces.Padding, Pieces.Padding);
        return root.SceneObject.Add(new EnemyInfoPopup
        {
            canvasGroup = root,
            humanStatusType = panel.AddLine("", TextStyle.Strong.In(Theme.Amber), TextTop, 28),
            dayInQuarantineText = list.AddText("", TextStyle.Body, Anchor.TopLeft).Fill(20, 20, 20, 12),
            closeButton = panel.AddCloseButton(),
        });
    }

    public static Image AddNotice(Component root, float height, Icon icon, Color color, string title)
    {
        var panel = root.AddDialog(Width, height);
        panel.AddBadge(icon, color).At(Anchor.Top, 0, -Pieces.Padding, 84, 84);
        panel.AddLine(title, TextStyle.Title, 130, 40);
        return panel;
    }

    public static void AddWords(Component panel, string text, float height = 56) =>
        panel.AddLine(text, TextStyle.Body.In(Theme.Muted), TextTop, height);

    private static Button AddMainButton(Component panel, string text, ButtonStyle style, Icon icon) =>
        panel.AddButton(text, style, icon, Key.Enter).At(Anchor.Bottom, 0, Pieces.Padding, 320, Kit.ButtonHeight);
}
