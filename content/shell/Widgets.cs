/*
 * Supplies the icon table for resources and the templates for toasts and coin bursts. AddToasts
 * and CoinBurst each create a component and hand it a private method, Toast or FlyingCoin, as its
 * template, so that the component decides when pieces are made. Each call of a template builds a
 * new inactive object.
 */
namespace Cordon.Content;

/// <summary>The shell's small templates, which any window can use.</summary>
internal static class Widgets
{
    private const float ToastHeight = 56;

    public static SpriteLibrary ResourceIcons() => new()
    {
        ResourceSpriteHolders =
        [
            new(0, ResourceType.Coin, Icon.Coins.Sprite(Theme.Amber)),
            new(1, ResourceType.Ticket, Icon.Ticket.Sprite(Theme.Green)),
            new(2, ResourceType.Diamond, Icon.Gem.Sprite(Theme.Blue)),
            new(3, ResourceType.Energy, Icon.Bolt.Sprite(Theme.Amber)),
            new(4, ResourceType.Heart, Icon.Heart.Sprite(Theme.Red)),
        ],
    };

    /// <summary>Above the gameplay's verdict banner, which a toast that stays up must not hide, and above the home view's title.</summary>
    public static PushNotificationManager AddToasts(Component canvas) => canvas.AddColumn(8).At(Anchor.Top, 0, -16, 480, 200)
        .SceneObject.Add(new PushNotificationManager { toastTemplate = Toast, height = ToastHeight });

    /// <summary>A burst of coins for an <see cref="EffectTriggerer"/>.</summary>
    public static AttractEffect CoinBurst()
    {
        var sparks = SceneObject.InactiveUi("Coin burst")
            .Add(new ParticleBurst(count: 18, duration: 0.6f) { Color = Theme.Amber }).Sized(200, 200);
        // The effect sits on the burst's own object and takes its rectangle from there, so the two
        // share one place.
        return sparks.SceneObject.Add(
            new AttractEffect { rect = sparks.Ui, particle = sparks, itemTemplate = FlyingCoin, numberOfElement = 10 });
    }

    private static AttractItem FlyingCoin()
    {
        var image = SceneObject.InactiveUi("Coin").Add(new Image(Icon.Coins.Sprite(Theme.Amber))).Sized(32, 32);
        return image.SceneObject.Add(new AttractItem { image = image });
    }

    private static PushNotification Toast()
    {
        // The height starts at 0. The width matches the 480 of the column in AddToasts, so change
        // both together.
        var panel = SceneObject.InactiveUi("Toast").Add(new Image(Theme.Glass)).Sized(480, 0);
        // Clips the text to the panel, or it would show while the height is still 0.
        panel.SceneObject.Add<RectMask>();
        return panel.SceneObject.Add(new PushNotification { text = panel.AddText("", TextStyle.Strong).Fill(16, 0, 16, 0) });
    }
}
