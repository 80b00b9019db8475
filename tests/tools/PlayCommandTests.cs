/*
 * Runs the play command on an install that each test makes for itself, and holds it to its exit
 * code, its summary on standard output and its complaints on standard error. What one play saves
 * is there for the next one in the same test.
 */
namespace Cordon.Tests;

public class PlayCommandTests
{
    [Fact]
    public void Play_goes_on_from_the_data_folder_and_ends_with_a_summary()
    {
        using var install = new Install();
        Assert.Equal((0, """{"day":2,"money":1150,"called":3,"quarantined":1,"exceptions":0}"""), Play(install, "--days", "1"));
        // Ends on day 3 only because it takes up the day 2 that the play before it saved, so the
        // order of these calls matters.
        Assert.Equal((0, """{"day":3,"money":2550,"called":7,"quarantined":2,"exceptions":0}"""), Play(install, "--days", "1", "--offline"));
        Assert.Equal((2, ""), Play(install, "--days", "-1"));
    }

    [Fact]
    public void Play_that_could_not_save_its_days_fails_and_says_why()
    {
        using var install = new Install();
        // A folder that bears the file's name makes the write fail, while the day itself can still
        // be played.
        Directory.CreateDirectory(install.PathOf("prefs.json"));

        var (exitCode, output, errors) = install.Play("--days", "1");

        Assert.Equal(1, exitCode);
        // The summary is printed even though the exit code is 1.
        Assert.StartsWith("{\"day\":2,", output);
        Assert.StartsWith(
            "The progress was not saved, as prefs.json could not be written: ",
            errors.ReplaceLineEndings().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)[^1]);
    }

    [Theory]
    [InlineData("errors.log")]
    [InlineData("analytics.jsonl")]
    public async Task A_log_that_is_a_pipe_is_left_unwritten_said_once_and_the_play_goes_on(string log)
    {
        using var install = new Install();
        OddFiles.MakePipe(install.PathOf(log));
        // Each is kept aside with a line in errors.log.
        File.WriteAllText(install.PathOf("prefs.json"), "damaged");
        File.WriteAllText(install.PathOf("playerData.json"), "damaged");

        using var tool = install.BeginPlay("--days", "1");
        // Both streams are read from before the wait on, since a process that fills a pipe nobody
        // reads would block and never exit.
        var output = tool.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
        var errors = tool.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        // Only a play that waits on the pipe for good takes this long.
        bool ended = tool.WaitForExit(TimeSpan.FromMinutes(2));
        // Disposing a Process does not end it, so without this a stuck play would outlive the
        // test.
        if (!ended)
            tool.Kill();

        Assert.True(ended, "The play waits on the pipe.");
        Assert.Equal((0, """{"day":2,"money":1150,"called":3,"quarantined":1,"exceptions":0}"""), (tool.ExitCode, (await output).Trim()));
        // Exactly one line may appear, and it must name the log, even where two damaged files each
        // have something to write to it.
        Assert.Contains(install.PathOf(log), Assert.Single((await errors).Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)));
    }

    private static (int ExitCode, string Output) Play(Install install, params string[] arguments)
    {
        var (exitCode, output, _) = install.Play(arguments);
        return (exitCode, output);
    }
}
