namespace Cordon.Game;

/// <summary>The player's head: it looks around by dragging, sits, zooms and can be made to watch a target.</summary>
public sealed class CameraHandler : ServiceBehaviour<CameraHandler>
{
    public const int NoTouch = -1;

    private const float SteepestPitch = 90;
    private const float SitSeconds = 0.5f;
    private const float FocusSeconds = 1;

    public float mouseSensitivity = 100;

    /// <summary>Degrees of turn for each pixel of a drag.</summary>
    public float touchSensitivity = 0.2f;

    /// <summary>The pitch in degrees; positive looks down.</summary>
    public float xRotation;

    public required Transform playerBody;

    /// <summary>The camera's holder.</summary>
    public required Transform cameraQuaternion;

    public required Transform sitDownPoint;
    public required Transform sitUpPoint;

    private bool _isBlockCamera;
    private List<IZoomInCamera>? _zoomInCamera;
    private Vector2 _touchStartPos;
    private int _touchID = NoTouch;
    private bool _isSelectedAreaRotate;
    private Tween? sitting, focusing;

    public void OnRotateCamera(bool onPointDown, int touchID) => (_isSelectedAreaRotate, _touchID) = (onPointDown, touchID);

    public void OnSitDown(bool onPointDown) => MoveHeadTo(onPointDown ? sitDownPoint : sitUpPoint);

    public void OnSitUp() => OnSitDown(false);

    public void OnZoomIn(bool onPointDown)
    {
        foreach (var camera in _zoomInCamera ??= SceneObject.FindAllInChildren<IZoomInCamera>())
            camera.OnZoomIn(onPointDown);
    }

    public void OnFocusTarget(Transform? target)
    {
        _isBlockCamera = target != null;
        focusing?.Kill();
        if (target != null)
        {
            focusing = cameraQuaternion.TurnToward(target.Position, FocusSeconds);
            return;
        }

        // The body and the pitch follow the camera, or forward would walk sideways and the next drag would jump.
        playerBody.Rotation = Quaternion.Identity;
        cameraQuaternion.Rotation = Quaternion.Identity;
        xRotation = 0;
    }

    protected override void OnUpdate()
    {
        if (!_isSelectedAreaRotate)
            return;

        foreach (var touch in Input.Touches)
        {
            if (touch.FingerId != _touchID)
                continue;

            if (touch.Phase == TouchPhase.Moved && !_isBlockCamera)
                Turn((touch.Position - _touchStartPos) * touchSensitivity);

            _touchStartPos = touch.Position;
        }
    }

    private void Turn(Vector2 degrees)
    {
        xRotation = Math.Clamp(xRotation - degrees.Y, -SteepestPitch, SteepestPitch);
        cameraQuaternion.LocalRotation = Rotations.Euler(xRotation, 0, 0);
        playerBody.Rotate(Transform.Up * degrees.X);
    }

    // In the body's space: a move to a point of the world would leave the head behind when the player walks meanwhile.
    private void MoveHeadTo(Transform point)
    {
        sitting?.Kill();
        sitting = cameraQuaternion.MoveLocalTo(cameraQuaternion.Parent!.ToLocal(point.Position), SitSeconds);
    }
}
