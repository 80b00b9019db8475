using System.Runtime.InteropServices;
using Raylib_cs;

namespace Cordon.Desktop;

/// <summary>Polls the button, and finds the clicks that fell between two polls in the system's count of presses.</summary>
internal sealed partial class MacMouse : Mouse
{
    private const int WholeSession = 0;
    private const int LeftMouseDown = 1;

    private uint counted = CGEventSourceCounterForEventType(WholeSession, LeftMouseDown);
    private uint unseen;
    private bool wasDown;

    public override void QueueChanges()
    {
        var point = Raylib.GetMousePosition() * Screen.Width / Raylib.GetScreenWidth();
        var position = OnScreen(point.X, point.Y);
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (position != Input.MousePosition)
            Input.QueueMove(position);

        if (isDown && !wasDown)
            Input.QueuePress(position);
        else if (wasDown && !isDown)
            Input.QueueRelease(position);
        else if (!isDown && Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen())
            QueueClicks(position, unseen);

        // The count can run ahead of the window's events, so a press counts as missed only one poll later.
        uint count = CGEventSourceCounterForEventType(WholeSession, LeftMouseDown);
        (unseen, counted, wasDown) = (isDown ? 0 : count - counted, count, isDown);
    }

    private static void QueueClicks(Vector2 position, uint count)
    {
        for (uint click = 0; click < count; click++)
        {
            Input.QueuePress(position);
            Input.QueueRelease(position);
        }
    }

    [LibraryImport("/System/Library/Frameworks/CoreGraphics.framework/CoreGraphics")]
    private static partial uint CGEventSourceCounterForEventType(int source, int eventType);
}
