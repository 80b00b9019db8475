/*
 * Builds the three popups of the race: Join shows the prizes on a podium, Progress shows five
 * lanes, and Result shows the final rank with its reward. Each method lays out a feature dialog
 * and hands the parts to the popup component, which drives them. Join and Result share AddReward,
 * while Join and Progress share AddDescription. In Progress the popup gets only the sliders, and
 * LaneCaptions keeps the words beside them in step with the bars and with RaceManager.
 */
namespace Cordon.Content;

/// <summary>The race: its invitation, its standings and its result.</summary>
internal static class RaceScreens
{
    private const float Width = 680;
    private const float Height = 508;
    private const float Inner = Width - 2 * Pieces.Padding;

    /// <summary>
    /// The entries are in the order in which they stand, from left to right, so the winner is in
    /// the middle. The last number is the height of the step.
    /// </summary>
    private static readonly (RaceRewardPositionType Place, string Name, Color Metal, float Height)[] Podium =
    [
        (RaceRewardPositionType.Second, "2nd", Color.Hex(0xC9D3DF), 76),
        (RaceRewardPositionType.First, "1st", Theme.Amber, 108),
        (RaceRewardPositionType.Third, "3rd", Color.Hex(0xE09A62), 52),
    ];

    public static PopupRacePrepare Join()
    {
        var root = AppPopups.NewPopup(nameof(PopupRacePrepare));
        var panel = root.AddFeatureDialog("Race", Width, Height, static () => GameService.ClosePopup());
        // The row aligns its steps at the bottom, so steps of different heights share one floor.
        var podium = panel.AddRow(8, Anchor.Bottom).At(Anchor.Bottom, 0, 116, Inner, 200);
        foreach (var (place, name, metal, height) in Podium)
            AddStep(podium, place, name, metal, height);

        return root.SceneObject.Add(new PopupRacePrepare
        {
            canvasGroup = root,
            description = AddDescription(panel),
            raceEventTime = panel.AddCountdown().At(Anchor.TopRight, -120, -20, 148, 40),
            joinButton = panel.AddButton("Join", ButtonStyle.Primary, Icon.FlagCheckered)
                .At(Anchor.Bottom, 0, Pieces.Padding, 280, Kit.ButtonHeight).AsBase(),
        });
    }

    public static PopupRaceProcessing Progress()
    {
        var root = AppPopups.NewPopup(nameof(PopupRaceProcessing));
        var panel = root.AddFeatureDialog("Race", Width, Height, BackToHome);
        // Five lanes of 58 and four gaps of 10 fill the 330 exactly. Another lane needs a taller
        // column and panel.
        var lanes = panel.AddColumn(10).At(Anchor.Top, 0, -146, Inner, 330);
        // A lane's index in competitorProgress is also its index among the race's competitors, and
        // lane 0 is the player.
        var popup = root.SceneObject.Add(new PopupRaceProcessing
        {
            canvasGroup = root,
            description = AddDescription(panel),
            timer = panel.AddCountdown().At(Anchor.TopRight, -120, -20, 148, 40),
            competitorProgress = [.. Enumerable.Range(0, 5).Select(lane => AddLane(lanes, lane))],
            winButton = panel.AddButton("Win", ButtonStyle.Secondary).At(Anchor.BottomLeft, 0, -48, 100, 40).Hidden(),
            loseButton = panel.AddButton("Lose", ButtonStyle.Secondary).At(Anchor.BottomRight, 0, -48, 100, 40).Hidden(),
        });
        // The countdown's label starts empty, so the timer gets a value at once.
        popup.timer.SetTime(0);
        // These handlers are methods of the popup itself, so they can be attached only after it
        // exists.
        popup.winButton.Clicked += popup.OnWinButton;
        popup.loseButton.Clicked += popup.OnLoseButton;
        return popup;
    }

    public static PopupRaceEnded Result()
    {
        var root = AppPopups.NewPopup(nameof(PopupRaceEnded));
        // Without a close action the dialog gets no close button, so the player leaves through one
        // of the two end buttons.
        var panel = root.AddFeatureDialog("Race", Width, 484, close: null);
        panel.AddBadge(Icon.FlagCheckered, Theme.Muted).At(Anchor.Top, 0, -62, 108, 108);

        // On the podium, the trophy covers the flag.
        var prize = panel.AddGroup("Prize");
        // The disc is 112 wide and the flag's badge 108, with the same centre, so it hides the
        // badge with 2 to spare on each side. The trophy and the reward are in one group, and
        // switching that off uncovers the flag.
        prize.AddImage("Trophy", Theme.Pill, Theme.Slate).At(Anchor.Top, 0, -60, 112, 112)
            .AddBadge(Icon.Trophy, Theme.Amber).Fill();
        var reward = AddReward(prize).At(Anchor.Bottom, 0, 112, 148, 48);
        return root.SceneObject.Add(new PopupRaceEnded
        {
            canvasGroup = root,
            endRankText = panel.AddLine("", TextStyle.Display, 192, 60),
            endQuote = panel.AddLine("", TextStyle.Heading.In(Theme.Amber), 260, 32),
            rewardRoot = prize.SceneObject,
            raceReward = [reward],
            claimButton = AddEnd("Claim", ButtonStyle.Primary),
            finishButton = AddEnd("Finish", ButtonStyle.Secondary),
        });

        // Both end buttons get the same place, the same key and the same way home. They differ
        // only in text and style.
        ButtonBase AddEnd(string text, ButtonStyle style)
        {
            var button = panel.AddButton(text, style, key: Key.Enter).At(Anchor.Bottom, 0, Pieces.Padding, 280, Kit.ButtonHeight);
            button.Clicked += BackToHome;
            return button.AsBase();
        }
    }

