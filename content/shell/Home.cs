/*
 * Builds the home window: a dark shade on the left with the title, a short text and the buttons
 * over it. Build hands the start button to HomeView and adds MenuVeil, which checks on each update
 * whether the wheel or a popup is showing and hides the menu meanwhile.
 */
namespace Cordon.Content;

/// <summary>The title over the living station.</summary>
internal static class Home
{
    private const float Margin = 72;

    /// <summary>
    /// The first 45 percent of the width is evenly dark and the rest fades out to the right. In a
    /// rectangle 1000 wide the fade runs from 450 to 1000.
    /// </summary>
    private static readonly Sprite Shade = new DrawnSprite(static (painter, rect, tint) =>
    {
        var dark = Theme.Night.WithAlpha(0.86f) * tint;
        var (solid, fading) =
            (rect with { Width = rect.Width * 0.45f }, rect with { X = rect.X + rect.Width * 0.45f, Width = rect.Width * 0.55f });
        painter.Gradient(solid, dark, dark, dark, dark);
        painter.Gradient(fading, dark, dark, dark.WithAlpha(0), dark.WithAlpha(0));
    });

    public static HomeView Build()
    {
        var root = Pieces.NewWindow(nameof(HomeView), AdScreenType.Default);
        var shade = root.AddImage("Shade", Shade).Fill().Ui;
        // Fill stretches the shade over the window, so its right edge is drawn in to 66 percent
        // only afterwards.
        shade.AnchorMax = new Vector2(0.66f, 1);

        var menu = root.AddGroup("Menu");
        menu.AddTitle(Anchor.Left).At(Anchor.Left, Margin, 150, Title.Width, Title.Height);
        menu.AddText("Examine everyone who comes to the gate.\nOne mistake lets the outbreak through.",
            TextStyle.Body.In(Theme.Muted), Anchor.Left)
            .At(Anchor.Left, Margin, 36, Title.Width, 56);
        var start = menu.AddButton("Start", ButtonStyle.Primary, Icon.Play, Key.Enter).At(Anchor.Left, Margin, -56, 256, 60);
        menu.AddButton("Settings", ButtonStyle.Secondary, Icon.Gear).At(Anchor.Left, Margin + 272, -56, 160, 60)
            .SceneObject.Add<SettingButton>();
        var wheel = LiveFeatures.AddButtons(root, menu, Margin);
        root.SceneObject.Add(new MenuVeil(menu, wheel));
        return root.SceneObject.Add(new HomeView { canvasGroup = root, startGameButton = start });
    }

    /// <summary>Takes the title and the buttons out of sight while a dialog would cut through them.</summary>
    private sealed class MenuVeil(CanvasGroup menu, SceneObject wheel) : Component
    {
        /// <summary>
        /// The alpha is written anew on each update, so a value set elsewhere on the menu would not
        /// last.
        /// </summary>
        protected override void OnUpdate() => menu.Alpha = wheel.IsActive || UIManager.Instance.IsAnyPopupShowing() ? 0 : 1;
    }
}
