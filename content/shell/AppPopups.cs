/*
 * Builds the settings, rating and pause popups. Each template makes a root with NewPopup, draws a
 * dialog on it and adds the popup's component, which receives the buttons, switches and groups as
 * members. Parts are placed by fixed offsets from the panel's edges, so a new row means moving
 * what lies below it and raising the dialog's height. Clicks are wired here only for the stars and
 * the rating's close button.
 */
namespace Cordon.Content;

/// <summary>Settings, rating and pause.</summary>
internal static class AppPopups
{
    private const float Width = 460;
    private const float Inner = Width - 2 * Pieces.Padding;
    private const float RowPitch = 64;

    /// <summary>
    /// The array holds the methods themselves, not windows, so nothing is built while the class is
    /// initialized. That is why the switch sprites may be declared after it.
    /// </summary>
    public static readonly Template<Window>[] All = [Settings, Rating, Pause];

    private static readonly Sprite SwitchOn = new BoxSprite(Theme.Amber, float.MaxValue);
    private static readonly Sprite SwitchOff = new BoxSprite(Theme.Night, float.MaxValue) { Border = Theme.Line };

    /// <summary>The root of a popup that shows the popups' banner.</summary>
    public static CanvasGroup NewPopup(string name) => Pieces.NewWindow(name, AdScreenType.Popup);

    private static PopupSetting Settings()
    {
        // Without a policy address the Legal row is hidden and the dialog shrinks from 444 to 380,
        // which is one RowPitch.
        bool hasPolicy = SDKDataAssets.Instance.policyUrl != "";
        var root = NewPopup(nameof(PopupSetting));
        var panel = root.AddDialog(Width, hasPolicy ? 444 : 380);
        panel.AddLine("Settings", TextStyle.Title, 20, 40, Anchor.Left);
        var legal = panel.AddGroup("Legal").At(Anchor.Top, 0, -360, Inner, Kit.ButtonHeight);
        // The row is switched off, not left out, so policyButton and termButton are set in either
        // case.
        legal.SceneObject.SetActive(hasPolicy);
        return root.SceneObject.Add(new PopupSetting
        {
            canvasGroup = root,
            enableBgmToggle = AddSwitch(panel, 0, Icon.Music, "Music"),
            enableSfxToggle = AddSwitch(panel, 1, Icon.VolumeHigh, "Sound effects"),
            enableVibrateToggle = AddSwitch(panel, 2, Icon.TabletScreenButton, "Vibration"),
            btnRate = panel.AddButton("Rate the game", ButtonStyle.Secondary, Icon.Star)
                .At(Anchor.Top, 0, -296, Inner, Kit.ButtonHeight),
            policyButton = AddLink("Privacy policy", Anchor.Left),
            termButton = AddLink("Terms", Anchor.Right),
            btnClose = panel.AddCloseButton(),
        });

        ButtonBase AddLink(string text, Vector2 side) =>
            legal.AddButton(text, ButtonStyle.Secondary).At(side, 0, 0, Inner / 2 - 6, Kit.ButtonHeight)
                .SceneObject.Add<ButtonBase>();
    }

    private static Switch AddSwitch(Component panel, int row, Icon icon, string text)
    {
        // Rows start at -88, -152 and -216; each is 56 high, so 8 lie between them. The whole card
        // blocks input and carries the Switch, not just the small track.
        var card = panel.AddChild(text, new Image(Theme.Card) { BlocksInput = true })
            .At(Anchor.Top, 0, -88 - row * RowPitch, Inner, 56);
        card.AddIcon(icon, Theme.Muted).At(Anchor.Left, 18, 0, 20, 20);
        card.AddText(text, TextStyle.Strong, Anchor.Left).At(Anchor.Left, 52, 0, 200, 28);
        // The word, the track and the knob are drawn as off. The two Changed handlers are in place
        // before the switch is returned, so a later change by the popup can reach them.
        var state = card.AddText("Off", TextStyle.Caption, Anchor.Right).At(Anchor.Right, -84, 0, 48, 24);
        var track = card.AddImage("Track", SwitchOff).At(Anchor.Right, -16, 0, 56, 30);
        // The margin of 3 leaves 50 by 24 inside the track of 56 by 30, so the knob, 24 wide, has
        // 26 to travel.
        var knob = track.AddGroup("Travel").Fill(3, 3, 3, 3).AddImage("Knob", Theme.Pill, Theme.Text).At(Anchor.Left, 0, 0, 24, 24);

        var toggle = card.SceneObject.Add<Switch>();
        var look =
            card.SceneObject.Add(new ToggleAnimation { handle = knob.Ui, toggleBG = track, bgOn = SwitchOn, bgOff = SwitchOff });
        toggle.Changed += look.OnToggleChanged;
        toggle.Changed += isOn => state.Text = isOn ? "On" : "Off";
        return toggle;
    }

