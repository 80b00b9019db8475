namespace Cordon.Tools;

/// <summary>A number that the game is held to, and how it follows from the trials' readings.</summary>
internal sealed record Figure(string Name, double Limit, Func<Readings, double> Measure)
{
    private const int Launches = 5;
    private const int Repeats = 3;

    public static Figure[] All { get; } =
    [
        new("frame_ratio", 20, static read => SlowestView(read) / read["bare", "frame_ms", Launches]),
        new("step_ms", 0.1, static read => read["step", "step_ms"]),
        new("alloc_bytes_per_frame", 512, static read => read["inspection", "bytes_per_frame"]),
        new("worst_hitch_ms", 16, WorstHitch),
        new("first_frame_ratio", 3, static read => read["launch", "first_frame_s", Launches] / read["bare", "first_frame_s", Launches]),
        new("boot_overhead_s", 0.5, static read => read["boot", "loading_s", Repeats] - read["waits", "loading_s"]),
        new("day100_ratio", 1.1, SlowingDown),
        new("rss_mb", 350, static read => read["memory", "resident_mb"]),
    ];

    private static double SlowestView(Readings read) =>
        Math.Max(Math.Max(read["views", "thermometer_ms"], read["views", "scanner_ms"]), read["views", "room_ms"]);

    private static double SlowingDown(Readings read) =>
        read.Runs("campaign", Repeats).Select(run => run["day100_frame_us"] / run["day12_frame_us"]).Median();

    /// <summary>A frame that a run did not report counts as the most that it can have cost.</summary>
    private static double WorstHitch(Readings read)
    {
        var runs = read.Runs("hitches", Repeats);
        return runs.SelectMany(run => run.Keys)
            .Select(moment => runs.Select(run => run.GetValueOrDefault(moment, HitchWatch.NotableMilliseconds)).Median())
            .Append(HitchWatch.NotableMilliseconds)
            .Max();
    }
}
