namespace Cordon.Desktop;

/// <summary>
/// Passes the mouse to the engine as a finger. Raylib only tells the button's state once a frame, which loses a short
/// click, so each system is asked in its own way.
/// </summary>
internal abstract class Mouse
{
    /// <summary>Starts listening to the open window.</summary>
    public static Mouse OfThisSystem() =>
        OperatingSystem.IsWindows() ? new WindowsMouse() : OperatingSystem.IsMacOS() ? new MacMouse() : new X11Mouse();

    /// <summary>Called after each poll of the window, for a system whose events do not arrive by themselves.</summary>
    public virtual void QueueChanges()
    {
    }

    /// <summary>The middle of a pixel that is counted from the window's top left.</summary>
    protected static Vector2 OnScreen(float x, float y) => new(x + 0.5f, Screen.Height - y - 0.5f);
}
