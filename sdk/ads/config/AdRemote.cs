namespace Cordon.Sdk;

/// <summary>The remote values of the ad layer. They may be anything at all, so those that hold the player up are bounded.</summary>
internal static class AdRemote
{
    private const double LongestHoldUp = 15;

    /// <summary>Seconds of the ad break before an in-game ad.</summary>
    public static float AdBreakSeconds => HoldUp(StringConstants.RC_ADBREAK_INGAME);

    /// <summary>Seconds for which an ad template or a collapse overlay stays up.</summary>
    public static float TemplateSeconds => HoldUp(StringConstants.RC_M_TEMPLATE_TIME);

    /// <summary>The network selected for app-open ads, or null when they are switched off.</summary>
    public static MediationType? AppOpenMediation => Mediation(StringConstants.RC_AOA_MEDIATION);

    public static double Number(string key) => RemoteConfigManager.GetDouble(key, 0);

    public static int Whole(string key) => (int)Number(key);

    public static string Text(string key, string fallback = "") => RemoteConfigManager.GetString(key, fallback);

    public static MediationType? Mediation(string key) => Whole(key) is >= 1 and var number ? (MediationType)(number - 1) : null;

    /// <summary>Reads a remote or stored document. What cannot be read gives null and the reason.</summary>
    public static T? ReadDocument<T>(string text, out string? error) where T : class
    {
        try
        {
            error = null;
            return Json.Read<T>(text);
        }
        catch (Exception exception)
        {
            error = exception.Message;
            return null;
        }
    }

    private static float HoldUp(string key) => (float)Math.Clamp(Number(key), -LongestHoldUp, LongestHoldUp);
}
