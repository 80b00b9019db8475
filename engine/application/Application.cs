using System.Globalization;

namespace Cordon.Engine;

/// <summary>One run of the game. A host starts it, then feeds it time and input frame by frame.</summary>
public static class Application
{
    private static StartOptions? options;
    private static int pauses;

    /// <summary>Raised with true when the first pause begins and with false when the last one ends.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised for a web address that the host should hand to the system's browser.</summary>
    public static event Action<Uri>? BrowserRequested;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static string Identifier => Options.Identifier;

    public static DataFolder DataFolder => Options.DataFolder;

    /// <summary>What this run's chance began from, for whoever needs a <see cref="Dice"/> that differs from run to run.</summary>
    public static int Seed => Options.Seed;

    public static bool IsDebug => Options.Debug;

    /// <summary>True when nothing is drawn or played, so that meshes, textures and samples need not be built.</summary>
    public static bool IsHeadless => options?.Headless ?? true;

    public static bool IsPaused => pauses > 0;

    public static bool HasQuit { get; private set; }

    public static int TargetFrameRate { get; set; } = 60;

    internal static bool IsStarted => options != null;

    private static StartOptions Options => options ?? throw new InvalidOperationException("The application has not started.");

    public static void Start(StartOptions startOptions)
    {
        if (options != null)
            throw new InvalidOperationException("The application starts once in a load context.");

        options = startOptions;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Time.Start(startOptions.Calendar);
        Chance.Reseed(startOptions.Seed);
        Preferences.Load(startOptions.ProgressKey);
    }

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the last.</summary>
    public static void Step(float elapsed)
    {
        if (HasQuit)
            return;

        using var context = MainThread.Enter();
        Time.Advance(elapsed, IsPaused);
        Input.Advance();
        MainThread.RunTimers();
        Pointers.Dispatch();

        if (!IsPaused)
            StepScene();

        Mixer.FollowScene();
        Preferences.SaveWhenDue();
        SaveFile.RetryWhenDue();
    }

    /// <summary>Pauses until the matching <see cref="Resume"/>. Pauses nest: a window can be minimised during an ad.</summary>
    public static void Pause()
    {
        if (pauses++ == 0)
            AnnouncePause(true);
    }

    public static void Resume()
    {
        if (pauses > 0 && --pauses == 0)
            AnnouncePause(false);
    }

    /// <summary>Tells every component that the run ends, and waits until all saves are on disk.</summary>
    public static void Quit()
    {
        if (HasQuit)
            return;

        using var context = MainThread.Enter();
        Scenes.Broadcast(static component => component.OnQuit());
        Preferences.Save();
        SaveFile.FinishAll();
        HasQuit = true;
    }

    /// <summary>Opens an http or https address in the browser. Anything else could start a program, and is refused.</summary>
    public static void OpenUrl(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            BrowserRequested?.Invoke(uri);
        else
            Log.Warning($"Not a web address: {address}");
    }

    private static void StepScene()
    {
        Scenes.AdvanceLoads();
        MainThread.RunPosted();
        Lifecycle.StartPending();

        while (Time.TakePhysicsStep())
        {
            Physics.Step();
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        Lifecycle.Update();
        Tweens.Advance();
        Routines.Resume(RoutinePhase.Frame);
        Lifecycle.StartPending();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Lifecycle.DestroyPending();
    }

    private static void AnnouncePause(bool paused)
    {
        using var context = MainThread.Enter();
        if (paused)
            Pointers.ReleaseAll();

        Scenes.Broadcast(component =>
        {
            component.OnFocus(!paused);
            component.OnPause(paused);
        });
        Guard.Run(() => PauseChanged?.Invoke(paused));
        Preferences.Save();
    }
}
