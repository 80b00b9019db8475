/*
 * Builds the supplies popup from the online gift library: one free gift that returns on a timer,
 * and a row of stage gifts. Build creates the stages in the library's order and registers them
 * with one OnlineGiftLayout, which refreshes them all when one is claimed. AddStage gives a stage
 * its reward, its dot and its connector, and Holder is the template from which a stage's reward
 * view is made.
 */
namespace Cordon.Content;

/// <summary>The free gift above the track of stage gifts.</summary>
internal static class OnlineGiftScreen
{
    /// <summary>
    /// Five stages of 128 and four gaps of 14 make 696. A library with more stages needs a wider
    /// panel or smaller stages.
    /// </summary>
    private const float Inner = 696;
    private const float StageWidth = 128;
    private const float StageGap = 14;

    public static PopupOnlineGift Build()
    {
        var library = Assets.Load<OnlineGiftLibrary>();
        var root = AppPopups.NewPopup(nameof(PopupOnlineGift));
        var panel = root.AddFeatureDialog("Supplies", Inner + 2 * Pieces.Padding, 492, static () => GameService.ClosePopup());
        panel.AddLine("TODAY'S CRATES", TextStyle.Overline, 200, 24, Anchor.Left);
        var track = panel.AddRow(StageGap).At(Anchor.Bottom, 0, Pieces.Padding, Inner, 184);
        var layout = track.SceneObject.Add(new OnlineGiftLayout { OnlineGiftLibrary = library });
        // The index starts at 0 and is passed on as the stage's number, so a stage's place in the
        // row, in Rewards and in the library is the same.
        foreach (var (stage, gift) in library.OnlineGiftReward.onlineStageRewards.Index())
        {
            layout.Rewards.Add(AddStage(track, stage, gift.Reward));
            // A claim can change what the other stages offer, so it refreshes the whole track and
            // not just its own stage.
            layout.Rewards[^1].OnClaimComplete += layout.UpdateStateAll;
        }

        return root.SceneObject.Add(new PopupOnlineGift
        {
            canvasGroup = root,
            OnlineGiftLibrary = library,
            freeGift = AddFreeGift(panel, library.OnlineGiftFree),
            OnlineGiftLayout = layout,
        });
    }

    private static OnlineGiftUIFree AddFreeGift(Component panel, OnlineGiftByTime gift)
    {
        var card = panel.AddImage("Free gift", Theme.Card).At(Anchor.Top, 0, -84, Inner, 96);
        card.AddBadge(Icon.Gift, Theme.Amber).At(Anchor.Left, 18, 0, 60, 60);
        card.AddText($"{gift.CoinReward} free coins", TextStyle.Heading, Anchor.Left).At(Anchor.Left, 96, 14, 360, 30);
        // The reset time is divided by 60 to give minutes, so 600 reads as 10.
        card.AddText($"A new drop every {gift.ResetTime / 60} minutes", TextStyle.Caption, Anchor.Left)
            .At(Anchor.Left, 96, -15, 360, 24);
        return card.SceneObject.Add(new OnlineGiftUIFree
        {
            // Which of the two shows is known at the clock's next tick.
            ClaimButton = card.AddButton("Collect", ButtonStyle.Primary).At(Anchor.Right, -20, 0, 148, 48).Hidden().AsBase(),
            TimeArea = card.AddCountdown().At(Anchor.Right, -20, 0, 148, 40).Hidden(),
        });
    }

    private static OnlineGiftReward AddStage(Component track, int stage, ResourceData reward)
    {
        var card = track.AddImage($"Stage {stage}", Theme.Card).Sized(StageWidth, 184);
        var lit = card.AddImage("Ready", Theme.Highlight(Theme.Amber)).Fill();
        // The lock lies at the bottom of the stack. The "Taken" strip and the claim button are
        // added later at the same place and cover it, so it shows only while both are off.
        card.AddIcon(Icon.Lock, Theme.Line).At(Anchor.Bottom, 0, 22, 22, 22);
        var taken = card.AddImage("Taken", Theme.Card).At(Anchor.Bottom, 0, 12, StageWidth - 24, 44);
        taken.AddCaption(Icon.Check, "Taken", TextStyle.Caption.In(Theme.Green)).Fill();
        // The reward area ends 56 above the card's bottom, just where the button ends: 12 + 44.
        var view = card.SceneObject.Add(new OnlineGiftReward
        {
            holderTemplate = Holder,
            rewardRoot = card.AddGroup("Reward").Fill(bottom: 56).Transform,
            ClaimButton = card.AddButton("Claim", ButtonStyle.Primary).At(Anchor.Bottom, 0, 12, StageWidth - 24, 44).AsBase(),
            ClaimedButton = taken.SceneObject,
        });
        // The data comes after the initializer, when the view already has its template, its root
        // and its buttons.
        view.SetData(stage, reward);
        view.BindDot(card.SceneObject.Add(new OnlineGiftDot { FocusDot = lit.SceneObject }));

        // Cards stand 128 + 14 = 142 apart and a bar is 134 wide, which leaves 8 between one
        // stage's bar and the next.
        var bar = card.AddImage("Way", Theme.Pill, Theme.Line).At(Anchor.Top, 0, 26, StageWidth + StageGap - 8, 6);
        view.BindConnector(bar.SceneObject.Add(new OnlineGiftConnector { connectorFiller = bar.AddImage("Fill", Theme.Pill, Theme.Amber).Fill() }));
        return view;
    }

    private static ResourceHolder Holder()
    {
        // The object is made inactive, so the holder has its library, icon and label before
        // anything wakes.
        var holder = SceneObject.InactiveUi("Resource").Add<CanvasGroup>();
        return holder.SceneObject.Add(new ResourceHolder
        {
            library = Assets.Load<SpriteLibrary>(),
            ResourceIcon = holder.AddImage("Icon", Icon.Coins.Sprite()).At(Anchor.Top, 0, -8, 46, 46),
            AmountText = holder.AddText("", TextStyle.Heading).At(Anchor.Bottom, 0, 4, 100, 32),
        });
    }
}
