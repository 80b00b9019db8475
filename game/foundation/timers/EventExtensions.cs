using System.Reflection;

namespace Cordon.Game;

/// <summary>
/// Timers that run on a component. Arming the same method of the same object there again replaces the pending one.
/// </summary>
public static class EventExtensions
{
    private static readonly Dictionary<TimerKey, Routine?> Timers = [];

    public static void Invoke(this Component mono, Action action, float delay, bool realtime = false) =>
        Arm(mono, action, RunOnce(action, WaitFor(delay, realtime)));

    /// <summary>Runs the action every period, the first time one period from now.</summary>
    public static void InvokeRepeating(this Component mono, Action action, float repeat, bool realtime = false) =>
        mono.InvokeWhile(action, repeat, static () => true, realtime);

    public static void InvokeWhen(this Component mono, Action action, Func<bool> condition) =>
        Arm(mono, action, RunOnce(action, Wait.Until(condition)));

    /// <summary>Runs the action every period. The condition is asked before each wait, not after it.</summary>
    public static void InvokeUntil(
        this Component mono, Action action, float repeat, Func<bool> stopCondition, bool realtime = false) =>
        mono.InvokeWhile(action, repeat, () => !stopCondition(), realtime);

    /// <inheritdoc cref="InvokeUntil"/>
    public static void InvokeWhile(
        this Component mono, Action action, float repeat, Func<bool> keepCondition, bool realtime = false) =>
        Arm(mono, action, RunWhile(action, WaitFor(repeat, realtime), keepCondition));

    public static void CancelInvoke(this Component mono, Action action)
    {
        if (Timers.Remove(GetKey(mono, action), out var pending))
            pending?.Stop();
    }

    private static TimerKey GetKey(Component mono, Action action) => new(mono.InstanceId, action.Method, action.Target);

    private static Wait WaitFor(float seconds, bool realtime) => realtime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    private static void Arm(Component mono, Action action, IEnumerator timer)
    {
        mono.CancelInvoke(action);
        ForgetEndedTimers();
        Timers[GetKey(mono, action)] = mono.StartRoutine(timer);
    }

    // A timer does not remove its own key: its action may have armed the key anew, and its host may stop it unannounced.
    private static void ForgetEndedTimers()
    {
        foreach (var (key, routine) in Timers)
        {
            if (routine is not { IsDone: false })
                Timers.Remove(key);
        }
    }

    private static IEnumerator RunOnce(Action action, Wait wait)
    {
        yield return wait;
        action();
    }

    private static IEnumerator RunWhile(Action action, Wait period, Func<bool> keepCondition)
    {
        while (keepCondition())
        {
            yield return period;
            action();
        }
    }

    // A class: a dictionary keyed by a struct of this assembly has no code compiled ahead of time, and compiling it held up
    // the first frame of play.
    private sealed record TimerKey(int Host, MethodInfo Method, object? Target);
}
