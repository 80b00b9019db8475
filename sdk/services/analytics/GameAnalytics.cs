/*
 * Sends analytics events and user properties, or queues them as actions while
 * isFirebaseInitialized is false. Setting that flag sends nothing by itself: the next read of
 * isReadyToLog starts the drains, properties first, and the call that asked then sends its own
 * item directly. Drain works through a queue with a pause after each action, and
 * _propertyDequeuing holds the event queue back meanwhile. Events take their sequence number on
 * the main thread before they are sent or queued.
 */
namespace Cordon.Sdk;

/// <summary>Numbers the analytics events, and keeps them and the user properties in queues until the service is ready.</summary>
public partial class GameAnalytics
{
    private const int DrainPauseMs = 500;
    private const int AfterPropertiesMs = 200;

    private static readonly Queue<Action> eventFirebaseActions = new();
    private static readonly Queue<Action> userPropertyActions = new();
    /// <summary>
    /// True from the start of a property drain until AfterPropertiesMs after its end.
    /// </summary>
    private static bool _propertyDequeuing;

    public static bool isFirebaseInitialized { get; set; }

    /// <summary>Once the service is ready, asking also sets the queues going.</summary>
    private static bool isReadyToLog
    {
        get
        {
            if (!isFirebaseInitialized)
                return false;

            // Must come before the event check. InvokePropertyEvent sets _propertyDequeuing before
            // its first await, so the test below already sees it and leaves the events for a later
            // read.
            if (userPropertyActions.Count > 0)
                InvokePropertyEvent();
            if (!_propertyDequeuing)
                InvokeFirebaseEvent();

            return true;
        }
    }

    /// <summary>Sends an event in the next frame, with the next sequence number. Safe to call from any thread.</summary>
    public static void LogEventFirebase(string eventName, IEnumerable<AnalyticsParameter> parameters) => MainThread.Post(() =>
    {
        // The number is taken even when the event is only queued, so queued events keep their
        // order. The parameters are also read here, after the caller has moved on, so a list
        // changed in between goes out changed.
        AnalyticsParameter[] numbered = [.. parameters, new(AnalyticEventString.EVENT_SEQUENCE, ++SDKLogsPrefs.eventSequence)];
        if (isReadyToLog)
        {
            Log.Warning($"LogEventFirebase {eventName}, ready ");
            AnalyticsService.LogEvent(eventName, numbered);
            return;
        }

        eventFirebaseActions.Enqueue(() =>
        {
            Log.Warning($"LogEventFirebase {eventName}, not ready {eventFirebaseActions.Count}");
            AnalyticsService.LogEvent(eventName, numbered);
        });
    });

    public static void LogFirebaseUserProperty(string userProperty, object? value)
    {
        if (isReadyToLog)
        {
            Log.Warning($"LogFirebaseUserProperty {userProperty}, ready");
            AnalyticsService.SetUserProperty(userProperty, value?.ToString());
            return;
        }

        // The value is turned into text when the action runs, so an object that changes while
        // queued is sent in its later state.
        userPropertyActions.Enqueue(() =>
        {
            Log.Warning($"LogFirebaseUserProperty {userProperty}, not ready {userPropertyActions.Count}");
            AnalyticsService.SetUserProperty(userProperty, value?.ToString());
        });
    }

    /// <summary>Sends a bare event, without a sequence number.</summary>
    public static void LogFirebaseDirectly(string name)
    {
        // Looks at the flag alone, so this call does not start the queues, and once the service is
        // ready its event can overtake the queued ones.
        if (isFirebaseInitialized)
            AnalyticsService.LogEvent(name, []);
        else
            eventFirebaseActions.Enqueue(() => AnalyticsService.LogEvent(name, []));
    }

    public static void LogEventAppsFlyer(string eventName, Dictionary<string, string>? parameters) =>
        AttributionService.SendEvent(eventName, parameters);

    public static void SetUserIDAll(string id)
    {
        LogFirebaseUserProperty(AnalyticEventString.USER_ID, id);
        AttributionService.SetCustomerUserId(id);
        MediationNetwork.UserId = id;
    }

    private static async void InvokePropertyEvent()
    {
        _propertyDequeuing = true;
        await Drain(userPropertyActions);
        // Three queued properties hold the events back for 3 × 500 + 200 = 1700 ms, since Drain
        // also pauses after the last one.
        await MainThread.Delay(AfterPropertiesMs);
        _propertyDequeuing = false;
    }

    private static async void InvokeFirebaseEvent() => await Drain(eventFirebaseActions);

    private static async Task Drain(Queue<Action> queue)
    {
        while (queue.TryDequeue(out var send))
        {
            // Taken off the queue before it runs, so overlapping drains cannot send an action
            // twice, and the count it logs leaves itself out.
            send();
            await MainThread.Delay(DrainPauseMs);
        }
    }
}
