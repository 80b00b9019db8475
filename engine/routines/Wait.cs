namespace Cordon.Engine;

/// <summary>What a routine yields to be resumed later. These hold no state, so one can serve many routines at once.</summary>
public class Wait
{
    private protected Wait()
    {
    }

    public static Wait EndOfFrame { get; } = new() { Phase = RoutinePhase.EndOfFrame };

    public static Wait PhysicsStep { get; } = new() { Phase = RoutinePhase.PhysicsStep };

    internal RoutinePhase Phase { get; private init; }

    internal double Duration { get; private init; }

    internal bool InRealTime { get; private init; }

    /// <summary>Seconds of game time. Zero or less ends at the next frame.</summary>
    public static Wait Seconds(double seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(double seconds) => new() { Duration = seconds, InRealTime = true };

    public static Wait Until(Func<bool> condition) => new ConditionWait(condition);

    private sealed class ConditionWait(Func<bool> condition) : PolledWait
    {
        public override bool KeepWaiting => !condition();
    }
}

/// <summary>A wait that is asked once in each later frame whether it goes on.</summary>
public abstract class PolledWait : Wait
{
    public abstract bool KeepWaiting { get; }
}
