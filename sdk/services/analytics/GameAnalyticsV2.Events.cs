/*
 * Builds the events for level and rank progress, user actions, resource changes, downloads, SDK
 * start-up and the back action. Each public method gathers its parameters, several after writing a
 * console line, and ends in LogEventFirebaseV2; the two download methods get there through
 * LogDownload. Stage and mode come from the caller, while downloads add the player's current stage
 * and standing as well. Start and end events are not matched here, so callers must give both the
 * same identifying values.
 */
using static Cordon.Sdk.AnalyticEventString;

namespace Cordon.Sdk;

/// <summary>Which way a resource moved. The names are sent as they stand.</summary>
public enum ResourceChangeType
{
    earn,
    spend,
}

public partial class GameAnalyticsV2
{
    public const string EVENT_SESSION_START = "session_start";
    public const string EVENT_USER_LEVEL_UP = "user_level_up";
    public const string EVENT_USER_RANK_UP = "user_rank_up";
    public const string EVENT_USER_ACTION = "user_action";
    public const string EVENT_RESOURCE_CHANGE = "resource_change";
    public const string RESOURCE_DL_START = "resource_DL_start";
    public const string RESOURCE_DL_END = "resource_DL_end";
    public const string SDK_INIT_START = "sdk_init_start";
    public const string SDK_INIT_END = "sdk_init_end";
    public const string USER_APPBACK = "user_app_back";

    /// <summary>
    /// Both levels are sent as given; nothing checks that the second is higher.
    /// </summary>
    public static void LogLevelUp(string charID, int levelBefore, int levelAfter) =>
        LogEventFirebaseV2(
            EVENT_USER_LEVEL_UP, [new(CHARACTER_ID, charID), new(LEVEL_BEFORE, levelBefore), new(LEVEL_AFTER, levelAfter)]);

    public static void LogRankUp(string charID, int rankBefore, int rankAfter) =>
        LogEventFirebaseV2(EVENT_USER_RANK_UP, [new(CHARACTER_ID, charID), new(RANK_BEFORE, rankBefore), new(RANK_AFTER, rankAfter)]);

    public static void LogUserAction(string actionName, int stage, string mode, params AnalyticsParameter[] customParams)
    {
        QuellorLog($"LogUserAction {actionName} at {stage}, mode {mode}");
        // Custom parameters come last and are not checked against the common ones, so callers
        // should avoid names already used here.
        LogEventFirebaseV2(EVENT_USER_ACTION, [.. StageAndMode(stage, mode), new(USER_ACTION, actionName), .. customParams]);
    }

    /// <summary>
    /// The direction lies in the type alone: the amount's sign is not adjusted, so a spend of 50
    /// passed as 50 goes out as spend and 50. The last value is not checked against the amount
    /// either.
    /// </summary>
    public static void LogResourceChange(
        int stage, string mode, ResourceChangeType type, string resourceName, int changeAmount, int lastValue, string position,
        params AnalyticsParameter[] customParams)
    {
        QuellorLog($"LogResourceChange {resourceName} {type} {changeAmount} at {position}");
        LogEventFirebaseV2(EVENT_RESOURCE_CHANGE,
        [
            .. StageAndMode(stage, mode),
            new(RESOURCE_CHANGE_TYPE, $"{type}"),
            new(RESOURCE_NAME, resourceName),
            new(RESOURCE_CHANGE_AMOUNT, changeAmount),
            new(RESOURCE_LAST_VALUE, lastValue),
            new(RESOURCE_POSITION, position),
            .. customParams,
        ]);
    }

    public static void LogResourceDLStart(
        int stage, string mode, string position, string url, params AnalyticsParameter[] customParams) =>
        LogDownload(RESOURCE_DL_START, stage, mode, position, url, customParams);

    /// <summary>
    /// Differs from the start event in its name only. The same position and url are what tie the
    /// two together.
    /// </summary>
    public static void LogResourceDLEnd(
        int stage, string mode, string position, string url, params AnalyticsParameter[] customParams) =>
        LogDownload(RESOURCE_DL_END, stage, mode, position, url, customParams);

    /// <summary>
    /// The time in game goes to the console only; the event itself carries just the SDK's name.
    /// </summary>
    public static void LogSDKInitStart(string sdkName)
    {
        QuellorLog($"LogSDKInitStart {sdkName}: {SecondsInGame}");
        LogEventFirebaseV2(SDK_INIT_START, [new("sdk_name", sdkName)]);
    }

    public static void LogSDKInitEnd(string sdkName, string status)
    {
        QuellorLog($"LogSDKInitEnd {sdkName}: {SecondsInGame}");
        LogEventFirebaseV2(SDK_INIT_END, [new("sdk_name", sdkName), new("init_status", status)]);
    }

    public static void LogUserAppback(string type)
    {
        QuellorLog($"LogUserAppback {type}: {SecondsInGame}");
        // Whether an ad is showing is read at the moment of the call and sent as the text True or
        // False.
        LogEventFirebaseV2(USER_APPBACK, [new("appback_type", type), new("ads_showing", $"{AdsController.isShowing}")]);
    }

    /// <summary>
    /// Carries two stage values: the one the caller passes, for the download, and
    /// PlayerDataModel.StageCurrent, for where the player stands now. They may differ.
    /// </summary>
    private static void LogDownload(
        string name, int stage, string mode, string position, string url, AnalyticsParameter[] customParams) =>
        LogEventFirebaseV2(name,
        [
            .. StageAndMode(stage, mode),
            new(DL_POSITION, position),
            new(DL_URL, url),
            .. Standing,
            .. Twice(STAGE, PlayerDataModel.StageCurrent),
            .. customParams,
        ]);
}
