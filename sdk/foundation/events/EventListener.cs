namespace ParvexSDK.Others;

/// <summary>A listener of any event type.</summary>
public interface EventListenerBase;

/// <summary>Hears the events of one type.</summary>
public interface EventListener<in T> : EventListenerBase
{
    void OnEvent(T eventType);
}
