using Raylib_cs;

namespace Cordon.Desktop;

/// <summary>A window that only clears and swaps: the least that any program pays, and so what the game is measured against.</summary>
public sealed class BareWindow : IDisposable
{
    /// <exception cref="Refusal">There is no display to open a window on.</exception>
    public BareWindow(WindowOptions options)
    {
        Display.Require();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(options.Width, options.Height, "");
    }

    public void Draw()
    {
        Raylib.PollInputEvents();
        Raylib.ClearBackground(Raylib_cs.Color.DarkGray);
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();
}
