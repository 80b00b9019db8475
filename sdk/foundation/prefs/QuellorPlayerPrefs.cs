/*
 * Gives typed properties over SDKPlayerPrefs for the player's identity, login, install
 * attribution, referral and messaging state, and consent. Stored properties supply a fixed default
 * for a missing value, and their setters write straight through. Only the player id is also held
 * in a static field, and AppsFlyerId comes from the attribution service instead of the store. The
 * methods at the end take the caller's own keys.
 */
namespace Cordon.Sdk;

/// <summary>The stored identity of the player, where the install came from, and the consent.</summary>
public static class QuellorPlayerPrefs
{
    /// <summary>The id of a player whom the server has not registered.</summary>
    public const int NoPlayerId = -1;

    /// <summary>
    /// The keys name values that installs may already hold: after a change to one, its property no
    /// longer finds the old value.
    /// </summary>
    public const string PREF_PLAYER_ID = "quellor_player_id";
    public const string PREF_PLAYER_ID_LOCAL = "quellor_player_id_local";
    public const string PREF_DEVICE_ID = "quellor_device_id";
    public const string PREF_ADVERTISING_ID = "quellor_advertising_id";
    public const string PREF_LOGIN_TOKEN = "login_token";
    public const string PREF_FB_LOGGED_IN = "quellor_fb_logged_in";
    public const string PREF_PLAYER_NAME = "quellor_player_name";
    public const string PREF_AVATAR_URL = "quellor_avatar_url";
    public const string PREF_MEDIUM = "from_traffic_medium";
    public const string PREF_CAMPAIGN_SOURCE = "from_campaign_source";
    public const string PREF_NETWORK_SOURCE = "from_network_source";
    public const string PREF_DYNAMIC_LINK = "quellor_referral_dynamic_link";
    public const string PREF_REFERRAL_EVENT_CONFIGURED = "quellor_referral_event_configured";
    public const string PREF_REFERRAL_REPORTED = "quellor_referral_reported";
    public const string PREF_FIRST_OPEN = "quellor_first_open";
    public const string PREF_FCM_TOKEN_REPORTED = "quellor_fcm_token_reported";
    public const string PREF_FCM_TOKEN = "quellor_fcm_token";

    /// <summary>
    /// NoPlayerId here means that no id has been loaded, so the store is asked again on each read
    /// until it has one.
    /// </summary>
    private static int playerId = NoPlayerId;

    public static int PlayerId
    {
        get => playerId != NoPlayerId ? playerId : playerId = SDKPlayerPrefs.GetInt(PREF_PLAYER_ID, NoPlayerId);
        // Updates the field and the store together. Once an id is cached, a write to
        // PREF_PLAYER_ID by another route does not show in the getter. Setting NoPlayerId sends
        // the next read back to the store.
        set => SDKPlayerPrefs.SetInt(PREF_PLAYER_ID, playerId = value);
    }

    /// <summary>
    /// A null id from the service becomes the text "default", so callers get a non-null value that
    /// does not identify a device.
    /// </summary>
    public static string AppsFlyerId => AttributionService.DeviceId ?? "default";

    /// <summary>
    /// The default is null, so callers must handle a missing id; DeviceId has a default that is not
    /// null.
    /// </summary>
    public static string? PlayerIDLocal
    {
        get => SDKPlayerPrefs.GetString(PREF_PLAYER_ID_LOCAL, null);
        set => SDKPlayerPrefs.SetString(PREF_PLAYER_ID_LOCAL, value);
    }

    public static string DeviceId
    {
        get => SDKPlayerPrefs.GetString(PREF_DEVICE_ID, "");
        set => SDKPlayerPrefs.SetString(PREF_DEVICE_ID, value);
    }

    public static string? AdvertisingId
    {
        get => SDKPlayerPrefs.GetString(PREF_ADVERTISING_ID, null);
        set => SDKPlayerPrefs.SetString(PREF_ADVERTISING_ID, value);
    }

    public static string LoginToken
    {
        get => SDKPlayerPrefs.GetString(PREF_LOGIN_TOKEN, "");
        set => SDKPlayerPrefs.SetString(PREF_LOGIN_TOKEN, value);
    }

    public static bool FacebookLoggedIn
    {
        get => SDKPlayerPrefs.GetBoolean(PREF_FB_LOGGED_IN, false);
        set => SDKPlayerPrefs.SetBoolean(PREF_FB_LOGGED_IN, value);
    }

