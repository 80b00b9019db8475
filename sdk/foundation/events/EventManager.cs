/*
 * Delivers struct events synchronously to the listeners subscribed to their exact type. Listeners
 * join through AddListener, TriggerEvent calls them in the order they joined, and RemoveListener
 * takes them out. The dictionary is static, so it keeps a listener reachable until it is removed.
 */
namespace ParvexSDK.Others;

/// <summary>An event bus keyed by the event's type. A listener must not join or leave its own type while it is being called.</summary>
public static class EventManager
{
    /// <summary>
    /// Between calls, a type has an entry only while it has at least one listener.
    /// </summary>
    private static readonly Dictionary<Type, List<EventListenerBase>> _subscribersList = [];

    public static void AddListener<Event>(EventListener<Event> listener) where Event : struct
    {
        _subscribersList.TryAdd(typeof(Event), []);
        if (!SubscriptionExists(typeof(Event), listener))
            _subscribersList[typeof(Event)].Add(listener);
    }

    /// <exception cref="ArgumentException">The listener is not subscribed.</exception>
    public static void RemoveListener<Event>(EventListener<Event> listener) where Event : struct
    {
        var type = typeof(Event);
        if (!_subscribersList.TryGetValue(type, out var listeners))
            throw new ArgumentException($"Removing listener \"{listener}\", but the event type \"{type}\" isn't registered.");
        // Matching is by reference, so an equal but distinct object does not count.
        if (listeners.RemoveAll(other => other == listener) == 0)
            throw new ArgumentException($"Removing listener, but the supplied receiver isn't subscribed to event type \"{type}\".");

        if (listeners.Count == 0)
            _subscribersList.Remove(type);
    }

    public static void TriggerEvent<Event>(Event newEvent) where Event : struct
    {
        if (!_subscribersList.TryGetValue(typeof(Event), out var listeners))
            return;

        // The cast holds because AddListener files a listener only under an event type that it
        // hears.
        foreach (var listener in listeners)
            ((EventListener<Event>)listener).OnEvent(newEvent);
    }

    public static bool SubscriptionExists(Type type, EventListenerBase receiver) =>
        _subscribersList.TryGetValue(type, out var listeners) && listeners.Exists(listener => listener == receiver);
}
