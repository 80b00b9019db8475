using System.Diagnostics;

namespace Cordon.Tools;

/// <summary>Runs each trial in a process of its own when it is first asked for, and passes its lines on to standard error.</summary>
internal sealed class Readings
{
    private readonly Dictionary<string, List<Dictionary<string, double>>> runs = [];

    /// <summary>The median of a reading over at least so many runs of its trial.</summary>
    public double this[string trial, string reading, int repeats = 1] => Runs(trial, repeats).Select(run => run[reading]).Median();

    public List<Dictionary<string, double>> Runs(string trial, int repeats)
    {
        runs.TryAdd(trial, []);
        while (runs[trial].Count < repeats)
            runs[trial].Add(Run(trial));

        return runs[trial];
    }

    private static Dictionary<string, double> Run(string trial)
    {
        var start = new ProcessStartInfo(OwnProcess.Program, ["bench", "--trial", trial]) { RedirectStandardOutput = true };

        // Mesa then draws without the graphics card, if there is one.
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment[Trial.LaunchVariable] = WallClock.Calendar.GetUtcNow().ToString("o");
        using var process = Process.Start(start)!;
        string[] lines = process.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new Refusal($"The trial '{trial}' failed.");

        Terminal.PrintError($"  {trial}: {string.Join(", ", lines)}");
        return lines.Select(line => line.Split(' ')).ToDictionary(words => words[0], words => double.Parse(words[1]));
    }
}