    public static string? PlayerName
    {
        get => SDKPlayerPrefs.GetString(PREF_PLAYER_NAME, null);
        set => SDKPlayerPrefs.SetString(PREF_PLAYER_NAME, value);
    }

    public static string AvatarUrl
    {
        get => SDKPlayerPrefs.GetString(PREF_AVATAR_URL, "");
        set => SDKPlayerPrefs.SetString(PREF_AVATAR_URL, value);
    }

    /// <summary>
    /// "Unknown" stands for a missing value, and a stored "Unknown" cannot be told apart from it.
    /// The same holds for the campaign and network sources.
    /// </summary>
    public static string TrafficMedium
    {
        get => SDKPlayerPrefs.GetString(PREF_MEDIUM, "Unknown");
        set => SDKPlayerPrefs.SetString(PREF_MEDIUM, value);
    }

    public static string CampaignSource
    {
        get => SDKPlayerPrefs.GetString(PREF_CAMPAIGN_SOURCE, "Unknown");
        set => SDKPlayerPrefs.SetString(PREF_CAMPAIGN_SOURCE, value);
    }

    public static string NetworkSource
    {
        get => SDKPlayerPrefs.GetString(PREF_NETWORK_SOURCE, "Unknown");
        set => SDKPlayerPrefs.SetString(PREF_NETWORK_SOURCE, value);
    }

    public static string ReferralDynamicLink
    {
        get => SDKPlayerPrefs.GetString(PREF_DYNAMIC_LINK, "");
        set => SDKPlayerPrefs.SetString(PREF_DYNAMIC_LINK, value);
    }

    public static bool ReferralEventConfigured
    {
        get => SDKPlayerPrefs.GetBoolean(PREF_REFERRAL_EVENT_CONFIGURED, false);
        set => SDKPlayerPrefs.SetBoolean(PREF_REFERRAL_EVENT_CONFIGURED, value);
    }

    /// <summary>
    /// Independent of ReferralEventConfigured: setting one flag leaves the other as it was.
    /// </summary>
    public static bool ReferralReported
    {
        get => SDKPlayerPrefs.GetBoolean(PREF_REFERRAL_REPORTED, false);
        set => SDKPlayerPrefs.SetBoolean(PREF_REFERRAL_REPORTED, value);
    }

    /// <summary>
    /// DateTime.MinValue marks a missing date. The key differs from the one behind
    /// SDKLogsPrefs.firstOpenTime, so a write to one does not change the other.
    /// </summary>
    public static DateTime FirstOpen
    {
        get => SDKPlayerPrefs.GetDateTime(PREF_FIRST_OPEN, DateTime.MinValue);
        set => SDKPlayerPrefs.SetDateTime(PREF_FIRST_OPEN, value);
    }

    /// <summary>
    /// Storing a new FcmToken does not clear this flag, so a caller that wants the new token
    /// reported must reset it.
    /// </summary>
    public static bool FcmTokenReported
    {
        get => SDKPlayerPrefs.GetBoolean(PREF_FCM_TOKEN_REPORTED, false);
        set => SDKPlayerPrefs.SetBoolean(PREF_FCM_TOKEN_REPORTED, value);
    }

    public static string FcmToken
    {
        get => SDKPlayerPrefs.GetString(PREF_FCM_TOKEN, "");
        set => SDKPlayerPrefs.SetString(PREF_FCM_TOKEN, value);
    }

    /// <summary>
    /// A number and not a flag, with 0 as the default. Its key comes from StringConstants, not from
    /// the constants above.
    /// </summary>
    public static int HasConsent
    {
        get => SDKPlayerPrefs.GetInt(StringConstants.PREF_QUELLOR_CONSENT, 0);
        set => SDKPlayerPrefs.SetInt(StringConstants.PREF_QUELLOR_CONSENT, value);
    }

    /// <summary>
    /// A key that matches one of the constants above reaches the same stored value as its property.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => SDKPlayerPrefs.GetBoolean(key, defaultValue);

    public static void SetBool(string key, bool value) => SDKPlayerPrefs.SetBoolean(key, value);

    public static DateTime GetDateTime(string key, DateTime defaultValue) => SDKPlayerPrefs.GetDateTime(key, defaultValue);

    public static void SetDateTime(string key, DateTime value) => SDKPlayerPrefs.SetDateTime(key, value);
}
