namespace Cordon.Tests;

internal sealed partial class Install
{
    /// <summary>The text of a services file for the next start.</summary>
    public string? Services { get; set; }

    public bool Offline { get; set; }

    /// <summary>Starts the whole game, runs the body and quits.</summary>
    public void Start(Action<Player> body) => StartGame(body, []);

    /// <inheritdoc cref="Start(Action{Player})"/>
    public void Start<T>(T argument, Action<Player, T> body) => StartGame(body, [argument]);

    private void StartGame(Delegate body, object?[] arguments) => Fresh.Call(RunGame, Folder, Now, Seed, Debug, Services, Offline, body, arguments);

    private static void RunGame(
        string folder, DateTimeOffset now, int seed, bool debug, string? services, bool offline, Delegate body, object?[] arguments)
    {
        var player = new Player(new PlayerOptions(folder) { Now = now, Seed = seed, Debug = debug, Services = services, Offline = offline });
        using var context = MainThread.Enter();
        body.DynamicInvoke([player, .. arguments]);
        player.Quit();
    }
}
