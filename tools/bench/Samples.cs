namespace Cordon.Tools;

/// <summary>Makes one number of many noisy ones.</summary>
internal static class Samples
{
    public static double Median(this IEnumerable<double> samples)
    {
        double[] sorted = [.. samples.Order()];
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>The median of the real time that an action takes.</summary>
    public static double MedianMilliseconds(int count, Action action) => Enumerable.Range(0, count).Select(_ =>
    {
        double start = WallClock.Seconds;
        action();
        return (WallClock.Seconds - start) * 1000;
    }).Median();

    /// <summary>The processor time that all threads spend on an action.</summary>
    public static double ProcessorMilliseconds(Action action)
    {
        double start = ThreadClock.ProcessMilliseconds;
        action();
        return ThreadClock.ProcessMilliseconds - start;
    }
}
