namespace Cordon.Tests;

public sealed class RefusalTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly Install install = new();

    public void Dispose()
    {
        display.Dispose();
        install.Dispose();
    }

    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--size 1280", "size")]
    [InlineData("--size 10x10", "size")]
    [InlineData("--services /no/such/file.json", "cannot be read")]
    [InlineData("--services /dev/null", "not JSON")]
    [InlineData("--data-dir /dev/null/cordon", "cannot be written")]
    [InlineData("--data-dir /proc", "cannot be written")]
    public void A_wrong_command_line_is_refused(string arguments, string reason)
    {
        AssertRefused(reason, display, arguments.Split(' '));
        Assert.Empty(Directory.GetFileSystemEntries(install.Folder));
    }

    [Fact]
    public void Without_a_display_not_even_the_data_folder_is_made()
    {
        AssertRefused("display", on: null, "--data-dir", install.PathOf("new"));
        Assert.Empty(Directory.GetFileSystemEntries(install.Folder));
    }

    [Fact]
    public void A_data_folder_is_refused_while_it_is_in_use_and_free_again_after_a_kill()
    {
        using var first = new GameProcess(install, display);
        first.WaitUntil(() => display.Window != null, "the window");
        AssertRefused("in use", display);

        first.Kill();
        new FolderClaim(install.Folder).Dispose();
    }

    private void AssertRefused(string reason, VirtualDisplay? on, params string[] arguments)
    {
        using var game = new GameProcess(install, on, arguments);

        Assert.Equal(2, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }
}
