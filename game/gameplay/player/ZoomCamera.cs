namespace Cordon.Game;

/// <summary>A camera with two fields of view.</summary>
public interface IZoomInCamera
{
    Camera MainCamera { get; }

    float ZoomInValue { get; }

    float ZoomOutValue { get; }

    void OnZoomIn(bool onPointDown);

    void OnZoomOut();
}

/// <summary>Narrows the camera on its object while the zoom control is held.</summary>
public sealed class ZoomCamera : Component, IZoomInCamera
{
    public required float zoomInValue;
    public required float zoomOutValue;

    public Camera MainCamera => field ??= SceneObject.Get<Camera>();

    public float ZoomInValue => zoomInValue;

    public float ZoomOutValue => zoomOutValue;

    public void OnZoomIn(bool onPointDown) => MainCamera.FieldOfView = onPointDown ? zoomInValue : zoomOutValue;

    public void OnZoomOut() => OnZoomIn(false);
}
