using System.Runtime.InteropServices;

namespace Cordon.Desktop;

/// <summary>Asks whether a window can be opened, because Raylib crashes where it cannot.</summary>
public static partial class Display
{
    private const int CoreProfileVersion = 0x818A;
    private const int CompatibilityProfileVersion = 0x818B;

    /// <summary>The OpenGL that the window asks for, a core profile of it.</summary>
    private static readonly Version Needed = new(3, 3);

    /// <exception cref="Refusal">There is no display, or it cannot draw with OpenGL 3.3.</exception>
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

            if (NewestOpenGl(display) is { } found && found < Needed)
                throw new Refusal($"The display's OpenGL is version {found.Major}.{found.Minor}, and the game needs {Needed}.");

            if (Lack(display) is { } sentence)
                throw new Refusal(sentence);
        }
        catch (DllNotFoundException)
        {
            throw new Refusal("There is no display to open a window on: the X11 or OpenGL libraries are not installed.");
        }
    }

    /// <summary>
    /// The newest OpenGL that the display makes a window of, where its driver tells without one being made; null where it
    /// does not. A driver without a core profile gives only its compatibility profile's version.
    /// </summary>
    private static unsafe Version? NewestOpenGl(nint display)
    {
        int screen = X11.XDefaultScreen(display);
        if (Marshal.PtrToStringUTF8(X11.glXQueryExtensionsString(display, screen))?.Split(' ').Contains("GLX_MESA_query_renderer") != true)
            return null;

        var query = (delegate* unmanaged<nint, int, int, int, uint*, int>)X11.glXGetProcAddressARB("glXQueryRendererIntegerMESA");
        var version = stackalloc uint[3];
        if (query == null || query(display, screen, 0, CoreProfileVersion, version) == 0)
            return null;

        if (version[0] == 0 && query(display, screen, 0, CompatibilityProfileVersion, version) == 0)
            return null;

        return new Version((int)version[0], (int)version[1]);
    }
}
