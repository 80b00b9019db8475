using System.Diagnostics.CodeAnalysis;

namespace Cordon.Engine;

/// <summary>The null test for scene things: what has been destroyed counts as absent.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this object? thing) => thing switch
    {
        Component component => !component.IsDestroyed,
        SceneObject sceneObject => !sceneObject.IsDestroyed,
        Transform transform => !transform.SceneObject.IsDestroyed,
        _ => thing != null,
    };
}
