namespace Cordon.Game;

/// <summary>A scene service that is in the <see cref="ServiceRegistry"/> from its waking until its destruction.</summary>
public abstract class ServiceBehaviour<T> : Component where T : class
{
    public AccessKey accessKey;

    protected override void OnWake()
    {
        if (this is T service)
            ServiceRegistry.Register(service, accessKey);
        else
            Log.Error($"[ServiceBehaviour] {SceneObject.Name} is not assignable to {typeof(T).Name}");
    }

    protected override void OnDestroyed()
    {
        if (this is T service)
            ServiceRegistry.Unregister(service);
    }
}
