namespace Cordon.Tools;

/// <summary>Shows the robot's play in a window, takes pictures of it, or both.</summary>
internal sealed class Spectator(bool isWatching, string? shotFolder) : IDisposable
{
    private const int FramesPerDrawing = 2;

    private readonly GameWindow window = new(new WindowOptions { Hidden = !isWatching });
    private int shotCount;

    /// <summary>Null when there is nothing to show or to take, and so no need for a display.</summary>
    public static Spectator? For(bool isWatching, string? shotFolder) =>
        isWatching || shotFolder != null ? new Spectator(isWatching, shotFolder) : null;

    public void Follow(Player player, Robot robot)
    {
        if (isWatching)
            player.Stepped += Draw;

        if (shotFolder != null)
            robot.Noted += moment => Shoot(shotFolder, $"{++shotCount:D3}-day{player.Day}-{moment}.png");
    }

    public void Dispose() => window.Dispose();

    private void Draw()
    {
        if (Time.Frame % FramesPerDrawing != 0)
            return;

        window.TakeEvents();
        if (window.IsCloseRequested)
            throw new PlayerException("The window was closed.");

        window.Draw();
    }

    private void Shoot(string folder, string name) => window.Screenshot(Path.Combine(Directory.CreateDirectory(folder).FullName, name));
}
