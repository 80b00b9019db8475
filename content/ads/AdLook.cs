namespace Cordon.Content;

/// <summary>What all test ads share. They are blue, which sets them apart from the game's own amber.</summary>
internal static class AdLook
{
    public const string Mark = "Test ad";

    public static readonly Sprite Surface = new BoxSprite(Color.Hex(0x1B2B40), Theme.ControlRadius)
    {
        Bottom = Color.Hex(0x142032),
        Border = Color.Hex(0x3C5A80),
    };

    private static readonly Sprite Backdrop = new BoxSprite(Color.Hex(0x2C5688), 6) { Bottom = Color.Hex(0x1F3A60) };

    public static string NameOf(AdFormat format) => format switch
    {
        AdFormat.Mrec => "Medium rectangle",
        AdFormat.NativeOverlay => "Native overlay",
        AdFormat.AppOpen => "App open",
        _ => format.ToString(),
    };

    /// <summary>The ad's picture. It is the only part that takes a click, so that an ad can never lock a control away.</summary>
    public static Image AddArtwork(this Component parent, AdCard card, float iconSize)
    {
        var artwork = parent.AddImage("Artwork", Backdrop);
        var icon = card.Format == AdFormat.Rewarded ? Icon.Gift : Icon.Bullhorn;
        var target = artwork.AddIcon(icon, Color.Hex(0xCFE6FF)).At(Anchor.Center, 0, 0, iconSize, iconSize);
        target.BlocksInput = true;
        target.SceneObject.Add(new Button { Transition = Transition.None }).Clicked += card.Click;
        return artwork;
    }
}
