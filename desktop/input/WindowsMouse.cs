/*
 * Hooks a procedure into the game window's message chain, so moves and the left button reach Input
 * as Windows dispatches them and the empty QueueChanges of the base class suffices. The
 * constructor installs the hook on Raylib's window handle, so the window must be open by then.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Cordon.Desktop;

/// <summary>Sees each mouse message on its way to the window's own procedure.</summary>
internal sealed unsafe partial class WindowsMouse : Mouse
{
    private const string Controls = "comctl32.dll";
    private const uint MouseMove = 0x200;
    private const uint LeftButtonDown = 0x201;
    private const uint LeftButtonUp = 0x202;
    private const uint CaptureChanged = 0x215;

    public WindowsMouse() => SetWindowSubclass((nint)Raylib.GetWindowHandle(), &Receive, id: 1, data: 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint Receive(nint window, uint message, nint buttons, nint place, nint id, nint data)
    {
        // The low 16 bits of place hold x and the next 16 hold y. Both are signed, since a
        // captured mouse can be left of or above the window: 0xFFFF means -1, not 65535.
        var position = OnScreen((short)place, (short)(place >> 16));
        if (message == MouseMove)
            Input.QueueMove(position);
        else if (message == LeftButtonDown)
            Input.QueuePress(position);
        else if (message == LeftButtonUp)
            Input.QueueRelease(position);
        else if (message == CaptureChanged) // Another window took the mouse, and will get the release.
            Input.QueueRelease(Input.MousePosition);

        // Each message goes on down the chain, or the window itself would no longer see its mouse
        // input.
        return DefSubclassProc(window, message, buttons, place);
    }

    [LibraryImport(Controls)]
    private static partial int SetWindowSubclass(
        nint window, delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint, nint, nint> procedure, nint id, nint data);

    [LibraryImport(Controls)]
    private static partial nint DefSubclassProc(nint window, uint message, nint buttons, nint place);
}
