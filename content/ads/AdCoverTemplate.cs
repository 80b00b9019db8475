/*
 * Builds the object tree of the ad cover: an ad break notice, a mask with a close button, a full
 * cover with its own countdown, and an update prompt. Build leaves the root inactive and the four
 * panels hidden, and hands their objects, labels and buttons to one QuellorAdCover component.
 * AdsContent.AddTo then hangs the tree under the first scene and switches the root on, so the
 * component has its references before it goes live.
 */
namespace Cordon.Content;

/// <summary>The panels of <see cref="QuellorAdCover"/>.</summary>
internal static class AdCoverTemplate
{
    public static QuellorAdCover Build()
    {
        var root = SceneObject.InactiveUi("Ad cover");
        var canvas = root.Add(new Canvas { SortingOrder = AdsContent.CoverOrder });
        root.Add(new DontDestroyOnLoad());

        var adBreak = canvas.AddImage("Ad break", Theme.Glass).At(Anchor.Top, 0, -140, 220, 56).Hidden();
        var breakCount = AddNotice(adBreak, "Ad break");

        // The mask's button stands just above the overlay, and the cover's notice below the template's MRECs.
        var mask = canvas.AddScrim().Hidden();
        var closeMask = mask.AddButton("Close ad", ButtonStyle.Filled(Theme.Blue), Icon.Xmark, Key.Escape)
            .At(Anchor.Bottom, 0, AdCard.MediumOverlay.Y + 20, 200, Kit.ButtonHeight);

        var cover = canvas.AddScrim(Theme.Night).Hidden();
        var coverCount = AddNotice(cover.AddImage("Notice", Theme.Card).At(Anchor.Bottom, 0, 28, 300, 56), "Back in a moment");

        var update = canvas.AddScrim().Hidden();
        return root.Add(new QuellorAdCover
        {
            useAdbreakClock = true,
            adCover = cover.SceneObject,
            adBreak = adBreak.SceneObject,
            adMask = mask.SceneObject,
            updatePopup = update.SceneObject,
            coverTxt = coverCount,
            adBreakTxt = breakCount,
            updateBtn = AddUpdatePanel(update),
            closeAdMask = closeMask,
        });
    }

    /// <returns>The notice's countdown, which is hidden at first.</returns>
    private static Label AddNotice(Image surface, string text)
    {
        // The icon ends at 18 + 22 = 40, so a text that starts at 52 keeps a gap of 12.
        surface.AddIcon(Icon.Clock, Theme.Blue).At(Anchor.Left, 18, 0, 22, 22);
        surface.AddText(text, TextStyle.Strong, Anchor.Left).Fill(left: 52);
        return surface.AddText("", TextStyle.Heading.In(Theme.Blue), Anchor.Right).Fill(right: 20).Hidden();
    }

    /// <summary>
    /// Only the button goes back to Build, because the title and the text stay fixed. The panel is
    /// a child of the scrim, so it shows and hides with it.
    /// </summary>
    private static Button AddUpdatePanel(Image scrim)
    {
        var panel = scrim.AddPanel().At(Anchor.Center, 0, 0, 460, 300);
        panel.AddBadge(Icon.ArrowUp, Theme.Amber).At(Anchor.Top, 0, -28, 64, 64);
        panel.AddText("Update needed", TextStyle.Title).At(Anchor.Top, 0, -104, 400, 40);
        panel.AddText("Get the new version to keep playing.", TextStyle.Body.In(Theme.Muted)).At(Anchor.Top, 0, -148, 400, 32);
        return panel.AddButton("Update", ButtonStyle.Primary).At(Anchor.Bottom, 0, 28, 240, Kit.ButtonHeight);
    }
}
