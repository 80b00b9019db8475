namespace Cordon.Tests;

/// <summary>A data folder that outlives the starts of one test, as it would on a player's machine.</summary>
internal sealed partial class Install : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("cordon-test-").FullName;

    /// <summary>The date and time of the next start.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 4, 10, 0, 0, TimeSpan.Zero);

    public int Seed { get; set; } = 1;

    public bool Debug { get; set; }

    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>Starts the bare engine, runs the body and quits.</summary>
    public void Engine(Action<Rig> body) => Fresh.Call(RunEngine, Folder, Now, Seed, Debug, body, Array.Empty<object>());

    /// <inheritdoc cref="Engine(Action{Rig})"/>
    public void Engine<T>(T argument, Action<Rig, T> body) =>
        Fresh.Call(RunEngine, Folder, Now, Seed, Debug, body, new object?[] { argument });

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static void RunEngine(string folder, DateTimeOffset now, int seed, bool debug, Delegate body, object?[] arguments)
    {
        var calendar = new SteppedCalendar(now);
        var rig = new Rig(calendar);
        Application.Start(new StartOptions(new DataFolder(folder), calendar) { Seed = seed, Debug = debug });
        using var context = MainThread.Enter();
        body.DynamicInvoke([rig, .. arguments]);
        Application.Quit();
        rig.ThrowIfFailed();
    }
}
