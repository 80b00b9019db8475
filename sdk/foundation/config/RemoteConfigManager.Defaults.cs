/*
 * Holds the values that typed reads fall back on before a fetch has succeeded, and that
 * InitializeRemoteConfig hands to the service. SetDefaultParams merges the built-in table and
 * RemoteConfigParams into Defaults, so it has to run before either use. The boxed type of each
 * value matters as much as the value, because the reads test for it.
 */
using static Cordon.Sdk.StringConstants;

namespace Cordon.Sdk;

public partial class RemoteConfigManager
{
    /// <summary>
    /// Shared with AppUpdateType and UpdateMessage, which return these constants without looking in
    /// Defaults, so that both ways of reading agree.
    /// </summary>
    private const string DefaultUpdateType = "Flexible";
    private const string DefaultUpdateMessage = "Please update the latest version!";

    /// <summary>The in-code defaults. Before the first fetch a read finds only a value of exactly its own type.</summary>
    public static Dictionary<string, object> Defaults { get; } = [];

    /// <summary>Further defaults, taken in after the built-in ones.</summary>
    public static Dictionary<string, object> RemoteConfigParams { get; } = [];

    /// <summary>
    /// Write each literal in the type its reader asks for: 500.0 is found by GetDouble, while
    /// GetInt and GetFloat pass over it and return the caller's default. The two thresholds with an
    /// f suffix are found by GetFloat alone.
    /// </summary>
    private static (string Key, object Value)[] BuiltInDefaults =>
    [
        (RC_REPORT_PLAYER, true),
        (RC_CHECK_INTERNET_CONNECT, true),
        (RC_ENABLE_SERVER_ANALYTICS, false),
        (RC_ENABLE_SPLASH_ADS, true),
        (RC_ENABLE_FORCE_UPDATE, true),
        (RC_LINK_GOOGLE_FIREBASE, true),
        (RC_REMOTE_PLAN, ""),
        (RC_INTER_CONFIG_ID, -1.0),
        (RC_CURRENT_LASTEST_VERSION, Application.Version),
        (RC_APP_UPDATE_TYPE, DefaultUpdateType),
        (RC_VERSION_UPDATE_MESSAGE, DefaultUpdateMessage),
        (RC_KPI_PER_USER, 1e-05f),
        (RC_AD_VALUE_THRESHOLD, 0.1f),
        (RC_CHECKING_LEVEL_AMOUNT, 500.0),
        (RC_SPLASH_AD_TYPE, 0.0),
        (RC_APPBACK_AD_TYPE, 0.0),
        (RC_APPOPEN_INTERVAL, 0.0),
        (RC_TIME_WAIT_AOA, 20.0),
        (RC_EVENT_LIST, ""),
        (RC_LOG_AF_IMPRESSION, false),
        (RC_USE_INTER_CONFIG_MEDIATION, false),
        (RC_CASE_INTER_CONFIG_MEDIATION, 1.0),
        (RC_INTER_MEDIATION, 1.0),
        (RC_AOA_MEDIATION, 1.0),
        (RC_AD_REPLACE_TIME, 0.0),
        (RC_MEDIATION_CONFIG, ""),
        (RC_M_TEMPLATE_TIME, 5.0),
        (RC_ADBREAK_INGAME, 1.0),
        (RC_COLLAPSE_BANNER_RELOAD, 15.0),
        (RC_COLLAPSE_INGAME_RELOAD, 30.0),
        (RC_COLLAPSE_OVERLAY, 0.0),
        (RC_TIME_WAIT_COLLAPSE, 20.0),
        (RC_NATIVE_RELOAD, 10.0),
        (RC_BANNER_COLLAPSE_ID, ""),
        (RC_INTER_SHOWTIME_THRESHOLD, 15.0),
        (RC_INTER_RELOAD_BACKUP, 0.2),
        (RC_INTER_TIMELOAD_THRESHOLD, 5.0),
        (RC_AUDIO_RELOAD, 15.0),
        (RC_NATIVE_EXPAND, 15.0),
        (RC_NATIVE_RELOADAUTO, true),
        (RC_NATIVEOL_SHOW, true),
        (RC_USE_BANNER_HIGH, true),
        (RemoteConfigManagerI.RC_AD_REPLACE_CONFIG, ""),
        (RemoteConfigManagerI.RC_AD_SCREEN_CONFIG, ""),
        (RemoteConfigManagerI.RC_INTER_FB_CONFIG, ""),
        (RC_CONFIG_METHOD_SETTING, 0.0),
    ];

    public static void SetDefaultParams()
    {
        // Runs first so that whatever it puts into RemoteConfigParams is there for the last loop.
        RemoteConfigManagerI.InitDefaultsDicAwake();
        // TryAdd keeps the first value of a key: one already in Defaults beats the built-in one,
        // which beats one from RemoteConfigParams. A second call therefore changes no existing
        // entry.
        foreach (var (key, value) in BuiltInDefaults)
            Defaults.TryAdd(key, value);
        foreach (var (key, value) in RemoteConfigParams)
            Defaults.TryAdd(key, value);
    }
}
