/*
 * Builds two overlays: the banner with the verdict on a decision, and the cover for the walk
 * between rooms. Message stacks three opaque faces in one place and lays the texts over them, so
 * showing the green or the red face changes the banner's look without touching its words. Loading
 * sets a badge, a word and a tip one under another around the middle of the screen. Both hand
 * their pieces to a popup component.
 */
namespace Cordon.Content;

/// <summary>The verdict that follows a decision, and the cover over the walk between the rooms.</summary>
internal static class Banners
{
    /// <summary>
    /// Each colour is multiplied by the tint, so the cover fades with the image that wears it.
    /// </summary>
    private static readonly Sprite Dusk = new DrawnSprite(static (painter, rect, tint) =>
        painter.Gradient(rect, Theme.Night * tint, Theme.Raised * tint, Theme.Raised * tint, Theme.Night * tint));

    public static MessagePopup Message()
    {
        var root = Pieces.NewWindow(nameof(MessagePopup));
        var banner = root.AddGroup("Banner").At(Anchor.Top, 0, -76, 520, 64);
        // The neutral face goes in first and is not hidden, so it shows while the green and the
        // red are. Initializers run in written order, so the texts are added after the faces and
        // lie over them.
        AddFace(banner, Icon.CircleInfo, Theme.Muted);
        return root.SceneObject.Add(new MessagePopup
        {
            canvasGroup = root,
            messageCanvasGroup = banner,
            greenBorder = AddFace(banner, Icon.Check, Theme.Green).Hidden().SceneObject,
            redBorder = AddFace(banner, Icon.Xmark, Theme.Red).Hidden().SceneObject,
            message = banner.AddText("", TextStyle.Strong, Anchor.Left).Fill(left: 68, right: 16),
            moneyText = banner.AddText("", TextStyle.Title, Anchor.Right).Fill(left: 340, right: 22),
            dictMessage = new()
            {
                [MessageKey.HumanValid] = "Right decision",
                [MessageKey.HumanInvalid] = "Wrong decision",
                [MessageKey.CantEnd] = "The day cannot end yet",
                [MessageKey.AdsInvalid] = "No reward: the ad was unavailable or cut short",
                [MessageKey.HumanIsWaiting] = "Somebody is still waiting at the checkpoint",
            },
        });
    }

    public static LoadingZonePopup Loading()
    {
        var root = Pieces.NewWindow(nameof(LoadingZonePopup), AdScreenType.Loading);
        // White leaves the sprite's own colours unchanged when it is multiplied in as the tint.
        root.AddScrim(Color.White).Sprite = Dusk;
        // Heights from the middle: the badge spans 98 to 202, the word 36 to 76 and the tip -114
        // to 2, so they stay clear of each other.
        root.AddBadge(Icon.PersonWalking, Theme.Amber).At(Anchor.Center, 0, 150, 104, 104);

        var tip = root.AddImage("Tip", Theme.Well).At(Anchor.Center, 0, -56, 600, 116);
        tip.AddLine("FIELD NOTE", TextStyle.Overline, 16, 24);
        tip.AddLine("A night in quarantine tells the sick from the merely unwell. Recheck your patients before they turn.",
            TextStyle.Body.In(Theme.Muted), 44, 56);

        // Set from the left, so that the word stays put while its dots come and go.
        var text = root.AddText("", TextStyle.Title, Anchor.Left).At(Anchor.Center, 40, 56, 200, 40);
        return root.SceneObject.Add(new LoadingZonePopup { canvasGroup = root, _text = text });
    }

    /// <summary>An opaque face of the message banner, which hides the ones below it.</summary>
    private static Image AddFace(Component banner, Icon icon, Color color)
    {
        var face = banner.AddImage("Face", new BoxSprite(Theme.Night, Theme.PanelRadius) { Border = color, BorderWidth = 2 }).Fill();
        face.AddBadge(icon, color).At(Anchor.Left, 14, 0, 40, 40);
        return face;
    }
}
