namespace Cordon.Game;

/// <summary>The stored moments from which the features catch up on the time that passed between two runs.</summary>
internal static class Stamps
{
    /// <summary>About thirty years: far enough from the limits of an int to be subtracted from any countdown.</summary>
    private const double LongestSpan = 1e9;

    public static string Now => Time.Now.ToDetailedString();

    /// <summary>The whole seconds since a stamp, negative when the clock was set back; null when it cannot be read.</summary>
    public static int? SecondsSince(string? stamp) => stamp.TryGetDateTime(out var then)
        ? (int)Math.Clamp((Time.Now - then).TotalSeconds, -LongestSpan, LongestSpan)
        : null;

    public static TimeSpan UntilMidnight()
    {
        var now = Time.Now;
        return now.Date.AddDays(1) - now;
    }
}
