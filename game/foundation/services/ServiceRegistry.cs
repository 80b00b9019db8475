/*
 * Keeps services in lists by the type argument they were registered with, each beside its key.
 * Resolve searches such a list and, when nothing matches, can leave a callback subscribed to
 * OnServiceRegistered, which Register raises for each newly added service. The type must be the
 * same in every call: a service registered as an interface is not found by its class. All state is
 * static, so it is shared by the whole program.
 */
namespace Cordon.Game;

/// <summary>Finds services by their exact type and key, and calls back whoever asked before the service existed.</summary>
public static class ServiceRegistry
{
    private static readonly Dictionary<Type, List<ServiceEntry>> Services = [];

    public static event Action<Type, object, AccessKey>? OnServiceRegistered;

    public static void Register<T>(T? service, AccessKey key) where T : class
    {
        if (service == null)
        {
            Log.Error("[ServiceRegistry] Cannot register null service!");
            return;
        }

        if (!Services.TryGetValue(typeof(T), out var entries))
            Services[typeof(T)] = entries = [];
        // Compares references. Registering the same object again under this type keeps its first
        // key and raises no event.
        if (entries.Exists(entry => entry.Service == service))
            return;
        entries.Add(new ServiceEntry(service, key));
        Log.Info($"[ServiceRegistry] Service {typeof(T).Name} registered with key {key}. Total: {entries.Count}");
        // Raised after the entry is added, so a handler can already resolve the service.
        OnServiceRegistered?.Invoke(typeof(T), service, key);
    }

    /// <summary>The service, or null; in that case <paramref name="onRegistered"/> runs once, when it registers.</summary>
    public static T? Resolve<T>(AccessKey accessKey, Action<T>? onRegistered = null) where T : class
    {
        if (Services.TryGetValue(typeof(T), out var entries))
        {
            // Entries are in order of registration, so of two services with the same key the
            // earlier one is returned until it is unregistered.
            foreach (var entry in entries)
            {
                if (entry.Key == accessKey)
                    return (T)entry.Service;
            }
        }

        // Each unanswered call with a callback subscribes anew, so asking twice means being called
        // twice.
        if (onRegistered != null)
            AwaitRegistration(accessKey, onRegistered);
        return null;
    }

    /// <summary>
    /// Builds a new list on each call, so later registrations do not show up in one already
    /// returned.
    /// </summary>
    public static IReadOnlyList<T> ResolveAll<T>() where T : class =>
        Services.TryGetValue(typeof(T), out var entries) ? entries.ConvertAll(static entry => (T)entry.Service) : [];

    public static void Unregister<T>(T service) where T : class
    {
        if (!Services.TryGetValue(typeof(T), out var entries))
            return;
        entries.RemoveAll(entry => entry.Service == service);
        Log.Info($"[ServiceRegistry] Service {typeof(T).Name} unregistered.");
        if (entries.Count == 0)
            Services.Remove(typeof(T));
    }

    /// <summary>Forgets every service. Those who wait for one go on waiting.</summary>
    public static void Clear()
    {
        Services.Clear();
        Log.Info("[ServiceRegistry] All services cleared.");
    }

    private static void AwaitRegistration<T>(AccessKey accessKey, Action<T> onRegistered)
    {
        OnServiceRegistered += Handle;

        void Handle(Type type, object service, AccessKey key)
        {
            // The event is raised for all types and keys, so the handler stays subscribed until
            // both match.
            if (type != typeof(T) || key != accessKey)
                return;
            onRegistered((T)service);
            OnServiceRegistered -= Handle;
        }
    }

    private readonly record struct ServiceEntry(object Service, AccessKey Key);
}
