/*
 * Reports the start and end of stages as analytics events and keeps the play and win counts behind
 * them in SafePlayerPrefs, one pair for each stage and mode. LogStageStart raises the play count;
 * LogStageEnd has GetStageEndInfo read it back and record a win, so a start has to be logged
 * before its end for the numbers to fit. The Firebase events pass through LogEventFirebaseV2,
 * which drops names missing from the whitelist, but the counters are written beforehand and move
 * even when an event is dropped.
 */
using static Cordon.Sdk.AnalyticEventString;

namespace Cordon.Sdk;

/// <summary>How a stage ended. The names are sent as they stand.</summary>
public enum ResultState
{
    win,
    lose,
    abort,
}

public partial class GameAnalyticsV2
{
    public const string EVENT_STAGE_START = "stage_start";
    public const string EVENT_PLAYCOUNT_START = "play_count_start";
    public const string EVENT_STAGE_END = "stage_end";

    public static void LogPlayCountStart(int stage, string mode, params AnalyticsParameter[] customParams)
    {
        // This is one running count over all stages and modes, unlike the count LogStageStart
        // keeps for each stage. The property stores the raised value itself, and the next line
        // copies it under a second key.
        int count = ++PlayerDataModel.PlayCountCurrent;
        SafePlayerPrefs.SetInt(TRACKINGPLAYCOUNT, count);
        LogFirebaseUserProperty(PlayerDataModel.PREF_COUNT_CURRENT, count);
        LogEventFirebaseV2(
            EVENT_PLAYCOUNT_START, [.. Twice(STAGE, stage), .. Twice(TRACKINGPLAYCOUNT, count), new(MODE, mode), .. customParams]);
        QuellorLog($"LogPlayCountStart at {stage}, playcount {count}");
    }

    public static void LogStageStart(int stage, string mode, bool isMainMode, params AnalyticsParameter[] customParams)
    {
        // The stored count does not yet include this start. With 2 stored for stage 5 in mode
        // "normal", the key "normal_stage_5_play_count" becomes 3 and 3 is reported.
        int count = GetPlayCount(stage, mode) + 1;
        SetPlayCount(stage, count, mode);
        LogEventFirebaseV2(EVENT_STAGE_START, [.. StageAndMode(stage, mode), .. Twice(PLAY_COUNT, count), .. customParams]);
        // Side modes must not move the player's current stage. They still get their own property,
        // named after the mode, at the end of the method.
        if (isMainMode)
        {
            PlayerDataModel.StageCurrent = stage;
            LogFirebaseUserProperty(PlayerDataModel.PREF_STAGE_CURRENT, stage);
            LogFirebaseUserProperty(PlayerDataModel.PREF_MODE_CURRENT, mode);
        }

        QuellorLog($"LogStageStart at {stage}, mode {mode}");
        LogFirebaseUserProperty($"stage_current_{mode}", stage);
    }

    public static void LogStageEnd(
        int stage, string mode, ResultState result, double playTime, string howToEnd, string? percentComplete, bool isMainMode,
        params AnalyticsParameter[] customParams)
    {
        // This has to come before the wins are read, because it stores the new win. A stage's
        // first win is thus sent with a win count of 1.
        var (isFirstPass, passAtFirst) = GetStageEndInfo(stage, result, mode, isMainMode, out int playCount);
        int wins = GetWinCount(stage, mode);
        QuellorLog($"LogStageEnd {stage}, {mode}, {result}, {wins}, {howToEnd}, firstPass {isFirstPass}");
        LogEventFirebaseV2(EVENT_STAGE_END,
        [
            .. StageAndMode(stage, mode),
            .. Twice(PLAY_COUNT, playCount),
            .. Twice(WIN_COUNT, wins),
            new(HOW_TO_END, howToEnd),
            new(RESULT, $"{result}"),
            new(PERCENT_STAGE_COMPLETE, percentComplete),
            new(PLAY_TIME, playTime),
            new(FIRST_PASS, $"{isFirstPass}"),
            new(PASS_AT_FIRST, $"{passAtFirst}"),
            .. customParams,
        ]);
        LogEventAppsFlyer("af_level_achieved", new() { [STAGE] = $"{stage}", [MODE] = mode, [RESULT] = $"{result}" });
    }

    /// <summary>Counts a win, and says whether it was the stage's first and whether it came at the first try.</summary>
    public static (bool isFirstPass, bool passAtFirst) GetStageEndInfo(
        int stage, ResultState result, string mode, bool isMainMode, out int currentPlayCount)
    {
        currentPlayCount = GetPlayCount(stage, mode);
        // A number cast to the enum is refused here, before any count is written.
        if (!Enum.IsDefined(result))
            throw new ArgumentOutOfRangeException(nameof(result));
        // A loss or an abort changes nothing in storage; the caller still gets the play count
        // through the out parameter.
        if (result != ResultState.win)
            return (false, false);

        int winsBefore = GetWinCount(stage, mode);
        SetWinCount(stage, winsBefore + 1, mode);
        SDKLogsPrefs.LastStagePassed = stage;
        // The maximum only rises, so replaying stage 3 after reaching stage 7 leaves it at 7.
        if (isMainMode && PlayerDataModel.StageMax < stage)
        {
            PlayerDataModel.StageMax = stage;
            LogFirebaseUserProperty(PlayerDataModel.PREF_STAGE_MAX, stage);
        }

        SafePlayerPrefs.Increment($"stage_max_{mode}");
        LogFirebaseUserProperty($"stage_max_{mode}", stage);
        // The win count is the one from before this win. A first win on the third start gives
        // (true, false), and one on the first start gives (true, true).
        return (winsBefore == 0, currentPlayCount == 1);
    }

    public static int GetPlayCount(int stage, string mode) => SafePlayerPrefs.GetInt($"{mode}_stage_{stage}_play_count");

    public static void SetPlayCount(int stage, int value, string mode) =>
        SafePlayerPrefs.SetInt($"{mode}_stage_{stage}_play_count", value);

    public static int GetWinCount(int stage, string mode) => SafePlayerPrefs.GetInt($"{mode}_stage_{stage}_win_count");

    public static void SetWinCount(int stage, int value, string mode) =>
        SafePlayerPrefs.SetInt($"{mode}_stage_{stage}_win_count", value);

    private static AnalyticsParameter[] StageAndMode(int stage, string mode) => [.. Twice(STAGE, stage), new(MODE, mode)];
}
