/*
 * Builds the ad countdown banner above the top edge and hands InGameAds the banner, its text and
 * the place where it should be shown.
 */
namespace Cordon.Content;

/// <summary>The small banner that counts down to an ad.</summary>
internal static class AdBreakBanner
{
    private const float Width = 168;
    private const float Height = 44;
    private const float ShownAt = -Hud.Margin;
    /// <summary>
    /// Upwards is positive at the top anchor, so this parks the banner 200 above its shown place.
    /// </summary>
    private const float HiddenAt = ShownAt + 200;

    public static void Build(SceneObject station)
    {
        var canvas = SceneObject.InactiveUi("Ad break").Add(new Canvas { SortingOrder = 5 });
        var banner = canvas.AddImage("Banner", Theme.Glass).At(Anchor.Top, 0, HiddenAt, Width, Height);
        banner.AddIcon(Icon.Video, Theme.Amber).At(Anchor.Left, 16, 0, 22, 22);
        canvas.SceneObject.Add(new InGameAds
        {
            adBreakUI = banner.Ui,
            targetPos = canvas.SceneObject.Child("Shown place").Ui.Pin(Anchor.Top, 0, ShownAt, Width, Height),
            adBreakTxt = banner.AddText("", TextStyle.Strong, Anchor.Left).Fill(left: 52),
        });
        canvas.Transform.SetParent(station.Transform);
        // Activated last, when the references are set and the canvas hangs under the station.
        canvas.SceneObject.SetActive(true);
    }
}
