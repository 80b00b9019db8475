namespace Cordon.Content;

/// <summary>How a destination is shown everywhere: never by its colour alone.</summary>
public sealed record ZoneLook(string Word, Icon Icon, Color Color)
{
    public static readonly ZoneLook Safe = new("Safe zone", Icon.ShieldHalved, Theme.Green);
    public static readonly ZoneLook Quarantine = new("Quarantine", Icon.Biohazard, Theme.Amber);
    public static readonly ZoneLook Liquidation = new("Liquidation", Icon.Skull, Theme.Red);
}
