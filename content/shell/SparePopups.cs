/*
 * Builds popups for restart, revive, missing coins, boosters, a lost connection and the shop, and
 * AddOffers adds a column of buttons to the menu it is given. The templates share AddNotice for
 * the icon, title and words, and AddLeft and AddRight for the pair of buttons at the bottom; only
 * Booster lays out a dialog of its own. AddClose serves notices whose component is given no close
 * button.
 */
namespace Cordon.Content;

/// <summary>The popups that nothing in the game opens. Under <c>--debug</c> the pause popup offers them.</summary>
internal static class SparePopups
{
    private const float Height = 372;
    /// <summary>
    /// Two buttons take 444 of the Booster dialog's 520, which leaves 76 for the side paddings and
    /// the gap between them.
    /// </summary>
    private const float ButtonWidth = 222;

    /// <summary>
    /// Holds methods, not windows: a popup is built only when its template is called.
    /// </summary>
    public static readonly Template<Window>[] All = [Restart, Revive, NotEnough, Booster, NoInternet, Shop];

    public static void AddOffers(Component menu)
    {
        // The column is 160 wide and moved out by 176, so it stands 16 clear of the menu's right
        // edge. Five offers of 44 with gaps of 8 take 252 of its 320.
        var column = menu.AddColumn(8).At(Anchor.Right, 176, 0, 160, 320);
        AddOffer("Restart").SceneObject.Add<ButtonRestart>();
        AddOffer("Revive").Clicked += static () => GameService.ShowPopup<RevivePopup>();
        AddOffer("Booster").Clicked += static () => GameService.ShowPopup<BuyBoosterPopup>();
        AddOffer("No internet").Clicked += static () => GameService.ShowPopup<NoInternetPopup>();
        AddOffer("Shop").Clicked += static () => GameService.ShowPopup<ShopPopup>();

        Button AddOffer(string text) => column.AddButton(text, ButtonStyle.Glass).Sized(160, 44);
    }

    private static RestartPopup Restart()
    {
        var root = AppPopups.NewPopup(nameof(RestartPopup));
        var panel = AddNotice(root, Icon.RotateRight, Theme.Amber, "Restart?", "The day would begin again.");
        // Only Cancel is given a key here, so restarting takes a press on its own button.
        return root.SceneObject.Add(new RestartPopup
        {
            canvasGroup = root,
            btnCancel = AddLeft(panel, "Cancel").BoundTo(Key.Escape),
            btnRestart = AddRight(panel, "Restart"),
        });
    }

    private static RevivePopup Revive()
    {
        var root = AppPopups.NewPopup(nameof(RevivePopup));
        // The offer and the failure are two full notices on one root. Each has a group of its own,
        // so RevivePopup can switch between them by the groups' objects.
        var (main, failed) = (root.AddGroup("Offer"), root.AddGroup("Failure"));
        var offer = AddNotice(main, Icon.HeartPulse, Theme.Red, "Carry on?", "Revive to keep what you have earned.");
        var failure = AddNotice(failed, Icon.Skull, Theme.Red, "The cordon has fallen", "The outbreak got through.");
        AddClose(failure);
        return root.SceneObject.Add(new RevivePopup
        {
            canvasGroup = root,
            mainUi = main.SceneObject,
            faileUi = failed.SceneObject,
            btnReviveAds = AddLeft(offer, "Watch an ad"),
            btnReviveCoin = AddRight(offer, "Revive"),
            btnGiveup = offer.AddButton("Give up", ButtonStyle.Secondary).At(Anchor.TopRight, -20, -20, 110, 40),
            btnHome = AddLeft(failure, "Home"),
            btnTryAgain = AddRight(failure, "Try again"),
        });
    }

    private static NotEnoughResourcePopup NotEnough()
    {
        var root = AppPopups.NewPopup(nameof(NotEnoughResourcePopup));
        var panel = AddNotice(root, Icon.Coins, Theme.Amber, "Not enough coins", "Gifts and the wheel bring more.", height: 280);
        return root.SceneObject.Add(new NotEnoughResourcePopup { canvasGroup = root, btnClose = panel.AddCloseButton() });
    }

