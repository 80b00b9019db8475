namespace Cordon.Tools;

/// <summary>A number that the game is held to, and how it follows from the trials' readings.</summary>
internal sealed record Figure(string Name, double Limit, Func<Readings, double> Measure)
{
    private const int Launches = 5;
    private const int Repeats = 3;

    /// <summary>
    /// Most of what a frame that draws nothing costs is the system switching the driver's threads in and out, which moves by a
    /// tenth and more from one process to the next, so that a median of three runs still moved by up to 6% between benches.
    /// </summary>
    private const int ViewRuns = 7;

    public static Figure[] All { get; } =
    [
        new("frame_ratio", 20, SlowestView),
        new("step_ms", 0.1, static read => read["step", "step_ms"]),
        new("alloc_bytes_per_frame", 512, static read => read["inspection", "bytes_per_frame"]),
        new("worst_hitch_ms", 16, WorstHitch),
        new("first_frame_ratio", 3, static read => read["launch", "first_frame_s", Launches] / read["bare", "first_frame_s", Launches]),
        new("boot_overhead_s", 0.5, static read => read["boot", "loading_s", Repeats] - read["waits", "loading_s"]),
        new("day100_ratio", 1.1, SlowingDown),
        new("rss_mb", 350, static read => read["memory", "resident_mb"]),
    ];

    private static readonly string[] Views = ["thermometer", "scanner", "room"];

    /// <summary>Each view's processor time over that of the frames that drew nothing between its frames.</summary>
    private static double SlowestView(Readings read) => read.Runs("views", ViewRuns)
        .Select(run => Views.Max(view => run[$"{view}_processor_ms"] / run[$"{view}_bare_processor_ms"]))
        .Median();

    /// <summary>The two days are measured at the same time, each in a game of its own.</summary>
    private static double SlowingDown(Readings read) => read.Together(["day12", "campaign"], Repeats)
        .Select(pair => pair[1]["day100_frame_us"] / pair[0]["day12_frame_us"])
        .Median();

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
