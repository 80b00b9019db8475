/*
 * Takes components from their first start through updates to destruction. Component.FollowObject
 * calls Add and Remove as a component starts and stops running, and these list it only for the
 * handlers that its type overrides. StartPending has to come before Update, or a new component
 * misses that update. Destruction waits in a queue until DestroyPending.
 */
using System.Reflection;

namespace Cordon.Engine;

/// <summary>Keeps the components that are waiting for a start, an update or their end.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> Unstarted = new();
    private static readonly Queue<Action> Doomed = new();
    private static readonly Roster<Component> Updated = new();
    private static readonly Roster<Component> Drawn = new();
    private static readonly Dictionary<Type, (bool Updates, bool Draws)> Handlers = [];

    public static void Add(Component component)
    {
        // A component switched off and on before its start is queued twice; StartOnce ignores the
        // second call.
        if (!component.IsStarted)
            Unstarted.Enqueue(component);

        var (updates, draws) = HandlersOf(component.GetType());
        if (updates)
            Updated.Add(component);
        if (draws)
            Drawn.Add(component);
    }

    public static void Remove(Component component)
    {
        var (updates, draws) = HandlersOf(component.GetType());
        if (updates)
            Updated.Remove(component);
        if (draws)
            Drawn.Remove(component);
    }

    public static void StartPending()
    {
        // Draining until empty also starts components that an OnStart has just added.
        while (Unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    public static void Update() => Updated.ForEach(static component =>
    {
        // A component enabled since the last StartPending is listed but not started, and must not
        // update before its OnStart.
        if (component.IsStarted)
            component.OnUpdate();
    });

    public static void BeforeDraw() => Drawn.ForEach(static component => component.OnBeforeDraw());

    public static void DestroyLater(Action destroy) => Doomed.Enqueue(destroy);

    public static void DestroyPending()
    {
        while (Doomed.TryDequeue(out var destroy))
            destroy();
    }

    // Most components override neither handler, and a frame should not pay for them.
    private static (bool Updates, bool Draws) HandlersOf(Type type)
    {
        // Reflection is slow, so each type is examined once and the answer kept.
        if (!Handlers.TryGetValue(type, out var handlers))
            Handlers[type] = handlers = (Overrides(type, nameof(Component.OnUpdate)), Overrides(type, nameof(Component.OnBeforeDraw)));

        return handlers;
    }

    /// <summary>
    /// The lookup finds the most derived version, so Component as its declaring type means that
    /// nothing overrides it.
    /// </summary>
    private static bool Overrides(Type type, string handler) =>
        type.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
