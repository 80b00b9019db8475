namespace Cordon.Tests;

public class PlayCommandTests
{
    [Fact]
    public void Play_goes_on_from_the_data_folder_and_ends_with_a_summary()
    {
        using var install = new Install();
        Assert.Equal((0, """{"day":2,"money":1150,"called":3,"quarantined":1,"exceptions":0}"""), Play(install, "--days", "1"));
        Assert.Equal((0, """{"day":3,"money":2550,"called":7,"quarantined":2,"exceptions":0}"""), Play(install, "--days", "1", "--offline"));
        Assert.Equal((2, ""), Play(install, "--days", "-1"));
    }

    [Fact]
    public void Play_that_could_not_save_its_days_fails_and_says_why()
    {
        using var install = new Install();
        Directory.CreateDirectory(install.PathOf("prefs.json"));

        var (exitCode, output, errors) = install.Play("--days", "1");

        Assert.Equal(1, exitCode);
        Assert.StartsWith("{\"day\":2,", output);
        Assert.StartsWith(
            "The progress was not saved, as prefs.json could not be written: ",
            errors.ReplaceLineEndings().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)[^1]);
    }

    private static (int ExitCode, string Output) Play(Install install, params string[] arguments)
    {
        var (exitCode, output, _) = install.Play(arguments);
        return (exitCode, output);
    }
}
