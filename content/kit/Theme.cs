namespace Cordon.Content;

/// <summary>The colours and surfaces of every screen.</summary>
public static class Theme
{
    public const float PanelRadius = 16;
    public const float ControlRadius = 10;

    /// <summary>The strip along the bottom of loading, tablet and popup screens that is left to a banner.</summary>
    public const float BannerStrip = 64;

    public static readonly Color Night = Color.Hex(0x0B1016);
    public static readonly Color Slate = Color.Hex(0x161E28);
    public static readonly Color Raised = Color.Hex(0x232E3C);
    public static readonly Color Line = Color.Hex(0x3A4859);
    public static readonly Color Text = Color.Hex(0xEEF2F6);
    public static readonly Color Muted = Color.Hex(0xB6C2D0);
    public static readonly Color Amber = Color.Hex(0xFFB53D);
    public static readonly Color Green = Color.Hex(0x4FD68C);
    public static readonly Color Red = Color.Hex(0xFF8175);
    public static readonly Color Blue = Color.Hex(0x6DB9FF);

    /// <summary>What dims the screen behind a dialog.</summary>
    public static readonly Color Scrim = Night.WithAlpha(0.66f);

    /// <summary>A dialog's own surface.</summary>
    public static readonly Sprite Panel = new BoxSprite(Color.Hex(0x1C2632), PanelRadius)
    {
        Bottom = Color.Hex(0x131A23),
        Border = Line,
        Halo = Color.Black.WithAlpha(0.45f),
        HaloReach = 28,
    };

    /// <summary>A tile on a panel.</summary>
    public static readonly Sprite Card = new BoxSprite(Raised, ControlRadius) { Border = Color.White.WithAlpha(0.05f) };

    /// <summary>A sunken area of a panel.</summary>
    public static readonly Sprite Well = new BoxSprite(Night.WithAlpha(0.7f), ControlRadius);

    /// <summary>A small panel over the world.</summary>
    public static readonly Sprite Glass = new BoxSprite(Night.WithAlpha(0.9f), ControlRadius) { Border = Color.White.WithAlpha(0.12f) };

    /// <summary>A white shape with fully round ends, to be tinted.</summary>
    public static readonly Sprite Pill = new BoxSprite(Color.White, float.MaxValue);

    /// <summary>A card that is singled out in a colour.</summary>
    public static Sprite Highlight(Color color) => new BoxSprite(Color.Lerp(Raised, color, 0.16f), ControlRadius)
    {
        Bottom = Color.Lerp(Slate, color, 0.08f),
        Border = color,
        BorderWidth = 2,
        Halo = color.WithAlpha(0.22f),
        HaloReach = 12,
    };
}
