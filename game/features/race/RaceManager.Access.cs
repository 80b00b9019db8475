/*
 * Gives the rest of the game static access to the one RaceManager. Data, the configuration, Init,
 * ClaimReward and the forced results go through Current, which throws before a manager has woken.
 * The phase calls and ForceSave go through Instance and do nothing then.
 */
namespace Cordon.Game;

public sealed partial class RaceManager
{
    public static event EventHandler? OnStatusChanged;

    public static RaceManager? Instance { get; private set; }

    public static RaceData Data => Current.Race;

    public static EventState EventState => Data.State;

    public static EventTimeData Time => Data.Time;

    public static RaceCustomConfig CustomConfig => Current.customConfig;

    private static RaceManager Current => Instance ?? throw new InvalidOperationException("No race manager has woken yet.");

    public static IEnumerator Init() => Current.LoadData();

    public static void EventActivate() => Instance?.OnEventActivated();

    public static void EventJoin() => Instance?.OnEventJoined();

    public static void EventComplete() => Instance?.OnEventComplete();

    public static void EventDeactive() => Instance?.OnEventEnded();

    /// <summary>Pays the reward of the player's place, moves the streak and ends the cycle, whatever the phase.</summary>
    public static void ClaimReward() => Current.Claim();

    public static void ForceSave() => Instance?.SaveData();

    /// <summary>
    /// The 0 is ignored, as the handler takes a number just to fit the event. Like a real win, this
    /// has no effect unless the race is unlocked and processing.
    /// </summary>
    public static void ForceWin() => Current.OnPlayerWin(0);

    public static void ForceLose() => Current.OnPlayerLose(0);

    /// <summary>Ends the present phase because its time is up.</summary>
    internal static void TimeOut()
    {
        // The state names the phase that is ending. A Preparing race that nobody joined falls to
        // the last branch and ends without having run, as does a Completed one that was not
        // claimed in time.
        if (EventState == EventState.Deactivated)
            EventActivate();
        else if (EventState == EventState.Processing)
            EventComplete();
        else
            EventDeactive();
    }
}
