namespace Cordon.Engine;

/// <summary>A finger, or a key that stands in for one, at a point of the screen.</summary>
public readonly record struct PointerEvent(int PointerId, Vector2 Position)
{
    public const int Keyboard = -2;
}

/// <summary>A component that takes the presses on the input-blocking graphics on or below its object.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    /// <summary>Follows every press, wherever the pointer is by then and also when the object was hidden meanwhile.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The pointer was pressed and released on this object.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
