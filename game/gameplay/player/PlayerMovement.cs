namespace Cordon.Game;

/// <summary>Pushes the player's body along the joystick in every physics step, or puts it at a point.</summary>
public sealed class PlayerMovement : ServiceBehaviour<PlayerMovement>, IMove<Joystick>, IMove<Transform>, IUpdateCustom
{
    /// <summary>The push, in metres a second gained each second. The body's drag sets the speed that it comes to.</summary>
    public float moveSpeed = 5;

    public required RigidBody rb;
    public bool isBlockMove;

    private Joystick? _joystick;
    private Transform? point;

    public float MovingSpeed { get => moveSpeed; set => moveSpeed = value; }

    Joystick? IAdapter<Joystick>.Adaptee { get => _joystick; set => _joystick = value; }

    Transform? IAdapter<Transform>.Adaptee { get => point; set => point = value; }

    public float GetMovingDistance(Joystick target) => 0;

    public float GetMovingDistance(Transform target) => 0;

    void IMove<Joystick>.OnMove()
    {
        // The polling routine does the walking.
    }

    void IMove<Transform>.OnMove()
    {
        this.Log($"switch room {point!.Position}");
        rb.Transform.Position = point.Position;
    }

    public IEnumerator UpdateCustom()
    {
        while (true)
        {
            if (_joystick != null && !isBlockMove)
                Push(Along(_joystick.Horizontal, _joystick.Vertical).Normalized());

            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>One step's push straight from the keyboard, for a rig without a joystick.</summary>
    public void OnHandlerMoveForEditor() => Push(Along(Input.Axis("Horizontal"), Input.Axis("Vertical")));

    protected override void OnStart() => StartRoutine(UpdateCustom());

    private Vector3 Along(float right, float forward) => Transform.Forward * forward + Transform.Right * right;

    private void Push(Vector3 direction) => rb.AddVelocity(direction * moveSpeed * Time.PhysicsStep);
}
