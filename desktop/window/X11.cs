using System.Runtime.InteropServices;

namespace Cordon.Desktop;

/// <summary>The few calls into the X Window System that Raylib does not make for us.</summary>
internal static partial class X11
{
    private const string Xlib = "libX11.so.6";
    private const string Glx = "libGL.so.1";

    [LibraryImport(Xlib)]
    public static partial nint XOpenDisplay(nint name);

    /// <summary>Replaces the function that decodes one type of event, and returns the one before it.</summary>
    [LibraryImport(Xlib)]
    public static partial nint XESetWireToEvent(nint display, int type, nint decode);

    [LibraryImport(Xlib)]
    public static partial int XDefaultScreen(nint display);

    /// <summary>Replaces the function that hears the server's errors, and returns the one before it.</summary>
    [LibraryImport(Xlib)]
    public static unsafe partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(Xlib)]
    public static partial int XSync(nint display, int discard);

    [LibraryImport(Xlib)]
    public static partial int XFree(nint data);

    [LibraryImport(Glx)]
    public static partial int glXQueryExtension(nint display, out int firstError, out int firstEvent);

    [LibraryImport(Glx)]
    public static partial nint glXQueryExtensionsString(nint display, int screen);

    [LibraryImport(Glx, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint glXGetProcAddressARB(string name);

    [LibraryImport(Glx)]
    public static partial nint glXGetCurrentDisplay();

    /// <summary>Replaces what is called when the connection to the server is lost, after which the process ends.</summary>
    [LibraryImport(Xlib)]
    public static partial nint XSetIOErrorHandler(nint handler);

    [LibraryImport(Xlib)]
    public static partial nint XDisplayString(nint display);

    [LibraryImport(Glx)]
    public static unsafe partial nint* glXChooseFBConfig(nint display, int screen, int* attributes, out int count);

    [LibraryImport(Glx)]
    public static partial int glXMakeContextCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport(Glx)]
    public static partial void glXDestroyContext(nint display, nint context);

    [LibraryImport(Glx)]
    public static partial nint glGetString(int name);
}
