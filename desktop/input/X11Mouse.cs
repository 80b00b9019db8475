using System.Runtime.InteropServices;

namespace Cordon.Desktop;

/// <summary>Sees each pointer event as Xlib decodes it on the window's own connection, and lets it pass on unchanged.</summary>
internal sealed unsafe class X11Mouse : Mouse
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int MotionNotify = 6;
    private const int LeftButton = 1;

    private static readonly nint[] UsualDecoders = new nint[MotionNotify + 1];

    public X11Mouse()
    {
        delegate* unmanaged<nint, PointerEvent*, byte*, int> decode = &Decode;
        for (int type = ButtonPress; type <= MotionNotify; type++)
            UsualDecoders[type] = X11.XESetWireToEvent(X11.glXGetCurrentDisplay(), type, (nint)decode);
    }

    [UnmanagedCallersOnly]
    private static int Decode(nint display, PointerEvent* decoded, byte* wire)
    {
        // The highest bit of the type only says that another client sent the event.
        int type = wire[0] & 0x7F;
        int result = ((delegate* unmanaged<nint, PointerEvent*, byte*, int>)UsualDecoders[type])(display, decoded, wire);

        var position = OnScreen(decoded->X, decoded->Y);
        if (type == MotionNotify)
            Input.QueueMove(position);
        else if (type == ButtonPress && decoded->Button == LeftButton)
            Input.QueuePress(position);
        else if (type == ButtonRelease && decoded->Button == LeftButton)
            Input.QueueRelease(position);

        return result;
    }

    /// <summary>The members that are needed of Xlib's button and motion events, on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct PointerEvent
    {
        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
