using System.Runtime.ExceptionServices;

namespace Cordon.Tools;

/// <summary>Runs the game on the stepped clock, and plays it as a person would: by looking, pointing and pressing keys.</summary>
public sealed partial class Player
{
    public const float FrameTime = 0.02f;

    private const double Patience = 30;

    private readonly Queue<Exception> unreported = new();

    /// <summary>Starts the game. Its first frame is still to come.</summary>
    /// <param name="folder">The data folder, if it is to be other than a plain one at the options' path.</param>
    public Player(PlayerOptions options, DataFolder? folder = null)
    {
        Calendar = new SteppedCalendar(options.Now);
        Log.ExceptionCaught += exception =>
        {
            ExceptionCount++;
            unreported.Enqueue(exception);
        };

        var start = new StartOptions(folder ?? new DataFolder(options.DataFolder), Calendar)
        {
            Seed = options.Seed,
            Debug = options.Debug,
            Headless = !options.Drawn,
        };
        GameContent.Start(start, GameContent.ReadServices(options.Services), online: !options.Offline);
    }

    /// <summary>Raised before each frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public SteppedCalendar Calendar { get; }

    public int ExceptionCount { get; private set; }

    /// <summary>Runs frames. An exception that the game caught in one of them is thrown here.</summary>
    public Player Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Stepping?.Invoke();
            Application.Step(FrameTime);
            Stepped?.Invoke();
            ThrowIfFailed();
        }

        return this;
    }

    public Player Wait(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    /// <param name="what">What is being waited for, for the message when it does not come.</param>
    public Player WaitUntil(Func<bool> condition, string what, double limit = Patience)
    {
        for (double deadline = Time.Real + limit; !condition(); Step())
        {
            if (Time.Real > deadline)
                throw Failure($"Waited {limit} s for {what}");
        }

        return this;
    }

    public void Quit()
    {
        Application.Quit();
        ThrowIfFailed();
    }

    private void ThrowIfFailed()
    {
        if (unreported.TryDequeue(out var exception))
            ExceptionDispatchInfo.Throw(exception);
    }

    private PlayerException Failure(string what) => new($"{what}, at {Time.Real:F1} s. The screen reads: {string.Join(" | ", Texts())}");
}
