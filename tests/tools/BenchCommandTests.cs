using System.Diagnostics;
using System.Globalization;

namespace Cordon.Tests;

public class BenchCommandTests
{
    // Whether the figure is met depends on the machine, and is no test's business.
    [Fact]
    public void One_figure_is_measured_in_a_process_of_its_own_and_printed_as_one_line()
    {
        using var bench = Process.Start(
            new ProcessStartInfo(OwnProcess.Program, ["bench", "--only", "step_ms"]) { RedirectStandardOutput = true })!;

        Assert.Matches(@"^step_ms [0-9.]+$", bench.StandardOutput.ReadToEnd().Trim());
    }

    // Timed one after the other, two days of play differed by a fifth with what else the machine did in between.
    [Fact]
    public void Trials_that_run_together_take_turns_until_both_have_measured()
    {
        var pair = Assert.Single(new Readings().Together(["day12", "day12"], repeats: 1));

        Assert.Equal(2, pair.Length);
        Assert.All(pair, run => Assert.True(run["day12_frame_us"] > 0, string.Join(", ", run)));
    }

    // Memory is the exception: it hardly hangs on the machine's speed, and a first start, with the driver's shader
    // cache still empty, is when the most of it is taken.
    [Fact]
    public void The_memory_trial_stays_under_its_limit_on_a_first_start()
    {
        using var display = new VirtualDisplay();
        var shaders = Directory.CreateTempSubdirectory("cordon-shaders-");
        try
        {
            var start = new ProcessStartInfo(OwnProcess.Program, ["bench", "--trial", "memory"])
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = display.Name, ["MESA_SHADER_CACHE_DIR"] = shaders.FullName },
            };
            using var bench = Process.Start(start)!;
            string[] lines = bench.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
            bench.WaitForExit();

            string reading = Assert.Single(lines, line => line.StartsWith("resident_mb ", StringComparison.Ordinal));
            double limit = Figure.All.Single(figure => figure.Name == "rss_mb").Limit;
            Assert.True(double.Parse(reading.Split(' ')[1], CultureInfo.InvariantCulture) < limit, $"{reading}, the limit is {limit}");
        }
        finally
        {
            shaders.Delete(recursive: true);
        }
    }
}