    /// <summary>The invitation may still lie underneath, and has nothing left to offer.</summary>
    private static void BackToHome() => GameService.ShowView<HomeView>();

    /// <summary>
    /// Adds two lines but returns only the upper one, which the popup fills in. It ends at 76 + 28
    /// = 104, where the fixed line starts.
    /// </summary>
    private static Label AddDescription(Component panel)
    {
        panel.AddLine("Your decisions at the checkpoint do not count toward this race.", TextStyle.Caption, 104, 24, Anchor.Left);
        return panel.AddLine("", TextStyle.Body, 76, 28, Anchor.Left);
    }

    private static void AddStep(Component podium, RaceRewardPositionType place, string name, Color metal, float height)
    {
        var step = podium.AddImage(name, Theme.Highlight(metal)).Sized(160, height);
        step.AddText(name, TextStyle.Title).Fill();
        // The chest has to block input to receive the click that turns its switch.
        var chest = step.AddChild($"{name} prize", new Image(Icon.Trophy.Sprite(metal)) { BlocksInput = true })
            .At(Anchor.Top, 0, 74, 64, 64);
        var detail = AddReward(step).At(Anchor.Top, 0, 124, 124, 42).Hidden();
        // The place's number selects the reward, and only the first entry is shown, so the
        // configuration needs at least one for each step.
        detail.Init(Assets.Load<RaceCustomConfig>().RewardOf((int)place)[0]);
        var widget = step.SceneObject.Add(new RaceChestUI { detailRoot = detail.Transform, coin = detail, positionType = place });
        // The prize detail starts hidden above the chest, and the switch reports each change to
        // the widget that holds it.
        chest.SceneObject.Add<Switch>().Changed += widget.OntoggleChanged;
    }

    /// <summary>
    /// The well comes back without a place or size, which the caller has to set with At.
    /// </summary>
    private static RaceRewardUI AddReward(Component parent)
    {
        var well = parent.AddImage("Reward", Theme.Well);
        return well.SceneObject.Add(new RaceRewardUI
        {
            icon = well.AddIcon(Icon.Coins, Theme.Amber).At(Anchor.Left, 18, 0, 24, 24),
            amount = well.AddText("", TextStyle.Heading).Fill(left: 42, right: 8),
        });
    }

    private static Slider AddLane(Component lanes, int lane)
    {
        var color = lane == 0 ? Theme.Amber : Theme.Blue;
        var card = lanes.AddImage("Lane", lane == 0 ? Theme.Highlight(color) : Theme.Card).Sized(Inner, 58);
        card.AddBadge(Icon.User, color).At(Anchor.Left, 12, 0, 38, 38);
        card.AddIcon(Icon.FlagCheckered, Theme.Muted).At(Anchor.Right, -18, 0, 20, 20);
        var name = card.AddText("", TextStyle.Strong, Anchor.Left).At(Anchor.Left, 62, 0, 170, 28);
        var score = card.AddText("", TextStyle.Caption, Anchor.Right).At(Anchor.Right, -50, 0, 60, 24);
        var bar = card.AddBar(color).At(Anchor.Left, 236, 0, 260, 12);
        // The captions watch the bar, so whoever moves the returned slider does not have to write
        // the count as well.
        card.SceneObject.Add(new LaneCaptions(lane, name, score, bar));
        return bar;
    }

    /// <summary>Writes a lane's name and count beside its bar.</summary>
    private sealed class LaneCaptions(int lane, Label name, Label score, Slider bar) : Component
    {
        private void Refresh(object? sender, EventArgs arguments)
        {
            // Lane 0 never looks up a competitor, but the other lanes need the race's data to hold
            // an entry at their index.
            name.Text = lane == 0 ? "You" : RaceManager.Data.Competitors[lane].Name;
            // The bar can stand between two whole counts, so the value is rounded: 7.4 is written
            // as 7.
            score.Text = $"{MathF.Round(bar.Value)} / {RaceManager.CustomConfig.RaceLength}";
        }

        /// <summary>
        /// Names follow the race's status and counts follow the bar, so both events lead to
        /// Refresh. The direct call fills the labels, which start empty, without waiting for either
        /// event.
        /// </summary>
        protected override void OnWake()
        {
            RaceManager.OnStatusChanged += Refresh;
            bar.Changed += _ => Refresh(null, EventArgs.Empty);
            Refresh(null, EventArgs.Empty);
        }
    }
}
