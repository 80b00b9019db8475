namespace Cordon.Platform;

/// <summary>The stand-in for the mediation network, which addresses each ad by its unit's identifier.</summary>
public static partial class MediationNetwork
{
    internal static readonly AdServer Server = new(static () => Device.Settings.ads.mediation);

    public static event Action? Initialized;

    /// <summary>The country that the network places the device in.</summary>
    public static string CountryCode => Device.Settings.country;

    /// <summary>The identifier under which the network files this player.</summary>
    public static string? UserId { get; set; }

    public static bool IsInitialized => Server.IsStarted;

    public static bool HasUserConsent { get; set; }

    public static bool DoNotSell { get; set; }

    public static bool CreativeDebuggerEnabled { get; set; } = true;

    public static bool IsTablet => Device.Settings.ads.tablet;

    public static FullScreenUnits Interstitial { get; } = new(AdFormat.Interstitial, "INTER");

    public static FullScreenUnits Rewarded { get; } = new(AdFormat.Rewarded, "REWARDED");

    public static FullScreenUnits AppOpen { get; } = new(AdFormat.AppOpen, "APPOPEN");

    public static ViewUnits Banner { get; } = new(AdFormat.Banner, "BANNER");

    public static ViewUnits Mrec { get; } = new(AdFormat.Mrec, "MREC");

    public static void Initialize() => Server.Start(static () => Initialized?.Invoke());
}
