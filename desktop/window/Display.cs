namespace Cordon.Desktop;

/// <summary>Asks whether a window can be opened, because Raylib crashes where it cannot.</summary>
public static class Display
{
    /// <exception cref="Refusal">There is no display, or it cannot draw with OpenGL.</exception>
    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            nint display = X11.XOpenDisplay(0);
            if (display == 0)
                throw new Refusal("There is no display to open a window on.");

            // The connection stays open: a server whose last client leaves starts over, and turns the next one away meanwhile.
            if (X11.glXQueryExtension(display, out _, out _) == 0)
                throw new Refusal("The display cannot draw with OpenGL.");
        }
        catch (DllNotFoundException)
        {
            throw new Refusal("There is no display to open a window on: the X11 or OpenGL libraries are not installed.");
        }
    }
}
