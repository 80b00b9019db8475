namespace Cordon.Game;

/// <summary>The gameplay view's stick. Its first press binds it to the player's movement.</summary>
public sealed class JoystickHandler : Joystick
{
    private Gameplayview? View => field ??= UIManager.Instance.GetWindow<Gameplayview>();

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        this.Log("player Point Down joystick");
        View?.OnMovePlayer(this);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        this.Log("player Point Up joystick");
    }
}
