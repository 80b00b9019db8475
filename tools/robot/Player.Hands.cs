namespace Cordon.Tools;

public sealed partial class Player
{
    /// <summary>Waits until the control with this name or text can be pressed, and clicks it.</summary>
    /// <remarks>A window that is still coming in may bear a control of the same name, so the screen has to settle first.</remarks>
    public Player Click(string name, double within = Patience)
    {
        WaitUntil(() => Find(name) != null && !IsAnyWindowComingIn(), $"a control named \"{name}\"", within);
        return Click(Find(name)!);
    }

    /// <summary>Waits until a control can be pressed, and clicks it.</summary>
    public Player Click(Component control, double within = Patience)
    {
        WaitUntil(() => CanPress(control), $"{control.SceneObject} to take a click", within);
        return Click(Pointers.ReachOf(control.SceneObject)!.Value);
    }

    public Player Click(Vector2 point)
    {
        Input.QueuePress(point);
        Input.QueueRelease(point);
        return Step(2);
    }

    public Player Drag(Vector2 from, Vector2 by)
    {
        Input.QueuePress(from);
        Input.QueueMove(from + by);
        Input.QueueRelease(from + by);
        return Step(3);
    }

    public Player Tap(Key key) => Press(key).Release(key);

    public Player Hold(Key key, double seconds) => Press(key).Wait(seconds).Release(key);

    public Player Press(Key key)
    {
        Input.QueueKey(key, down: true);
        return Step();
    }

    public Player Release(Key key)
    {
        Input.QueueKey(key, down: false);
        return Step();
    }
}
