namespace Cordon.Sdk;

/// <summary>The ad layer's clocks and waits.</summary>
internal static class AdTimers
{
    /// <summary>Real seconds since the start.</summary>
    public static float Now => (float)Time.Real;

    /// <summary>The tamper-resistant time, in milliseconds since 1970.</summary>
    public static double Stamp => Time.TrustedUtcNow.ToJavaTimeStamp();

    public static double SecondsSince(double stamp) => Stamp.DeltaSecond(stamp);

    /// <summary>Game time at the normal speed, and real time at any other, so that a stopped game holds up no ad.</summary>
    public static Wait Seconds(double seconds) => Time.Scale == 1 ? Wait.Seconds(seconds) : Wait.RealSeconds(seconds);

    public static Task Delay(float seconds) => MainThread.Delay((int)(seconds * 1000));

    /// <summary>Runs the action on the routine host after <see cref="Seconds"/>.</summary>
    public static Routine? CallDelay(double seconds, Action action) => CallAfter(Seconds(seconds), action);

    public static Routine? CallAfter(Wait wait, Action action) => CoroutineHelper.Instance.PlayCoroutineH(Steps(wait, action));

    public static IEnumerator Steps(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
