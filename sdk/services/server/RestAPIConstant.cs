/*
 * Gathers request paths and field keys as constants, so that tasks which send the same field, such
 * as PARAM_NAME in a rename and in a registration, spell it alike.
 */
namespace Cordon.Sdk;

/// <summary>The game-services server's paths and parameter names.</summary>
public static class RestAPIConstant
{
    /// <summary>
    /// RestClient joins its domain and a path with nothing in between, so the leading slash has to
    /// stay.
    /// </summary>
    public const string API_CONFIG_EVENT = "/v4/games/events";
    public const string API_SAVE_EVENT_USER_DATA = "/v4/games/events/savedata";
    public const string API_UPDATE_EVENT_USER_DATA = "/v4/games/events/updatedata";
    public const string API_LOAD_EVENT_USER_DATA = "/v4/games/events/getdata";
    public const string API_AUDIENCE = "/v4/games/players/audiencewelfare";
    public const string API_LOGIN = "/v4/games/services/login";
    public const string API_LOGOUT = "/v4/games/services/logout";
    public const string API_SWAP_LOGIN = "/v4/games/services/swaplogin";
    public const string API_PLAYER_PROFILE = "/v4/games/players/data";
    public const string API_GIFTCODE = "/v4/games/giftcodes/redeem";
    public const string API_LOGIN_DATA = "/v4/games/players/logindata";
    public const string API_PATH_CATEGORY = "/v2/games/cn/library";
    public const string API_EVENT_FIREBASE_LIST = "/v4/games/services/eventlist";
    public const string API_ADS_CONFIG = "/v4/games/services/remoteconfig";
    public const string PARAM_PLAYER_ID = "playerId";
    /// <summary>
    /// Renaming and registering send the name under PARAM_NAME, so the two keys can't be exchanged.
    /// </summary>
    public const string PARAM_PLAYER_NAME = "playerName";
    /// <summary>
    /// RestClient's log mask spells this key out in its own pattern, so a new value here needs the
    /// same change there, or tokens would appear in the log.
    /// </summary>
    public const string PARAM_LOGIN_TOKEN = "loginToken";
    public const string PARAM_EVENT_ID = "eventId";
    public const string PARAM_APP_VERSION = "appVersion";
    public const string PARAM_TEST = "test";
    public const string PARAM_INTER_ID = "id";
    public const string PARAM_EVENT_USER_DATA = "eventData";
    public const string PARAM_DEVICE_ID = "deviceId";
    public const string PARAM_AVA_URL = "avatarUrl";
    public const string PARAM_NAME = "name";
    public const string PARAM_HASH = "hash";
    public const string PARAM_TIME_STAMP = "clientTimestamp";
    public const string PARAM_SOURCE = "trafficSource";
    public const string PARAM_CAMPAIGN = "trafficCampaign";
    public const string PARAM_MEDIUM = "trafficMedium";
}
