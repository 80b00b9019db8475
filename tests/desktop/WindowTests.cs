namespace Cordon.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly Install install = new();

    public void Dispose()
    {
        display.Dispose();
        install.Dispose();
    }

    [Fact]
    public void The_window_loses_no_tap_pauses_when_minimised_and_quits_quietly_on_a_signal()
    {
        using var game = new GameProcess(install, display);
        game.Reaches("its first frames", seen => seen.Frame > 1);

        Vector2[] points = [new(3, 4), new(1270, 5), new(3, 4), new(3, 4), new(9, 710)];
        display.Click(points);
        game.Reaches("the last click", seen => seen.Events.Contains("Ended 9 710"));
        display.Tap("Escape");
        var clicks = points.SelectMany(point => new[] { $"Began {point.X} {point.Y}", $"Ended {point.X} {point.Y}" });
        Assert.Equal([.. clicks, "Down Escape", "Up Escape"], game.Reaches("the key", seen => seen.Events.Contains("Up Escape")).Events);

        display.SetMinimised(true);
        var paused = game.Reaches("the pause", seen => seen.IsPaused);
        Assert.Equal(paused.GameTime, game.Reaches("more frames", seen => seen.Frame > paused.Frame + 1).GameTime);
        display.SetMinimised(false);
        game.Reaches("the end of the pause", seen => seen.GameTime > paused.GameTime);

        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Output.Concat(game.Errors));
        Assert.False(File.Exists(install.PathOf("errors.log")));
    }
}
