namespace Cordon.Engine;

/// <summary>The one clock: game time, real time, the calendar and the tamper-resistant time.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>The most game time that one frame covers, however long it took, so nobody jumps over a trigger.</summary>
    public const float LongestStep = 0.1f;

    private static TimeProvider calendar = new SteppedCalendar(DateTimeOffset.UnixEpoch);
    private static DateTimeOffset startedAt;
    private static double physicsTime;

    public static long Frame { get; private set; }

    /// <summary>Seconds of game time since the start. It follows <see cref="Scale"/> and stands still in a pause.</summary>
    public static double Game { get; private set; }

    /// <summary>Real seconds since the start.</summary>
    public static double Real { get; private set; }

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static float Scale { get; set; } = 1;

    /// <summary>The device's local date and time, which the player can set.</summary>
    public static DateTime Now => DateTime.SpecifyKind(calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => calendar.GetUtcNow().UtcDateTime;

    public static TimeZoneInfo Zone => calendar.LocalTimeZone;

    /// <summary>True in a test or a tool, where frames are not tied to the wall clock.</summary>
    public static bool IsStepped => calendar is SteppedCalendar;

    public static TimeSpan UtcOffset => calendar.GetLocalNow().Offset;

    /// <summary>The time at the start plus the real time since, whatever happened to the device's clock.</summary>
    public static DateTime TrustedUtcNow => startedAt.UtcDateTime.AddSeconds(Real);

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal static float PhysicsBlend => (float)Math.Clamp((Game - physicsTime) / PhysicsStep, 0, 1);

    internal static void Start(TimeProvider deviceCalendar)
    {
        calendar = deviceCalendar;
        startedAt = calendar.GetLocalNow();
    }

    internal static void Advance(float elapsed, bool paused)
    {
        Frame++;
        RealDelta = elapsed;
        Real += elapsed;
        Delta = paused ? 0 : Math.Min(elapsed, LongestStep) * Scale;
        Game += Delta;
    }

    internal static bool TakePhysicsStep()
    {
        if (physicsTime + PhysicsStep > Game)
            return false;

        physicsTime += PhysicsStep;
        return true;
    }
}
