namespace Cordon.Game;

/// <summary>A typed game event. Removal waits for the next post, so a listener may unsubscribe while it is being called.</summary>
public sealed class QuellorEvent<T>
{
    private readonly List<Action<T>?> callbacks = [];
    private readonly HashSet<Action<T>> listenersToRemove = [];

    public void AddListener(Component? listener, Action<T> callback)
    {
        if (!callbacks.Contains(callback))
            callbacks.Add(callback);
    }

    public void AddListener(Action<T> callback, Component? listener) => AddListener(listener, callback);

    public void RemoveListener(Component? listener, Action<T> callback)
    {
        if (callbacks.Contains(callback))
            listenersToRemove.Add(callback);
    }

    /// <summary>
    /// Calls the listeners in the order in which they were added. One that is added meanwhile hears the next post.
    /// </summary>
    public void Post(Component? sender, T value)
    {
        RemoveStagedListeners();
        for (int index = 0, count = callbacks.Count; index < count && index < callbacks.Count; index++)
            callbacks[index]?.Invoke(value);
    }

    private void RemoveStagedListeners()
    {
        foreach (var callback in listenersToRemove)
            callbacks.Remove(callback);
        listenersToRemove.Clear();
    }
}
