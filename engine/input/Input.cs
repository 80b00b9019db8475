using System.Runtime.InteropServices;

namespace Cordon.Engine;

/// <summary>
/// The fingers and keys of this frame. The host queues events, and a frame takes no more of them than it can show
/// apart, so a tap that is shorter than a frame is still seen as a press and then a release.
/// </summary>
public static class Input
{
    /// <summary>The finger that the mouse stands for.</summary>
    public const int Mouse = 0;

    private static readonly Queue<Event> Events = new();
    private static readonly List<Touch> Fingers = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly List<Key> Changed = [];

    private enum Kind
    {
        Press,
        Move,
        Release,
        KeyDown,
        KeyUp,
    }

    /// <summary>The fingers on the screen; none while the application is paused.</summary>
    public static ReadOnlySpan<Touch> Touches => Application.IsPaused ? [] : AllTouches;

    /// <summary>Where the mouse is, pressed or not.</summary>
    public static Vector2 MousePosition { get; private set; } = new(-1);

    internal static ReadOnlySpan<Touch> AllTouches => CollectionsMarshal.AsSpan(Fingers);

    internal static List<Key> ChangedKeys => Changed;

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Held.Contains(key) && Changed.Contains(key);

    /// <summary>"Horizontal" or "Vertical", from -1 to 1, by WASD and the arrows.</summary>
    public static float Axis(string name) => name == "Horizontal"
        ? Either(Key.D, Key.Right) - Either(Key.A, Key.Left)
        : Either(Key.W, Key.Up) - Either(Key.S, Key.Down);

    public static void QueuePress(Vector2 position, int finger = Mouse) => Events.Enqueue(new Event(Kind.Press, finger, position));

    public static void QueueMove(Vector2 position, int finger = Mouse) => Events.Enqueue(new Event(Kind.Move, finger, position));

    public static void QueueRelease(Vector2 position, int finger = Mouse) => Events.Enqueue(new Event(Kind.Release, finger, position));

    public static void QueueKey(Key key, bool down) => Events.Enqueue(new Event(down ? Kind.KeyDown : Kind.KeyUp, Key: key));

    internal static void Advance()
    {
        Changed.Clear();
        Fingers.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int index = 0; index < Fingers.Count; index++)
            Fingers[index] = Fingers[index] with { Phase = TouchPhase.Stationary };

        while (Events.TryPeek(out var next) && (next.Kind >= Kind.KeyDown ? TakeKey(next) : TakePointer(next)))
            Events.Dequeue();
    }

    private static bool TakeKey(Event next)
    {
        if (Changed.Contains(next.Key))
            return false;

        if (next.Kind == Kind.KeyDown ? Held.Add(next.Key) : Held.Remove(next.Key))
            Changed.Add(next.Key);

        return true;
    }

    private static bool TakePointer(Event next)
    {
        int index = Fingers.Count - 1;
        while (index >= 0 && Fingers[index].FingerId != next.Finger)
            index--;

        if (index < 0)
        {
            if (next.Kind == Kind.Press)
                Fingers.Add(new Touch(next.Finger, next.Position, TouchPhase.Began));
        }
        else
        {
            var phase = Fingers[index].Phase;
            if (phase != TouchPhase.Stationary && !(phase == TouchPhase.Moved && next.Kind == Kind.Move))
                return false;

            Fingers[index] = new Touch(next.Finger, next.Position, next.Kind == Kind.Release ? TouchPhase.Ended : TouchPhase.Moved);
        }

        if (next.Finger == Mouse)
            MousePosition = next.Position;

        return true;
    }

    private static int Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;

    private readonly record struct Event(Kind Kind, int Finger = 0, Vector2 Position = default, Key Key = Key.None);
}