    private static BuyBoosterPopup Booster()
    {
        var root = AppPopups.NewPopup(nameof(BuyBoosterPopup));
        var panel = root.AddDialog(520, 400);
        // The cards come first because the initializer below adds icons and texts to them.
        var (free, paid) = (AddCard(Anchor.BottomLeft, Pieces.Padding), AddCard(Anchor.BottomRight, -Pieces.Padding));
        return root.SceneObject.Add(new BuyBoosterPopup
        {
            canvasGroup = root,
            textName = panel.AddLine("Booster", TextStyle.Title, 20, 40, Anchor.Left),
            textDes = panel.AddLine("A little help for a hard day.", TextStyle.Body.In(Theme.Muted), 68, 28, Anchor.Left),
            imgItemFree = AddBolt(free),
            imgItemBuy = AddBolt(paid),
            textItemFree = free.AddText("x1", TextStyle.Heading).At(Anchor.Top, 0, -96, 160, 32),
            textItemBuy = paid.AddText("x3", TextStyle.Heading).At(Anchor.Top, 0, -96, 160, 32),
            textPriceBuy = paid.AddText("300 coins", TextStyle.Caption).At(Anchor.Top, 0, -132, 160, 24),
            btnFree = AddLeft(panel, "Free"),
            btnBuy = AddRight(panel, "Buy"),
            btnClose = panel.AddCloseButton(),
        });

        // Standing 100 above the bottom and 180 high, a card leaves room for its button below and
        // the two lines of text above. It shares ButtonWidth and the side padding with AddLeft and
        // AddRight, so card and button line up.
        Image AddCard(Vector2 side, float x) => panel.AddImage("Offer", Theme.Card).At(side, x, 100, ButtonWidth, 180);

        static Image AddBolt(Component card) => card.AddIcon(Icon.Bolt, Theme.Amber).At(Anchor.Top, 0, -28, 56, 56);
    }

    private static NoInternetPopup NoInternet()
    {
        var root = AppPopups.NewPopup(nameof(NoInternetPopup));
        // The component is given only its root, so AddClose has to make the close button work.
        AddClose(AddNotice(root, Icon.TriangleExclamation, Theme.Amber, "No connection", "The game goes on without one.", height: 280));
        return root.SceneObject.Add(new NoInternetPopup { canvasGroup = root });
    }

    private static ShopPopup Shop()
    {
        var root = AppPopups.NewPopup(nameof(ShopPopup));
        AddClose(AddNotice(root, Icon.Gem, Theme.Blue, "Shop", "The shelves are empty.", height: 280));
        return root.SceneObject.Add(new ShopPopup { canvasGroup = root });
    }

    /// <summary>
    /// The default height has room for a row of buttons at the bottom; the notices without such a
    /// row pass 280.
    /// </summary>
    private static Image AddNotice(Component root, Icon icon, Color color, string title, string words, float height = Height)
    {
        var panel = Dialogs.AddNotice(root, height, icon, color, title);
        Dialogs.AddWords(panel, words, 56);
        return panel;
    }

    private static void AddClose(Component panel)
    {
        var close = panel.AddCloseButton();
        // The click goes to ClosePopup of a ButtonBase added to the same button, so the popup's
        // component need not know of the button.
        close.Clicked += close.SceneObject.Add<ButtonBase>().ClosePopup;
    }

    private static Button AddLeft(Component panel, string text) =>
        panel.AddButton(text, ButtonStyle.Secondary)
            .At(Anchor.BottomLeft, Pieces.Padding, Pieces.Padding, ButtonWidth, Kit.ButtonHeight);

    private static Button AddRight(Component panel, string text) =>
        panel.AddButton(text, ButtonStyle.Primary)
            .At(Anchor.BottomRight, -Pieces.Padding, Pieces.Padding, ButtonWidth, Kit.ButtonHeight);
}
