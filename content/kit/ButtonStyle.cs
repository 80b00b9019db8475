namespace Cordon.Content;

/// <summary>A button's surface, and the colour of what stands on it.</summary>
public sealed record ButtonStyle(Sprite Surface, Color Ink)
{
    /// <summary>The one action that a screen leads to.</summary>
    public static readonly ButtonStyle Primary = Filled(Theme.Amber);

    public static readonly ButtonStyle Danger = Filled(Theme.Red);

    public static readonly ButtonStyle Secondary = new(
        new BoxSprite(Color.Hex(0x2F3C4D), Theme.ControlRadius) { Bottom = Color.Hex(0x263140), Border = Color.Hex(0x4A5A6E) }, Theme.Text);

    /// <summary>For a button that lies directly over the world.</summary>
    public static readonly ButtonStyle Glass = new(Theme.Glass, Theme.Text);

    public static ButtonStyle Filled(Color color) => new(
        new BoxSprite(Color.Lerp(color, Color.White, 0.12f), Theme.ControlRadius)
        {
            Bottom = Color.Lerp(color, Color.Black, 0.1f),
            Border = Color.White.WithAlpha(0.22f),
        },
        Theme.Night);
}
