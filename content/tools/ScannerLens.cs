namespace Cordon.Content;

/// <summary>
/// Keeps the scanner's camera at the eye, so that the picture's middle is what the crosshair rests on, and zoomed so that
/// the person at the checkpoint fills the picture from any distance.
/// </summary>
internal sealed class ScannerLens(Camera camera, Transform eye) : Component
{
    private const float MetresShown = 1.15f;
    private const float WidestView = 55;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        (Transform.Position, Transform.Rotation) = (eye.Position, eye.Rotation);
        float distance = Vector3.Distance(eye.Position with { Y = 0 }, StationLayout.Checkpoint);
        camera.FieldOfView = Math.Min(float.RadiansToDegrees(2 * MathF.Atan2(MetresShown / 2, distance)), WidestView);
    }
}
