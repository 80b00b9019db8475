namespace Cordon.Game;

/// <summary>The names of the gameplay's analytics events.</summary>
public static class EventName
{
    public const string TUTORIAL_LOG = "tutorial_log";
    public const string QUARANTINE_HUMAN_KEY = "quarantine_select";
    public const string QUARANTINE_RECHECK_HUMAN_KEY = "npc_recheck";
    public const string END_DAY_KEY = "day_end";
    public const string FIRST_LOADING_COMPLETED_KEY = "first_loading_complete";
}

/// <summary>The names of those events' parameters.</summary>
public static class ParamName
{
    public const string TUT_KEY = "tut_name";
    public const string TUT_STATE_KEY = "tut_state";
    public const string COUNT_DAY_KEY = "day_count";
    public const string COUNT_USE_SCANNER_KEY = "scanner_use";
    public const string COUNT_USE_THERMOMETER_KEY = "thermo_use";
    public const string COUNT_USE_SYRINGE_KEY = "syringe_use";
    public const string CHECK_RESULT_KEY = "check_result";
    public const string IN_QUARANTINE_KEY = "day_quarantine";
    public const string HUMAN_ID_KEY = "human_id";
    public const string IS_ZOMBIE_KEY = "isZombie";
    public const string COUNT_CHECKED_HUMAN_KEY = "check_number";
    public const string COUNT_CHECKED_WRONG_HUMAN_KEY = "wrong_number";
}

/// <summary>Where money was earned or spent.</summary>
public static class PositionName
{
    public const string END_DAY_KEY = "end_stage";
    public const string BONUS_KEY = "bonus_stage";
    public const string BUY_ROOM_KEY = "buy_room";
}

/// <summary>The two ends of a tutorial step.</summary>
public static class Stage
{
    public const string start = "start";
    public const string end = "end";
}

/// <summary>The modes that analytics knows. The checkpoint is always <see cref="Normal"/>.</summary>
public static class GameMode
{
    public const string Normal = "Normal";
    public const string Challenge = "Challenge";
    public const string Pk = "Pk";
}
