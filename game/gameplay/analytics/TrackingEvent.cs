/*
 * Gathers values from GameManager and UserInventories and sends them as analytics events. A
 * person's stage starts in LogCallNewHuman and ends in LogSelectZone; quarantine, recheck,
 * tutorial and day-end events go through LogAction as user actions with the same stage number.
 * Nothing is stored here: the values are read at the moment of the call, so each method must run
 * before the counters it reports are reset or advanced.
 */
namespace Cordon.Game;

/// <summary>Turns the moments of the checkpoint game into analytics events.</summary>
public sealed class TrackingEvent : Component
{
    public const string Cash = "cash";

    private static GameManager Game => GameManager.Instance;

    /// <summary>Each person ever called is one stage.</summary>
    private static int StageNumber => Game.CountSpawnedHuman;

    private static AnalyticsParameter Day => new(ParamName.COUNT_DAY_KEY, UserInventories.Instance.Day);

    /// <summary>
    /// Tool uses on the current person, while LogEndDay sends the separate totals of the day.
    /// </summary>
    private static AnalyticsParameter[] ToolsOnPerson => Tools(Game.ScannerCount, Game.ThermometerCount, Game.SyringeCount);

    /// <summary>
    /// The index becomes part of the name, so step 2 is sent as tutorial_2.
    /// </summary>
    public static void LogTutorial(string state, int tutIdx) =>
        LogAction(EventName.TUTORIAL_LOG, [new(ParamName.TUT_KEY, $"tutorial_{tutIdx}"), new(ParamName.TUT_STATE_KEY, state)]);

    public static void LogCallNewHuman()
    {
        // CurrentHuman must be set before this call, because IdOf reads its fields and would throw
        // on null.
        GameAnalyticsV2.LogStageStart(StageNumber, GameMode.Normal, true, [Day, IdOf(Game.ZoneHandler.CurrentHuman!)]);
        GameAnalyticsV2.LogPlayCountStart(StageNumber, GameMode.Normal, []);
    }

    /// <summary>
    /// The stage result is win for every zone chosen; the outcome of the check travels only as the
    /// text True or False in its own parameter. The duration is worked out by GameManager from the
    /// real-time clock.
    /// </summary>
    public static void LogSelectZone(IHumanHandler human, string zone, bool checkResult) => GameAnalyticsV2.LogStageEnd(
        StageNumber, GameMode.Normal, ResultState.win, Game.GetCheckingTimes((float)Time.Real), zone, null, true,
        [Day, .. ToolsOnPerson, new(ParamName.CHECK_RESULT_KEY, $"{checkResult}"), NightsOf(human), IdOf(human)]);

    public static void LogQuarantine(IHumanHandler human) =>
        LogAction(EventName.QUARANTINE_HUMAN_KEY, [Day, .. ToolsOnPerson, IdOf(human)]);

    public static void LogRecheckHuman(IHumanHandler human) => LogAction(
        EventName.QUARANTINE_RECHECK_HUMAN_KEY, [Day, IdOf(human), NightsOf(human), new(ParamName.IS_ZOMBIE_KEY, $"{human.IsZombie}")]);

    public static void LogEndDay() => LogAction(EventName.END_DAY_KEY,
    [
        Day,
        new(ParamName.COUNT_CHECKED_HUMAN_KEY, Game.HumanCheckedCountDay),
        new(ParamName.COUNT_CHECKED_WRONG_HUMAN_KEY, Game.WrongHumanCount),
        .. Tools(Game.UseScannerCountDay, Game.UseThermometerCountDay, Game.UseSyringeCountDay),
    ]);

    /// <summary>
    /// The amount is passed on unchanged, and earn alone sets the direction. Money is read here, so
    /// whether the caller updates it before or after this call decides which balance is reported.
    /// </summary>
    public static void LogChangedMoney(bool earn, string resourceName, int changeAmount, string position) =>
        GameAnalyticsV2.LogResourceChange(
            StageNumber, GameMode.Normal, earn ? ResourceChangeType.earn : ResourceChangeType.spend,
            resourceName, changeAmount, UserInventories.Instance.Money, position, []);

    /// <summary>
    /// Goes straight to Firebase without a stage number, so it does not need a GameManager.
    /// </summary>
    public static void LogLoadingCompleted() => GameAnalytics.LogEventFirebase(EventName.FIRST_LOADING_COMPLETED_KEY, []);

    private static void LogAction(string action, AnalyticsParameter[] parameters) =>
        GameAnalyticsV2.LogUserAction(action, StageNumber, GameMode.Normal, parameters);

    /// <summary>
    /// Subtracting the days in quarantine keeps the ID stable while both numbers rise together: day
    /// 5 with 2 days gives D03, and so does day 6 with 3. The day is padded to two digits, and
    /// people of one type with the same difference share an ID.
    /// </summary>
    private static AnalyticsParameter IdOf(IHumanHandler human) =>
        new(ParamName.HUMAN_ID_KEY, $"D{UserInventories.Instance.Day - human.DayInQuarantine:D2}N{human.HumanType}");

    private static AnalyticsParameter NightsOf(IHumanHandler human) => new(ParamName.IN_QUARANTINE_KEY, human.DayInQuarantine);

    /// <summary>
    /// The order of the arguments matters, since all three are plain ints and a swap would still
    /// compile.
    /// </summary>
    private static AnalyticsParameter[] Tools(int scanner, int thermometer, int syringe) =>
    [
        new(ParamName.COUNT_USE_SCANNER_KEY, scanner),
        new(ParamName.COUNT_USE_THERMOMETER_KEY, thermometer),
        new(ParamName.COUNT_USE_SYRINGE_KEY, syringe),
    ];
}
