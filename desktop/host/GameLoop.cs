using System.Runtime.InteropServices;

namespace Cordon.Desktop;

/// <summary>Feeds the engine real time and real input and draws its frames, until the game is closed.</summary>
internal sealed class GameLoop : IDisposable
{
    private const double MinimisedFrameTime = 0.25;

    /// <summary>A frame stops getting assets ready once it has spent this long on them.</summary>
    private const double PreparationTime = 0.005;

    private static readonly PosixSignal[] EndingSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly GameWindow window;
    private readonly Speaker speaker;
    private readonly Keyboard keyboard = new();
    private readonly Mouse mouse = Mouse.OfThisSystem();
    private readonly PosixSignalRegistration[] signals;
    private volatile bool isEndSignalled;
    private bool isMinimised;

    public GameLoop(GameWindow window, Speaker speaker)
    {
        this.window = window;
        this.speaker = speaker;
        signals = Array.ConvertAll(EndingSignals, signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            isEndSignalled = true;
        }));
    }

    public Action? FrameEnded { get; init; }

    private double FrameTime => isMinimised ? MinimisedFrameTime : 1.0 / Math.Max(Application.TargetFrameRate, 1);

    /// <summary>Returns the exit code. The game is saved also when the window fails.</summary>
    public int Run()
    {
        try
        {
            RunFrames();
            return 0;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Terminal.PrintError($"The game had to stop: {exception.Message}");
            return 1;
        }
        finally
        {
            Application.Quit();
        }
    }

    public void Dispose() => Array.ForEach(signals, static signal => signal.Dispose());

    private void RunFrames()
    {
        double last = WallClock.Seconds, due = last;
        while (!isEndSignalled && !window.IsCloseRequested && !Application.HasQuit)
        {
            TakeEvents();
            double now = WallClock.Seconds;
            Application.Step((float)(now - last));
            last = now;
            FollowMinimising();
            if (!isMinimised)
            {
                PrepareAssets();
                window.Draw();
            }

            speaker.Tend();
            FrameEnded?.Invoke();

            // Counted from the last due time, so that coarse sleeps even out, but a late frame is never made up for.
            due = Math.Max(due + FrameTime, WallClock.Seconds);
            WallClock.SleepUntil(due);
        }
    }

    private void TakeEvents()
    {
        window.TakeEvents();
        keyboard.QueueChanges();
        mouse.QueueChanges();
    }

    private void FollowMinimising()
    {
        if (isMinimised == window.IsMinimised)
            return;

        isMinimised = !isMinimised;
        if (isMinimised)
            Application.Pause();
        else
            Application.Resume();
    }

    private void PrepareAssets()
    {
        double end = WallClock.Seconds + PreparationTime;
        while (window.PrepareNext())
        {
            if (WallClock.Seconds > end)
                return;
        }
    }
}
