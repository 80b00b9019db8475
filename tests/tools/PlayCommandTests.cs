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

    private static (int ExitCode, string Output) Play(Install install, params string[] arguments)
    {
        var (exitCode, output, _) = install.Play(arguments);
        return (exitCode, output);
    }
}
