namespace Cordon.Game;

/// <summary>A part of the gameplay view that acts for as long as it is held.</summary>
public abstract class HoldControl(string purpose) : Component, IPointerHandler
{
    public bool qirelLog;

    private Gameplayview? view;

    public void OnPointerDown(PointerEvent pointer) => Report(true, pointer.PointerId);

    public void OnPointerUp(PointerEvent pointer) => Report(false, CameraHandler.NoTouch);

    protected override void OnWake() => view = SceneObject.FindInParents<Gameplayview>();

    private protected abstract void OnHold(Gameplayview view, bool isDown, int touchID);

    private void Report(bool isDown, int touchID)
    {
        if (qirelLog)
            this.Log($"player Point {(isDown ? "Down" : "up")} {purpose}");

        if (view != null)
            OnHold(view, isDown, touchID);
    }
}

/// <summary>The area in which dragging looks around.</summary>
public sealed class RotateAreaInput() : HoldControl("rotate camera")
{
    private protected override void OnHold(Gameplayview view, bool isDown, int touchID) => view.OnRotateCamera(isDown, touchID);
}

/// <summary>The control that crouches.</summary>
public sealed class SitDownHandler() : HoldControl("sit down")
{
    private protected override void OnHold(Gameplayview view, bool isDown, int touchID) => view.OnHoldSitDown(isDown);
}

/// <summary>The control that zooms.</summary>
public sealed class ZoomHandler() : HoldControl("zoom")
{
    private protected override void OnHold(Gameplayview view, bool isDown, int touchID) => view.OnHoldZoomButton(isDown);
}
