/*
 * Adds the loading screen: a canvas with a backdrop, the title and a progress bar. The bar's
 * Changed event drives SliderProgress, which holds the text of the percentage, while LoadingScreen
 * gets the same bar and the whole group.
 */
namespace Cordon.Content;

/// <summary>The screen that covers the boot.</summary>
internal static class LoadingBar
{
    private const int AboveWindows = 100;

    private static readonly Sprite Dusk = new DrawnSprite(static (painter, rect, tint) =>
    {
        var (low, high) = (Color.Hex(0x1B2836) * tint, Theme.Night * tint);
        painter.Gradient(rect, low, high, high, low);
    });

    public static void AddTo(SceneObject root)
    {
        var screen = root.UiChild("Loading");
        screen.Add(new Canvas { SortingOrder = AboveWindows });
        var group = screen.Add<CanvasGroup>();
        // The backdrop blocks input, so presses do not reach the windows underneath during the
        // boot.
        group.AddChild("Dusk", new Image(Dusk) { BlocksInput = true }).Fill();
        group.AddTitle(Anchor.Center).At(Anchor.Center, 0, 90, Title.Width, Title.Height);

        var bar = group.AddBar(Theme.Amber, maxValue: 100).At(Anchor.Center, 0, -70, Title.Width, 8);
        bar.AddText("Manning the checkpoint", TextStyle.Caption, Anchor.Left).At(Anchor.TopLeft, 0, -20, 300, 24);
        // The sign is a text of its own, so it stays put while the number beside it changes its
        // width.
        bar.AddText("%", TextStyle.Caption, Anchor.Right).At(Anchor.TopRight, 0, -20, 16, 24);
        var percent = bar.AddText("0.0", TextStyle.Caption, Anchor.Right).At(Anchor.TopRight, -18, -20, 80, 24);
        bar.Changed += screen.Add(new SliderProgress { slider = bar, text = percent }).OnSliderValueChanged;
        screen.Add(new LoadingScreen { canvas = group, loadingSlider = bar });
    }
}
