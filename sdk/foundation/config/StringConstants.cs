/*
 * Gives one spelling to each key that the configuration table, the typed reads and the preferences
 * share. The RC_ texts are looked up both in Defaults and in the remote service, so changing one
 * here alone cuts the reads off from the value set remotely. Constant names and texts often
 * differ, so search for the text when matching a remote key. As constants they are copied into the
 * assemblies that use them, which must be rebuilt after a change.
 */
namespace Cordon.Sdk;

/// <summary>The names of the remote-configuration keys and of some preference keys.</summary>
public static class StringConstants
{
    public const string RC_REPORT_PLAYER = "rc_report_player";
    public const string RC_CHECK_INTERNET_CONNECT = "check_level_internet_connect";
    public const string RC_ENABLE_SERVER_ANALYTICS = "enable_server_analytics";
    public const string RC_ENABLE_SPLASH_ADS = "enable_splash_ads";
    public const string RC_ENABLE_FORCE_UPDATE = "enable_force_update";
    public const string RC_LINK_GOOGLE_FIREBASE = "link_google_firebase";
    public const string RC_REMOTE_PLAN = "quellor_plan";
    public const string RC_INTER_CONFIG_ID = "quellor_inter_config";
    /// <summary>
    /// The in-code default is the running app's own version, so LatestVersion reports no newer one
    /// before a fetch has succeeded.
    /// </summary>
    public const string RC_CURRENT_LASTEST_VERSION = "latest_version";
    public const string RC_APP_UPDATE_TYPE = "force_update_type";
    public const string RC_VERSION_UPDATE_MESSAGE = "update_message";
    /// <summary>
    /// This default and the next are floats, unlike the other numbers in the table, so before a
    /// fetch GetFloat finds them and GetDouble does not.
    /// </summary>
    public const string RC_KPI_PER_USER = "kpi_threshold";
    public const string RC_AD_VALUE_THRESHOLD = "advalue_threshold";
    public const string RC_CHECKING_LEVEL_AMOUNT = "checking_level_amount";
    /// <summary>
    /// The default is the double 0.0. Before a fetch GetInt with a default of 2 gives 2 and
    /// GetDouble gives 0; afterwards GetDouble gives 2 as well if the service reports that zero as
    /// a default.
    /// </summary>
    public const string RC_SPLASH_AD_TYPE = "splash_ad_type";
    public const string RC_APPBACK_AD_TYPE = "appback_ad_type";
    public const string RC_APPOPEN_INTERVAL = "appopen_interval";
    public const string RC_TIME_WAIT_AOA = "time_wait_aoa";
    public const string RC_EVENT_LIST = "rc_event_list";
    public const string RC_LOG_AF_IMPRESSION = "log_af_impression";
    public const string RC_USE_INTER_CONFIG_MEDIATION = "use_inter_mediation";
    public const string RC_CASE_INTER_CONFIG_MEDIATION = "case_inter_mediation";
    public const string RC_INTER_MEDIATION = "inter_mediation";
    public const string RC_AOA_MEDIATION = "rc_aoa_mediation";
    public const string RC_AD_REPLACE_TIME = "ad_replace_time";
    public const string RC_MEDIATION_CONFIG = "mediation_config";
    public const string RC_M_TEMPLATE_TIME = "quellor_template_time";
    public const string RC_ADBREAK_INGAME = "quellor_adbreak_ingame";
    public const string RC_COLLAPSE_BANNER_RELOAD = "quellor_collapse_reload";
    public const string RC_COLLAPSE_INGAME_RELOAD = "ingame_collapse_reload";
    public const string RC_COLLAPSE_OVERLAY = "quellor_collapse_overlay";
    public const string RC_TIME_WAIT_COLLAPSE = "time_wait_collapse";
    public const string RC_NATIVE_RELOAD = "quellor_native_reload";
    public const string RC_BANNER_COLLAPSE_ID = "quellor_banner_collapse_id";
    public const string RC_INTER_SHOWTIME_THRESHOLD = "inter_showtime_threshold";
    public const string RC_INTER_RELOAD_BACKUP = "inter_reload_backup";
    public const string RC_INTER_TIMELOAD_THRESHOLD = "inter_timeload_threshold";
    public const string RC_AUDIO_RELOAD = "quellor_audioads_reload";
    public const string RC_NATIVE_EXPAND = "quellor_native_expand";
    /// <summary>
    /// A switch with a bool default, unlike RC_NATIVE_RELOAD, which is a number and whose text is
    /// the beginning of this one.
    /// </summary>
    public const string RC_NATIVE_RELOADAUTO = "quellor_native_reload_type";
    public const string RC_NATIVEOL_SHOW = "quellor_nativeol_show";
    public const string RC_USE_BANNER_HIGH = "quellor_banner_high";
    public const string RC_CONFIG_METHOD_SETTING = "config_method_setting";

    // These have no in-code default.
    public const string RC_CONFIG_ADS_POSITION = "rc_ads";
    /// <summary>
    /// Differs from RC_BANNER_COLLAPSE_ID by one capital letter in the text, and key lookup in
    /// Defaults is case-sensitive.
    /// </summary>
    public const string RC_BANNER_COLLAPSE_HID = "quellor_banner_collapse_Hid";
    public const string RC_AOA_BLOCK = "rc_aoa_block";
    public const string RC_NETWORK_CONFIG = "ads_config";

    /// <summary>
    /// Values saved under these texts are found again only while the texts stay the same.
    /// </summary>
    public const string PREF_INTERSTITIAL_LAST_SHOWN = "interstitial_last_shown";
    public const string PREF_REWARDED_LAST_SHOWN = "rewarded_last_shown";
    public const string PREF_CAN_SHOW_INTER_FROM_FIST_OPEN = "interstitial_can_show_from_install";
    public const string PREF_QUELLOR_CONSENT = "quellor_consent";
}
