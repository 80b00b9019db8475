/*
 * Extension methods that forward to EventManager, so a second start by the same listener changes
 * nothing and a stop without a start throws ArgumentException.
 */
namespace ParvexSDK.Others;

/// <summary>Lets a listener subscribe and unsubscribe itself.</summary>
public static class EventRegister
{
    public delegate void Delegate<in T>(T eventType);

    public static void EventStartListening<EventType>(this EventListener<EventType> caller) where EventType : struct =>
        EventManager.AddListener(caller);

    public static void EventStopListening<EventType>(this EventListener<EventType> caller) where EventType : struct =>
        EventManager.RemoveListener(caller);
}
