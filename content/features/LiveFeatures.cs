namespace Cordon.Content;

/// <summary>The live features' share of the first scene and of the home view.</summary>
internal static class LiveFeatures
{
    private const float TileSize = 99;

    public static readonly Template<Window>[] Popups =
        [DailyGiftScreen.Build, OnlineGiftScreen.Build, RaceScreens.Join, RaceScreens.Progress, RaceScreens.Result];

    public static FeatureManager AddTo(SceneObject root)
    {
        var features = root.Child("Features");
        var raceTimes = Assets.Load<EventTimeConfig>();
        features.Child("Online gift").Add(new OnlineGiftManager { library = Assets.Load<OnlineGiftLibrary>() });
        features.Child("Race").Add(new RaceManager
        {
            EventName = "race_event",
            TimeConfig = raceTimes,
            EventData = new RaceData(raceTimes),
            customConfig = Assets.Load<RaceCustomConfig>(),
        });
        features.Child("Achievements").Add(new AchievementManager { library = Assets.Load<AchievementLibrary>() });
        features.Child("Stamina").Add(new StaminaManager { config = Assets.Load<StaminaConfig>() });
        features.Child("Quests").Add(new QuestManager { _library = Assets.Load<QuestLibrary>() });
        features.Child("Daily gift").Add(new DailyGiftManager { GiftLibrary = Assets.Load<DailyGiftConfig>() });

        // The wheel's table is read now, so that a fault in it shows at the start and not at the first opening.
        Assets.Load<DataSpin>();
        var manager = features.Add<FeatureManager>();
        manager.UpdateFeatures();
        return manager;
    }

    /// <summary>The home view exists only once the features have loaded, so the cheat keys live on it.</summary>
    /// <returns>The wheel's panel, which is part of the view and no popup.</returns>
    public static SceneObject AddButtons(Component home, Component menu, float margin)
    {
        if (Application.IsDebug)
            home.SceneObject.Add(new Cheat { win = Key.F1, race = Key.F2, SpendStamina = Key.F3, UnlimitStamina = Key.F4 });

        home.AddPurse();
        var row = menu.AddRow(12, Anchor.Left).At(Anchor.Left, margin, -170, Title.Width, TileSize);
        AddTile(row, "Daily gift", Icon.CalendarDay).SceneObject.Add<DailyGiftButton>();
        AddTile(row, "Supplies", Icon.Gift).SceneObject.Add<OnlineGiftButton>();
        var spin = AddTile(row, "Wheel", Icon.Dharmachakra);
        AddTile(row, "Race", Icon.FlagCheckered).SceneObject.Add<RaceButton>();

        var wheel = WheelScreen.AddTo(home);
        spin.Clicked += () => wheel.SceneObject.SetActive(true);
        return wheel.SceneObject;
    }

    /// <summary>A feature's dialog: its title, its close button, and the purse above the dimmed screen.</summary>
    public static Image AddFeatureDialog(this Component root, string title, float width, float height, Action? close)
    {
        var panel = root.AddDialog(width, height);
        root.AddPurse();
        panel.AddLine(title, TextStyle.Title, 20, 40, Anchor.Left).Ui.Pin(Anchor.TopLeft, Pieces.Padding, -20, width - 160, 40);
        if (close != null)
            panel.AddCloseButton().Clicked += close;

        return panel;
    }

    public static TimeArea AddCountdown(this Component parent)
    {
        var well = parent.AddImage("Countdown", Theme.Well).Sized(148, 40);
        well.AddIcon(Icon.Clock, Theme.Muted).At(Anchor.Left, 14, 0, 18, 18);
        return well.SceneObject.Add(new TimeArea { timeText = well.AddText("", TextStyle.Strong).Fill(left: 36, right: 8) });
    }

    public static ButtonBase AsBase(this Button button) => button.SceneObject.Add<ButtonBase>();

    private static Button AddTile(Component row, string text, Icon icon)
    {
        var tile = row.AddButton(text, Theme.Glass).Sized(TileSize, TileSize);
        tile.AddIcon(icon, Theme.Amber).At(Anchor.Top, 0, -18, 34, 34);
        tile.AddText(text, TextStyle.Caption.In(Theme.Text)).At(Anchor.Bottom, 0, 12, TileSize - 8, 24);
        return tile;
    }

    private static void AddPurse(this Component screen)
    {
        var chip = screen.AddImage("Purse", Theme.Glass).At(Anchor.TopRight, -24, -24, 132, 44);
        chip.AddIcon(Icon.Coins, Theme.Amber).At(Anchor.Left, 14, 0, 22, 22);
        chip.SceneObject.Add(new Purse(chip.AddText("", TextStyle.Heading, Anchor.Right).Fill(left: 42, right: 14)));
    }
}
