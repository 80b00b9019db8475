/*
 * Works on two levels. Without --trial it measures figures through Readings, which starts this
 * same program with --trial for the runs it needs and reads what they print. With --trial it runs
 * just that trial, in this process, and checks no limit.
 */
using System.CommandLine;

namespace Cordon.Tools;

/// <summary>Prints one line for each <see cref="Figure"/>, and fails if one is above its limit.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Measures one figure." };
        only.AcceptOnlyFromAmong([.. Figure.All.Select(figure => figure.Name)]);
        var trial = new Option<string>("--trial") { Description = "Runs one trial in this process, as a profiler needs it." };
        trial.AcceptOnlyFromAmong([.. Trial.All.Keys]);

        var command = new Command("bench", "Measures the game's speed and memory against their limits.") { only, trial };
        // With both options given, --trial wins and --only has no effect.
        command.SetAction(parsed => parsed.GetValue(trial) is { } name ? RunHere(name) : Measure(parsed.GetValue(only)));
        return command;
    }

    private static int RunHere(string name)
    {
        using var trial = new Trial();
        Trial.All[name](trial);
        return 0;
    }

    private static int Measure(string? only)
    {
        var readings = new Readings();
        bool areAllMet = true;
        foreach (var figure in Figure.All.Where(figure => only == null || figure.Name == only))
        {
            double value = figure.Measure(readings);
            Terminal.Print(FormattableString.Invariant($"{figure.Name} {value:0.###}"));
            // Compares the unrounded value: 0.1004 against a limit of 0.1 prints as 0.1 and still
            // fails, while exactly 0.1 passes. A miss does not end the loop, so the later figures
            // are still printed.
            if (value <= figure.Limit)
                continue;

            Terminal.PrintError(FormattableString.Invariant($"{figure.Name} is above its limit of {figure.Limit}."));
            areAllMet = false;
        }

        return areAllMet ? 0 : 1;
    }
}
