using System.Diagnostics;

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
}
