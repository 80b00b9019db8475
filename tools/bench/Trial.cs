using System.Diagnostics;

namespace Cordon.Tools;

/// <summary>One measurement in a process of its own, with an empty data folder. It prints each reading as a line.</summary>
internal sealed class Trial : IDisposable
{
    /// <summary>Holds the moment at which the process was asked for, which the system itself knows only coarsely.</summary>
    public const string LaunchVariable = "CORDON_BENCH_LAUNCH";

    private const double Megabyte = 1024 * 1024;

    private GameWindow? window;

    public static Dictionary<string, Action<Trial>> All { get; } = new()
    {
        ["bare"] = LaunchTrials.Bare,
        ["launch"] = LaunchTrials.Launch,
        ["boot"] = LaunchTrials.Boot,
        ["waits"] = LaunchTrials.Waits,
        ["views"] = FrameTrials.Views,
        ["step"] = FrameTrials.Step,
        ["inspection"] = FrameTrials.Inspection,
        ["hitches"] = PlayTrials.Hitches,
        ["day12"] = PlayTrials.Day12,
        ["campaign"] = PlayTrials.Campaign,
        ["memory"] = PlayTrials.Memory,
    };

    public static double SecondsSinceLaunch => (WallClock.Calendar.GetUtcNow() - LaunchTime).TotalSeconds;

    public static double ResidentMegabytes => Environment.WorkingSet / Megabyte;

    public static double LiveMegabytes => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;

    public DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("cordon-bench-");

    public double LogMegabytes =>
        Folder.EnumerateFiles("*.log*").Concat(Folder.EnumerateFiles("*.jsonl*")).Sum(file => file.Length) / Megabyte;

    private static DateTimeOffset LaunchTime => Environment.GetEnvironmentVariable(LaunchVariable) is { } moment
        ? DateTimeOffset.Parse(moment)
        : Process.GetCurrentProcess().StartTime;

    public static void Report(string reading, double value) => Terminal.Print(FormattableString.Invariant($"{reading} {value:0.####}"));

    /// <summary>Starts the game on the stepped clock, with its log and its writes as the program has them.</summary>
    public Player Start(bool drawn)
    {
        if (drawn)
            Precompiler.Start();

        window = drawn ? new GameWindow(new WindowOptions()) : null;
        Log.Enabled = false;
        MainThread.Enter();
        return new Player(new PlayerOptions(Folder.FullName) { Drawn = drawn }, new DataFolder(Folder.FullName, writesInBackground: true));
    }

    /// <summary>Steps to the home view, and gives the workers the real time that the boot's waits give them in the program.</summary>
    public void Boot(Player player)
    {
        var home = player.Await<HomeView>();
        player.Await(() => player.CanPress(home.startGameButton), "the loading screen to go");
        while (window != null && (window.PrepareNext() || !window.IsPrepared))
            WallClock.SleepUntil(WallClock.Seconds + 0.001);

        Draw();
    }

    /// <summary>Does all that the program does in a frame besides stepping it.</summary>
    public void Draw()
    {
        window?.TakeEvents();
        while (window?.PrepareNext() == true)
        {
        }

        window?.Draw();
    }

    /// <summary>Takes the window's events, and clears and shows the window without drawing the scene.</summary>
    public void DrawNothing()
    {
        window?.TakeEvents();
        window?.DrawNothing();
    }

    public void Dispose()
    {
        if (Time.Frame > 0)
            Application.Quit();

        window?.Dispose();
        Folder.Delete(recursive: true);
    }
}
