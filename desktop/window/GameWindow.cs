using System.Runtime.InteropServices;
using Raylib_cs;

namespace Cordon.Desktop;

/// <summary>How a window is opened.</summary>
public sealed record WindowOptions(int Width = 1280, int Height = 720)
{
    public bool Fullscreen { get; init; }

    /// <summary>For a host that only takes pictures.</summary>
    public bool Hidden { get; init; }

    /// <summary>Whether to draw live shadows and smooth edges; by default only with a graphics card.</summary>
    public bool? Fine { get; init; }
}

/// <summary>The one window of a process. It draws the engine's scene as it stands, and steps nothing itself.</summary>
public sealed class GameWindow : IDisposable
{
    public const int LeastWidth = 640;
    public const int LeastHeight = 360;

    private const string Title = "Cordon";

    private static readonly Engine.Color Nothing = Engine.Color.Hex(0x505050);

    /// <summary>A minute at sixty frames a second.</summary>
    private const long FramesPerTrim = 3600;

    private readonly Renderer renderer;
    private Surface surface = Surface.OfWindow(0, 0);
    private long nextTrim;

    /// <exception cref="Refusal">There is no display to open a window on.</exception>
    public unsafe GameWindow(WindowOptions options)
    {
        Display.Require();
        if (OperatingSystem.IsLinux())
            X11.XSetIOErrorHandler((nint)(delegate* unmanaged<nint, int>)&ReportLostDisplay);

        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow
            | (options.Hidden ? ConfigFlags.HiddenWindow : ConfigFlags.VSyncHint));
        Raylib.InitWindow(options.Width, options.Height, Title);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (options.Fullscreen)
            Raylib.ToggleBorderlessWindowed();

        Graphics.Bind();
        renderer = new Renderer(options.Fine ?? !Graphics.IsSoftware);
        FollowSize();
    }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>True once all that the boot declares is made and ready for drawing.</summary>
    public bool IsPrepared { get; private set; }

    /// <summary>True once the last <see cref="TakeEvents"/> brought the wish to close the window.</summary>
    public bool IsCloseRequested => Raylib.WindowShouldClose();

    /// <summary>Lets the window system speak, and keeps <see cref="Screen"/> at the window's size.</summary>
    public void TakeEvents()
    {
        Raylib.PollInputEvents();
        FollowSize();
    }

    /// <summary>Gets one declared asset ready for drawing. False when none is waiting that has been made.</summary>
    public bool PrepareNext()
    {
        if (renderer.PrepareNext(surface))
            return true;

        // Making the assets leaves much garbage, and a game that allocates next to nothing would never collect it.
        if (!IsPrepared && Workshop.IsIdle && Precompiler.IsDone)
        {
            IsPrepared = true;
            Workshop.ClearAway();
            Heap.Shrink();
            nextTrim = Time.Frame + FramesPerTrim;
        }

        return false;
    }

    /// <summary>Draws the scene and shows it, and now and then gives back what the driver has freed since.</summary>
    public void Draw()
    {
        renderer.Draw(surface);
        Raylib.SwapScreenBuffer();
        if (IsPrepared && Time.Frame >= nextTrim)
        {
            nextTrim = Time.Frame + FramesPerTrim;
            Heap.TrimSoon();
        }
    }

    /// <summary>Clears the window and shows it, as a program that draws nothing would: what the game is measured against.</summary>
    public void DrawNothing()
    {
        surface.Bind();
        Graphics.Clear(Nothing);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the scene at the size of <see cref="Screen"/>, whatever the window's own, and returns the picture.</summary>
    public Bitmap Capture()
    {
        using var picture = Surface.Offscreen(Screen.Width, Screen.Height);
        renderer.Draw(picture);
        var bitmap = picture.Read();
        Graphics.ThrowOnError();
        return bitmap;
    }

    /// <summary>Writes a <see cref="Capture"/> to a PNG file.</summary>
    public void Screenshot(string path) => Png.Write(Capture(), path);

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>
    /// Takes the place of the window system's own report of a lost display, which would wait on standard error for as long as
    /// nobody reads it. The process ends with 1 when this returns, as it does after that report.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int ReportLostDisplay(nint display)
    {
        Terminal.PrintError($"The game had to stop: the connection to the display {Marshal.PtrToStringUTF8(X11.XDisplayString(display))} was lost.");
        Terminal.Drain();
        return 0;
    }

    private void FollowSize()
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (width > 0 && height > 0 && (width, height) != (surface.Width, surface.Height))
        {
            surface = Surface.OfWindow(width, height);
            Screen.Resize(width, height);
        }
    }
}
