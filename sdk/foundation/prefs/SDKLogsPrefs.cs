/*
 * Holds what the SDK counts and remembers between runs, as properties over SDKPlayerPrefs. Nothing
 * here advances a counter or compares values: callers read, compute and write back. Some defaults
 * are computed on each read, so a value that has not been set can differ from one read to the
 * next.
 */
namespace Cordon.Sdk;

/// <summary>The stored session, engagement and analytics counters, the event whitelist and the cached ad pacing.</summary>
public static class SDKLogsPrefs
{
    public const string PREF_EVENT_SEQUENCE = "event_sequence";
    public const string PREF_FIRST_RUN = "first_run";
    public const string PREF_FIRST_OPENTIME = "first_open_time";
    public const string PREF_FIRST_OPEN_DATE = "first_open_date";
    public const string PREF_INSTALL_DATE = "install_date";
    public const string PREF_SESSION_ID = "session_id";
    public const string PREF_ENGAGE_DAY = "engage_day";
    public const string PREF_ENGAGE_PER_DAY = "engage_per_day";
    public const string PREF_LAST_STAGE_PASSED = "last_stage_passed";
    public const string PREF_DAY_FROM_INSTALL = "day_from_install";
    public const string PREF_SOURCE = "from_source";
    public const string PREF_EVENT_ARRAY = "pref_event_array";
    public const string PREF_ADS_CONFIG = "pref_ads_config";
    public const string PREF_IS_INTER_IN_GAME_SHOW = "inter_in_game";
    public const string PREF_INTER_DATA_CONFIG = "inter_data_config";

    /// <summary>
    /// Serves as the default of EventFirebaseArray. Once a list is stored, an event added here does
    /// not reach that install until the stored list is replaced.
    /// </summary>
    internal static readonly string[] DefaultEvents =
    [
        "sdk_initialized", "sdk_init_start", "sdk_init_end", "user_app_back", "ads_impression", "ad_impression",
        "ads_click", "ads_loaded", "ads_request", "ads_request_show", "stage_start", "stage_end",
        "user_level_up", "user_rank_up", "user_action", "ads_show_request", "ads_display", "resource_change",
    ];

    /// <summary>
    /// Has no setter here. The default is an empty JSON object, so the text can be parsed before
    /// any config is stored.
    /// </summary>
    public static string AdsConfig => SDKPlayerPrefs.GetString(PREF_ADS_CONFIG, "{}");

    public static int eventSequence
    {
        get => SDKPlayerPrefs.GetInt(PREF_EVENT_SEQUENCE, 0);
        set => SDKPlayerPrefs.SetInt(PREF_EVENT_SEQUENCE, value);
    }

    /// <summary>
    /// True until false is stored. Reading does not clear it, so the caller must set it.
    /// </summary>
    public static bool firstOpen
    {
        get => SDKPlayerPrefs.GetBoolean(PREF_FIRST_RUN, true);
        set => SDKPlayerPrefs.SetBoolean(PREF_FIRST_RUN, value);
    }

    /// <summary>
    /// The default is the time of the read, so it moves forward until a value is set. Store it once
    /// to fix the moment.
    /// </summary>
    public static DateTime firstOpenTime
    {
        get => SDKPlayerPrefs.GetDateTime(PREF_FIRST_OPENTIME, Time.TrustedUtcNow);
        set => SDKPlayerPrefs.SetDateTime(PREF_FIRST_OPENTIME, value);
    }

    /// <summary>
    /// A text in its own key, with a default in ShortDate's form; setting firstOpenTime leaves it
    /// unchanged.
    /// </summary>
    public static string firstOpenDate
    {
        get => SDKPlayerPrefs.GetString(PREF_FIRST_OPEN_DATE, ShortDate(Time.TrustedUtcNow));
        set => SDKPlayerPrefs.SetString(PREF_FIRST_OPEN_DATE, value);
    }

    public static string installDate
    {
        get => SDKPlayerPrefs.GetString(PREF_INSTALL_DATE, ShortDate(Time.TrustedUtcNow));
        set => SDKPlayerPrefs.SetString(PREF_INSTALL_DATE, value);
    }

    /// <summary>
    /// The default of -1 keeps a missing session apart from a session numbered 0.
    /// </summary>
    public static int SessionID
    {
        get => SDKPlayerPrefs.GetInt(PREF_SESSION_ID, -1);
        set => SDKPlayerPrefs.SetInt(PREF_SESSION_ID, value);
    }

    public static int EngageDay
    {
        get => SDKPlayerPrefs.GetInt(PREF_ENGAGE_DAY, 0);
        set => SDKPlayerPrefs.SetInt(PREF_ENGAGE_DAY, value);
    }

    public static int EngageTimePerDay
    {
        get => SDKPlayerPrefs.GetInt(PREF_ENGAGE_PER_DAY, 0);
        set => SDKPlayerPrefs.SetInt(PREF_ENGAGE_PER_DAY, value);
    }

    /// <summary>
    /// The setter keeps no maximum: a lower stage replaces a higher one.
    /// </summary>
    public static int LastStagePassed
    {
        get => SDKPlayerPrefs.GetInt(PREF_LAST_STAGE_PASSED, 0);
        set => SDKPlayerPrefs.SetInt(PREF_LAST_STAGE_PASSED, value);
    }

    /// <summary>
    /// As with SessionID, -1 leaves 0 free as a real value.
    /// </summary>
    public static int DayFromInstall
    {
        get => SDKPlayerPrefs.GetInt(PREF_DAY_FROM_INSTALL, -1);
        set => SDKPlayerPrefs.SetInt(PREF_DAY_FROM_INSTALL, value);
    }

    public static string Source
    {
        get => SDKPlayerPrefs.GetString(PREF_SOURCE, "Default");
        set => SDKPlayerPrefs.SetString(PREF_SOURCE, value);
    }

    /// <summary>
    /// The value is JSON text, not an array, and the setter takes it as given. The default list is
    /// serialised on every read, even when a stored text is returned.
    /// </summary>
    public static string EventFirebaseArray
    {
        get => SDKPlayerPrefs.GetString(PREF_EVENT_ARRAY, Json.Write(DefaultEvents));
        set => SDKPlayerPrefs.SetString(PREF_EVENT_ARRAY, value);
    }

    public static bool isInterInGame
    {
        get => SDKPlayerPrefs.GetBoolean(PREF_IS_INTER_IN_GAME_SHOW, false);
        set => SDKPlayerPrefs.SetBoolean(PREF_IS_INTER_IN_GAME_SHOW, value);
    }

    public static string InterConfig
    {
        get => SDKPlayerPrefs.GetString(PREF_INTER_DATA_CONFIG, "");
        set => SDKPlayerPrefs.SetString(PREF_INTER_DATA_CONFIG, value);
    }

    /// <summary>
    /// The quoted slashes are literal. Unquoted, they would be replaced by the current culture's
    /// date separator, and stored texts could differ between devices.
    /// </summary>
    internal static string ShortDate(DateTime date) => date.ToString("yyyy'/'MM'/'dd");
}
