namespace Cordon.Game;

/// <summary>A component that shows a hit on its object.</summary>
public abstract class BaseHandler : Component
{
    public abstract void ImpactHandler(Vector3 point, Vector3 direction, Vector3 normal, bool isFatal);
}