    private static RatePopup Rating()
    {
        var root = NewPopup(nameof(RatePopup));
        var panel = root.AddDialog(Width, 340);
        var (main, thanks) = (panel.AddGroup("Question"), panel.AddGroup("Thanks"));
        main.AddText("Enjoying Cordon?", TextStyle.Title).At(Anchor.Top, 0, -76, Inner, 40);
        main.AddText("Pick a number of stars.", TextStyle.Body.In(Theme.Muted)).At(Anchor.Top, 0, -116, Inner, 28);
        thanks.AddBadge(Icon.Heart, Theme.Amber).At(Anchor.Top, 0, -56, 84, 84);
        thanks.AddText("Thank you!", TextStyle.Title).At(Anchor.Top, 0, -160, Inner, 40);

        var row = main.AddRow(14).At(Anchor.Top, 0, -164, Inner, 60);
        var (lit, unlit) = (Icon.Star.Sprite(Theme.Amber), Icon.Star.Sprite(Color.Hex(0x56708E)));
        // ToArray is needed: the query adds buttons as it runs and stars is read twice below, so a
        // lazy query would put five more buttons in the row.
        var stars = Enumerable.Range(1, 5).Select(count => row.AddButton($"Star {count}", unlit).Sized(56, 56)).ToArray();
        var popup = root.SceneObject.Add(new RatePopup
        {
            canvasGroup = root,
            mainUi = main.SceneObject,
            thanksUi = thanks.SceneObject,
            stars = [.. stars.Select(star => star.SceneObject.Add(new StarRate { star = star.Image, yellowStar = lit, blueStar = unlit }))],
            btnRate = main.AddButton("Rate", ButtonStyle.Primary).At(Anchor.Bottom, 0, Pieces.Padding, 240, Kit.ButtonHeight),
            btnOk = thanks.AddButton("OK", ButtonStyle.Primary, key: Key.Enter)
                .At(Anchor.Bottom, 0, Pieces.Padding, 240, Kit.ButtonHeight),
        });
        // The handlers call the finished popup, so they come after it. Index counts from 0 and the
        // popup from 1: the third star has index 2 and passes 3. Each turn of the loop has its own
        // index for its handler to keep.
        foreach (var (index, star) in stars.Index())
            star.Clicked += () => popup.OnClickStar(index + 1);

        panel.AddCloseButton().Clicked += popup.Close;
        return popup;
    }

    private static PausePopup Pause()
    {
        var root = NewPopup(nameof(PausePopup));
        var panel = root.AddDialog(Width, 320);
        var (menu, confirm) = (panel.AddGroup("Menu"), panel.AddGroup("Confirmation"));
        menu.AddText("Paused", TextStyle.Title).At(Anchor.Top, 0, -Pieces.Padding, Inner, 40);
        // The row number sets an entry's place, not the order of the calls: 0 lies at -108, 1 at
        // -172 and 2 at -236. Settings can therefore be added before Resume.
        AddEntry(1, "Settings", ButtonStyle.Secondary, Icon.Gear).SceneObject.Add<SettingButton>();
        if (Application.IsDebug)
            SparePopups.AddOffers(menu);

        confirm.AddText("Leave the checkpoint?", TextStyle.Title).At(Anchor.Top, 0, -128, Inner, 40);
        confirm.AddText("Everything stays as it is until you return.", TextStyle.Body.In(Theme.Muted))
            .At(Anchor.Top, 0, -172, Inner, 28);
        // The badge belongs to the panel, not to confirm, and lies where the menu has its title,
        // so the component gets it as an object of its own. Resume and Stay share Escape, which
        // relies on menu and confirm not being active together.
        return root.SceneObject.Add(new PausePopup
        {
            canvasGroup = root,
            mainPause = menu.SceneObject,
            comfirm = confirm.SceneObject,
            uiHeart = panel.AddBadge(Icon.DoorOpen, Theme.Amber).At(Anchor.Top, 0, -Pieces.Padding, 84, 84).SceneObject,
            btnClose1 = AddEntry(0, "Resume", ButtonStyle.Primary, Icon.Play, Key.Escape),
            btnHome = AddEntry(2, "Home", ButtonStyle.Secondary, Icon.House),
            btnClose2 = confirm.AddButton("Stay", ButtonStyle.Secondary, key: Key.Escape)
                .At(Anchor.BottomLeft, Pieces.Padding, Pieces.Padding, Inner / 2 - 6, Kit.ButtonHeight),
            btnLeave = confirm.AddButton("Leave", ButtonStyle.Primary, key: Key.Enter)
                .At(Anchor.BottomRight, -Pieces.Padding, Pieces.Padding, Inner / 2 - 6, Kit.ButtonHeight),
        });

        Button AddEntry(int row, string text, ButtonStyle style, Icon icon, Key key = Key.None) =>
            menu.AddButton(text, style, icon, key).At(Anchor.Top, 0, -108 - row * RowPitch, Inner, Kit.ButtonHeight);
    }
}
