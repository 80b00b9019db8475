namespace Cordon.Game;

/// <summary>Knows what the aim last hit.</summary>
public interface IRaycastHandler
{
    RaycastHit Hit { get; }
}

/// <summary>Casts the aim ray five times a second and reports it to the day controller.</summary>
public sealed class RaycastHandler : ServiceBehaviour<RaycastHandler>, IRaycastHandler, IUpdateCustom
{
    public required Transform startPoint;

    /// <summary>Gives the ray its direction, not its length.</summary>
    public required Transform endPoint;

    public required float maxDistance;
    public required LayerMask raycastLayer;
    public bool debugLog;

    private static readonly Wait Period = Wait.Seconds(0.2);

    public RaycastHit Hit { get; private set; }

    public IEnumerator UpdateCustom()
    {
        while (true)
        {
            yield return Period;
            Hit = Physics.Raycast(startPoint.Position, endPoint.Position - startPoint.Position, maxDistance, raycastLayer);
            if (debugLog)
                this.LogError($"Ray hit:{Hit.Collider?.SceneObject.Name} ----{Hit.Collider?.SceneObject.Tag} ");

            GameManager.Instance.OnPlayerFocus(this);
        }
    }

    protected override void OnStart() => StartRoutine(UpdateCustom());
}
