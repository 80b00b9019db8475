using System.Diagnostics;

namespace Cordon.Desktop;

#pragma warning disable RS0030 // This class owns real time.

/// <summary>The machine's own time, for the hosts that feed the engine's clock or measure it.</summary>
public static class WallClock
{
    private static readonly Stopwatch SinceFirstUse = Stopwatch.StartNew();

    public static TimeProvider Calendar => TimeProvider.System;

    /// <summary>Steadily rising seconds.</summary>
    public static double Seconds => SinceFirstUse.Elapsed.TotalSeconds;

    public static void SleepUntil(double seconds)
    {
        if (seconds - Seconds is > 0 and var left)
            Thread.Sleep((int)Math.Round(left * 1000));
    }
}
