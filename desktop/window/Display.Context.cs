using System.Globalization;
using System.Runtime.InteropServices;

namespace Cordon.Desktop;

public static partial class Display
{
    private const int RenderType = 0x8011, RgbaBit = 1, DrawableType = 0x8010, WindowBit = 1, Renderable = 0x8012;
    private const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfileBit = 1;
    private const int ShadingLanguageVersion = 0x8B8C;

    /// <summary>The shading language of the game's shaders.</summary>
    private const decimal NeededLanguage = 3.30m;

    private static bool probed;
    private static string? lack;

    /// <summary>
    /// Why the display cannot draw the game, found by making the window's context once in the process; null where it can, or
    /// where the driver does not tell. The renderer query that comes first is not offered by indirect rendering and most
    /// drivers, and does not see a shading language that is older than its OpenGL.
    /// </summary>
    private static string? Lack(nint display)
    {
        if (!probed)
            (lack, probed) = (MakeContext(display), true);

        return lack;
    }

    private static unsafe string? MakeContext(nint display)
    {
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)X11.glXGetProcAddressARB("glXCreateContextAttribsARB");
        int* wanted = stackalloc[] { Renderable, 1, DrawableType, WindowBit, RenderType, RgbaBit, 0 };
        int* attributes = stackalloc[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfileBit, 0 };
        string? language = null;

        // The server turns such a context down with an error, which Xlib's own handler answers by ending the process.
        nint previous = X11.XSetErrorHandler(&Ignore);
        try
        {
            nint* configs = X11.glXChooseFBConfig(display, X11.XDefaultScreen(display), wanted, out int count);
            nint context = create == null || configs == null || count == 0 ? 0 : create(display, configs[0], 0, 1, attributes);
            X11.XSync(display, 0);
            if (configs != null)
                X11.XFree((nint)configs);

            if (context == 0)
                return $"The display cannot make an OpenGL {Needed} core context, which the game needs.";

            // A context of OpenGL 3.0 or newer is made current without a window.
            if (X11.glXMakeContextCurrent(display, 0, 0, context) != 0)
            {
                language = Marshal.PtrToStringUTF8(X11.glGetString(ShadingLanguageVersion));
                X11.glXMakeContextCurrent(display, 0, 0, 0);
            }

            X11.glXDestroyContext(display, context);
            X11.XSync(display, 0);
        }
        finally
        {
            X11.XSetErrorHandler((delegate* unmanaged<nint, nint, int>)previous);
        }

        // The version comes first, and a driver may follow it with words of its own.
        string? number = language?.Split(' ')[0];
        if (!decimal.TryParse(number, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out decimal found) || found >= NeededLanguage)
            return null;

        return string.Create(
            CultureInfo.InvariantCulture, $"The display's OpenGL shading language is version {number}, and the game needs {NeededLanguage}.");
    }

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;
}
