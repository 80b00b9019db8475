using System.Diagnostics;

namespace Cordon.Tools;

/// <summary>Runs each trial in a process of its own when it is first asked for, and passes its lines on to standard error.</summary>
internal sealed class Readings
{
    private readonly Dictionary<string, List<Dictionary<string, double>>> runs = [];
    private readonly Dictionary<string, List<Dictionary<string, double>[]>> togetherRuns = [];

    /// <summary>The median of a reading over at least so many runs of its trial.</summary>
    public double this[string trial, string reading, int repeats = 1] => Runs(trial, repeats).Select(run => run[reading]).Median();

    public List<Dictionary<string, double>> Runs(string trial, int repeats)
    {
        runs.TryAdd(trial, []);
        while (runs[trial].Count < repeats)
        {
            using var process = Start(trial, together: false);
            runs[trial].Add(Read(trial, process, []));
        }

        return runs[trial];
    }

    /// <summary>
    /// Runs trials at the same time, at least so many times, with the readings of each time in the trials' order. They take
    /// turns from the moment that all of them are ready to measure until all have measured (see <see cref="Turns"/>).
    /// </summary>
    public List<Dictionary<string, double>[]> Together(string[] trials, int repeats)
    {
        string key = string.Join(' ', trials);
        togetherRuns.TryAdd(key, []);
        while (togetherRuns[key].Count < repeats)
            togetherRuns[key].Add(RunTogether(trials));

        return togetherRuns[key];
    }

    private static Dictionary<string, double>[] RunTogether(string[] trials)
    {
        var processes = trials.Select(trial => Start(trial, together: true)).ToArray();
        try
        {
            var lines = trials.Select(_ => new List<string>()).ToArray();
            bool[] haveMeasured = new bool[trials.Length];

            // Each trial's first turn ends when it is ready to measure. From then on they take their turns on one core,
            // which another program may share with them, but then with all of them alike.
            for (int index = 0; index < trials.Length; index++)
                AwaitTurn(index);
            foreach (var process in processes)
                ShareCore(process);

            while (!haveMeasured.All(static has => has))
            {
                for (int index = 0; index < trials.Length; index++)
                {
                    Tell(processes[index], "");
                    AwaitTurn(index);
                }
            }

            foreach (var process in processes)
                Tell(process, Turns.Stop);

            return [.. trials.Select((trial, index) => Read(trial, processes[index], lines[index]))];

            void AwaitTurn(int index)
            {
                string? line;
                while ((line = processes[index].StandardOutput.ReadLine()) != Turns.Over)
                {
                    if (line == Turns.Measured)
                        haveMeasured[index] = true;
                    else
                        lines[index].Add(line ?? throw new Refusal($"The trial '{trials[index]}' failed."));
                }
            }
        }
        finally
        {
            foreach (var process in processes)
                process.Dispose();
        }
    }

    /// <summary>Keeps the trial's main thread, which is the one measured, on the machine's last core.</summary>
    private static void ShareCore(Process process)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsWindows())
            process.ProcessorAffinity = (nint)(1L << (Environment.ProcessorCount - 1));
    }

#pragma warning disable RS0030 // A pipe to a trial, not a file.
    private static void Tell(Process process, string line) => process.StandardInput.WriteLine(line);
#pragma warning restore RS0030

    private static Process Start(string trial, bool together)
    {
        var start = new ProcessStartInfo(OwnProcess.Program, ["bench", "--trial", trial])
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = together,
        };

        // Mesa then draws without the graphics card, if there is one.
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment[Trial.LaunchVariable] = WallClock.Calendar.GetUtcNow().ToString("o");
        return Process.Start(start)!;
    }

    /// <summary>Reads the rest of what the trial prints, after the lines that were read before.</summary>
    private static Dictionary<string, double> Read(string trial, Process process, List<string> earlier)
    {
        string[] lines = [.. earlier, .. process.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)];
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new Refusal($"The trial '{trial}' failed.");

        Terminal.PrintError($"  {trial}: {string.Join(", ", lines)}");
        return lines.Select(line => line.Split(' ')).ToDictionary(words => words[0], words => double.Parse(words[1]));
    }
}
