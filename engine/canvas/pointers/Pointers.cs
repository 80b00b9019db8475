namespace Cordon.Engine;

/// <summary>Hands each frame's presses, drags and releases to the UI objects that they are meant for.</summary>
public static class Pointers
{
    /// <summary>How opaque a control must be for the player to see it, and so for a key or a click to press it.</summary>
    private const float SeenAlpha = 0.5f;

    private static readonly List<Press> Presses = [];

    /// <summary>How soon a second press of the same key, or on the same place, is taken for the first one again.</summary>
    private const double RepeatSeconds = 0.5;

    /// <summary>Keys pressed while the window that they were meant for was still fading in, oldest first.</summary>
    private static readonly List<Key> Early = [];

    /// <summary>
    /// The last press that took its control out of sight, and how long its repeat must leave alone what that uncovered: the
    /// same key, or a press on the place of that control.
    /// </summary>
    private static (Key Key, Rect Place, double Until) closing;

    /// <summary>The object that a press at this point would go to.</summary>
    public static SceneObject? ReceiverAt(Vector2 point) => ReceiverAt(point, SeenAlpha);

    /// <summary>A point at which a finger would reach the object: its middle or, if that is covered, one near a corner.</summary>
    public static Vector2? ReachOf(SceneObject receiver) => ReachOf(receiver, SeenAlpha, isRepeat: IsRepeatAt);

    internal static bool IsPressed(SceneObject receiver)
    {
        foreach (var press in Presses)
        {
            if (press.Receiver == receiver)
                return true;
        }

        return false;
    }

    internal static void Dispatch()
    {
        foreach (var touch in Input.AllTouches)
            Dispatch(touch);
        for (int index = 0; index < Early.Count; index++)
        {
            if (!PressBound(Early[index]))
                Early.RemoveAt(index--);
        }

        foreach (var key in Input.ChangedKeys)
            Dispatch(key);
    }

    /// <summary>Lets go of everything without a click, so that nothing stays held through a pause.</summary>
    internal static void ReleaseAll()
    {
        while (Presses.Count > 0)
            Release(0, Presses[0].Pointer);
    }

    private static void Dispatch(Touch touch)
    {
        var pointer = new PointerEvent(touch.FingerId, touch.Position);
        int held = IndexOf(touch.FingerId, Key.None);
        if (touch.Phase == TouchPhase.Began && !IsRepeatAt(touch.Position) && ReceiverAt(touch.Position) is { } receiver)
            Begin(new Press(receiver, pointer, Key.None));
        else if (touch.Phase == TouchPhase.Moved && held >= 0)
            Send(Presses[held].Receiver, pointer, static (handler, pointer) => handler.OnDrag(pointer));
        else if (touch.Phase == TouchPhase.Ended && held >= 0 && Release(held, pointer) is var released && ReceiverAt(touch.Position) == released)
            Click(released, pointer);
    }

    private static void Dispatch(Key key)
    {
        if (IndexOf(PointerEvent.Keyboard, key) is >= 0 and var held)
            Release(held, Presses[held].Pointer);
        if (!Input.IsHeld(key) || key == closing.Key && Time.Real < closing.Until)
            return;

        Early.Remove(key);
        if (PressBound(key))
            Early.Add(key);
    }

    /// <summary>
    /// Presses the control that the key is bound to, if the player can see it. True when the key has to wait for a window
    /// that is still fading in: nothing in sight takes it, and that window would.
    /// </summary>
    private static bool PressBound(Key key)
    {
        bool isEarly = false;
        foreach (var binding in KeyBinding.Running)
        {
            var receiver = binding.SceneObject;
            if (!binding.Keys.Contains(key) || receiver.Find<Control>() is { IsInteractable: false })
                continue;

            // What the player had in view when a window began to come in over it is what the key was pressed for.
            if (ReachOf(receiver, SeenAlpha, passComingIn: true) is not { } point)
            {
                isEarly |= IsFadingIn(receiver) && ReachOf(receiver, 0) != null;
                continue;
            }

            // A key cannot slide off its control, so it need not wait for the release to click.
            var pointer = new PointerEvent(PointerEvent.Keyboard, point);
            Begin(new Press(receiver, pointer, key));
            Click(receiver, pointer, key);
            if (!Input.IsHeld(key) && IndexOf(PointerEvent.Keyboard, key) is >= 0 and var held)
                Release(held, pointer);

            return false;
        }

        return isEarly;
    }

    /// <summary>Whether the window that the object lies in is on its way in: the group of its canvas is still fading.</summary>
    private static bool IsFadingIn(SceneObject receiver) =>
        receiver.FindInParents<Canvas>()?.SceneObject.Find<CanvasGroup>() is { Alpha: < 1 } group && Tweens.IsRunning(group);

    private static SceneObject? ReceiverAt(Vector2 point, float seenAlpha, bool passComingIn = false) =>
        (Canvases.HitAt(point, seenAlpha, passComingIn)?.SceneObject.FindInParents<IPointerHandler>() as Component)?.SceneObject;

    private static Vector2? ReachOf(SceneObject receiver, float seenAlpha, Func<Vector2, bool>? isRepeat = null, bool passComingIn = false)
    {
        if (!receiver.IsActive)
            return null;

        ReadOnlySpan<Vector2> tries = [Anchor.Center, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight];
        foreach (var anchor in tries)
        {
            var rect = receiver.Ui.ScreenRect;
            var point = rect.Center + rect.Size * (anchor - Anchor.Center) * 0.6f;
            if (ReceiverAt(point, seenAlpha, passComingIn) == receiver && isRepeat?.Invoke(point) != true)
                return point;
        }

        return null;
    }

    private static void Begin(Press press)
    {
        Presses.Add(press);
        Send(press.Receiver, press.Pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private static SceneObject Release(int index, PointerEvent pointer)
    {
        var receiver = Presses[index].Receiver;
        Presses.RemoveAt(index);
        Send(receiver, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        return receiver;
    }

    private static void Click(SceneObject receiver, PointerEvent pointer, Key key = Key.None)
    {
        var place = receiver.Ui.ScreenRect;
        Send(receiver, pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (!IsShown(receiver))
            closing = (key, place, Time.Real + RepeatSeconds);
    }

    private static bool IsRepeatAt(Vector2 point) => Time.Real < closing.Until && closing.Place.Contains(point);

    /// <summary>Whether the object is still on the screen: active, and in no part of the tree that a canvas switches off.</summary>
    private static bool IsShown(SceneObject node)
    {
        for (var part = node.Transform; part != null; part = part.Parent)
        {
            if (part.SceneObject.Find<Canvas>() is { Enabled: false })
                return false;
        }

        return node.IsActive;
    }

    private static int IndexOf(int pointerId, Key key)
    {
        int index = Presses.Count - 1;
        while (index >= 0 && (Presses[index].Pointer.PointerId, Presses[index].Key) != (pointerId, key))
            index--;

        return index;
    }

    private static void Send(SceneObject receiver, PointerEvent pointer, Action<IPointerHandler, PointerEvent> call)
    {
        for (int index = 0; index < receiver.Components.Count; index++)
        {
            if (receiver.Components[index] is IPointerHandler handler and Component { Enabled: true })
                Guard.Run((handler, pointer, call), static sent => sent.call(sent.handler, sent.pointer));
        }
    }

    private readonly record struct Press(SceneObject Receiver, PointerEvent Pointer, Key Key);
}
