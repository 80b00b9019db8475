namespace Cordon.Content;

/// <summary>The text styles of every screen. Nothing is smaller than 16.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color, float Tracking = 0)
{
    public static readonly TextStyle Display = new(Fonts.Bold, 48, Theme.Text);
    public static readonly TextStyle Title = new(Fonts.Bold, 28, Theme.Text);
    public static readonly TextStyle Heading = new(Fonts.SemiBold, 22, Theme.Text);
    public static readonly TextStyle Strong = new(Fonts.SemiBold, 18, Theme.Text);
    public static readonly TextStyle Body = new(Fonts.Regular, 18, Theme.Text);
    public static readonly TextStyle Caption = new(Fonts.Regular, 16, Theme.Muted);

    /// <summary>For a short line in capitals above a title.</summary>
    public static readonly TextStyle Overline = new(Fonts.SemiBold, 16, Theme.Amber, Tracking: 0.12f);

    public TextStyle In(Color color) => this with { Color = color };
}
