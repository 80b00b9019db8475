using System.Runtime.ExceptionServices;

namespace Cordon.Tools;

/// <summary>
/// What a gallery section works with: the engine on the stepped clock and an empty data folder, and the real renderer.
/// An exception in any handler fails the section.
/// </summary>
internal sealed partial class Studio : IDisposable
{
    private const float FrameTime = 0.02f;

    private static readonly (int Width, int Height)[] ScreenSizes = [(1280, 720), (1920, 1080), (1024, 768)];

    private readonly string pictureFolder;
    private readonly GameWindow window;
    private readonly DirectoryInfo dataFolder;
    private readonly LoopbackTimeServer timeServer;
    private Exception? failure;

    public Studio(string pictureFolder, bool fast)
    {
        window = new GameWindow(new WindowOptions { Hidden = true, Fine = !fast });
        this.pictureFolder = Directory.CreateDirectory(pictureFolder).FullName;
        dataFolder = Directory.CreateTempSubdirectory("cordon-gallery-");
        timeServer = new LoopbackTimeServer(Calendar);
        Screen.Resize(ScreenSizes[0].Width, ScreenSizes[0].Height);
        Log.ExceptionCaught += exception => failure ??= exception;
    }

    public SteppedCalendar Calendar { get; } = new(new DateTimeOffset(2026, 3, 4, 10, 0, 0, TimeSpan.Zero));

    public int PictureCount { get; private set; }

    /// <summary>Starts the engine with the content at hand and an empty scene.</summary>
    /// <param name="services">The text of a services file.</param>
    public void Install(bool debug = false, bool online = true, string services = "{}") =>
        GameContent.Install(Options(debug), Services(services), online);

    /// <summary>Starts the whole game at its first scene, and returns its player.</summary>
    /// <inheritdoc cref="Install"/>
    public Player Start(bool debug = false, bool online = true, string services = "{}") =>
        new(new PlayerOptions(dataFolder.FullName) { Debug = debug, Offline = !online, Services = services, Drawn = true });

    /// <summary>Starts the whole game in the hands of a scripted player, who then runs the frames.</summary>
    public Player Play() => new(new PlayerOptions(dataFolder.FullName)
    {
        Drawn = true,
        Services = $$"""{ "timeServer": "{{timeServer.Address}}" }""",
    });

    /// <summary>Runs frames without drawing them.</summary>
    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Application.Step(FrameTime);
            ThrowIfFailed();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    public void WaitUntil(Func<bool> condition, double limit = 60)
    {
        for (double deadline = Time.Real + limit; !condition(); Step())
        {
            if (Time.Real > deadline)
                throw new TimeoutException($"Still waiting after {limit} s.");
        }
    }

    /// <summary>Moves a camera to one point and aims it at another.</summary>
    public static void Aim(Camera camera, Vector3 from, Vector3 at)
    {
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
    }

    /// <summary>Draws the scene as it stands and returns the picture, for a section that puts several on one sheet.</summary>
    public Bitmap Capture()
    {
        var picture = window.Capture();
        ThrowIfFailed();
        return picture;
    }

    public void Save(string name, Bitmap picture)
    {
        Png.Write(picture, Path.Combine(pictureFolder, name + ".png"));
        PictureCount++;
    }

    /// <summary>Takes <c>name.png</c> of the scene as it stands, at the present size of <see cref="Screen"/>.</summary>
    public void Shoot(string name) => Save(name, Capture());

    /// <summary>Takes a picture at another size. A frame in which no time passes lets the canvases follow, and return.</summary>
    public void Shoot(string name, int width, int height)
    {
        var (usualWidth, usualHeight) = (Screen.Width, Screen.Height);
        Resize(width, height);
        Shoot(name);
        Resize(usualWidth, usualHeight);
    }

    /// <summary>Takes <c>name-1280x720.png</c>, <c>name-1920x1080.png</c> and <c>name-1024x768.png</c>.</summary>
    public void ShootAtAllSizes(string name)
    {
        foreach (var (width, height) in ScreenSizes)
            Shoot($"{name}-{width}x{height}", width, height);
    }

    public void Dispose()
    {
        window.Dispose();
        timeServer.Dispose();
        dataFolder.Delete(recursive: true);
    }

    private static void Resize(int width, int height)
    {
        Screen.Resize(width, height);
        Application.Step(0);
    }

    private StartOptions Options(bool debug) =>
        new(new DataFolder(dataFolder.FullName), Calendar) { Seed = 1, Headless = false, Debug = debug };

    private ServicesSettings Services(string overrides)
    {
        var services = GameContent.ReadServices(overrides);
        services.timeServer = timeServer.Address;
        return services;
    }

    private void ThrowIfFailed()
    {
        if (failure != null)
            ExceptionDispatchInfo.Throw(failure);
    }
}
