/*
 * Turns a drag or the keys into a deflection no longer than 1, which moves the handle and is read
 * through Horizontal and Vertical. Pointer events and OnUpdate share heldBy, and a finger's hold
 * keeps the keys out.
 */
namespace Cordon.Engine;

/// <summary>An on-screen stick. A finger drags its handle, and so do WASD and the arrows while a finger could reach it.</summary>
public class Joystick : Control
{
    private const float DeadZone = 0.1f;

    public required UiTransform handle;

    /// <summary>
    /// Null when free, PointerEvent.Keyboard while keys steer, otherwise the id of the pointer that
    /// pressed.
    /// </summary>
    private int? heldBy;
    private Vector2 deflection;

    public float Horizontal => deflection.X;

    public float Vertical => deflection.Y;

    /// <summary>
    /// How far the handle's centre may move: a base 200 wide with a handle of 80 gives 60.
    /// </summary>
    private float Travel => (SceneObject.Ui.Rect.Width - handle.Rect.Width) / 2;

    public override void OnPointerDown(PointerEvent pointer)
    {
        heldBy = pointer.PointerId;
        // The keyboard's event carries only a default position, which would deflect the stick
        // wrongly.
        if (heldBy != PointerEvent.Keyboard)
            OnDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer) =>
        Deflect((Transform.ToLocal(new Vector3(pointer.Position, 0)).AsVector2() - SceneObject.Ui.Rect.Center) / Travel);

    public override void OnPointerUp(PointerEvent pointer)
    {
        heldBy = null;
        Deflect(Vector2.Zero);
    }

    protected internal override void OnUpdate()
    {
        if (heldBy is not (null or PointerEvent.Keyboard))
            return;

        var keys = new Vector2(Input.Axis("Horizontal"), Input.Axis("Vertical"));
        var pointer = new PointerEvent(PointerEvent.Keyboard, default);
        if (keys != Vector2.Zero && IsInteractable && Pointers.ReachOf(SceneObject) != null)
        {
            if (heldBy == null)
                OnPointerDown(pointer);

            Deflect(keys);
        }
        else if (heldBy != null)
        {
            OnPointerUp(pointer);
        }
    }

    protected override void OnDisable()
    {
        heldBy = null;
        Deflect(Vector2.Zero);
    }

    private void Deflect(Vector2 by)
    {
        // Keys at (1, 1) have length 1.41 and become (0.71, 0.71); (0.5, 0) stays as it is.
        deflection = by.Length() < DeadZone ? Vector2.Zero : by / Math.Max(by.Length(), 1);
        handle.AnchoredPosition = deflection * Travel;
    }
}
