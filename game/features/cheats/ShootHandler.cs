/*
 * Runs one endless routine from OnStart that looks at input after each physics step. A fresh press
 * becomes a ray from the main camera, and the object it meets is logged and passed a non-fatal
 * impact if it has a BaseHandler.
 */
namespace Cordon.Game;

/// <summary>A probe: a click hits whatever lies under the pointer, and Escape loads the first scene again.</summary>
public sealed class ShootHandler : Component
{
    private const float Reach = 100;

    protected override void OnStart() => StartRoutine(Poll());

    private static void Shoot(Camera camera, Vector2 point)
    {
        var direction = camera.DirectionThrough(point);
        var hit = Physics.Raycast(camera.Eye, direction, Reach, LayerMask.All);
        if (hit.Collider?.SceneObject is not { } target)
            return;

        Log.Info($"You selected the {target.Name}");
        target.Find<BaseHandler>()?.ImpactHandler(hit.Point, direction, hit.Normal, isFatal: false);
    }

    private static IEnumerator Poll()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            // Only the first touch counts, and only in its Began phase, so holding or dragging
            // does not shoot again.
            if (Input.Touches is [{ Phase: TouchPhase.Began } press, ..] && Camera.Main is { } camera)
                Shoot(camera, press.Position);
            if (Input.WasPressed(Key.Escape))
                Scenes.LoadInBackground("LoadingScene");
        }
    }
}
