/*
 * Sends typed events to Firebase if their names are on a list of allowed names, and fills that
 * list. LogEventFirebaseV2 checks the name, has AddPropertyParam add the common parameters to the
 * caller's list, and then passes it on. The names are held in firebaseEventIDs:
 * OnRequestEventIDFinish sets them from a server reply that contains some, and GetDefaultEventList
 * otherwise takes the stored list or the built-in one.
 */
using Newtonsoft.Json;
using static Cordon.Sdk.AnalyticEventString;

namespace Cordon.Sdk;

/// <summary>The server's answer to a request for the whitelist.</summary>
public sealed class EventList
{
    public List<string>? events;
}

/// <summary>The typed analytics events. Each passes the whitelist and gets the common parameters.</summary>
public partial class GameAnalyticsV2 : GameAnalytics
{
    private const int BytesPerMegabyte = 1 << 20;

    private static List<string>? firebaseEventIDs;

    private static double SecondsInGame => Math.Round(Time.Real, 2);

    /// <summary>
    /// Built anew at each reading, so every event carries the values of the moment at which its
    /// parameters are added.
    /// </summary>
    private static AnalyticsParameter[] Standing =>
    [
        new(SESSION_NUMBER, $"{SDKLogsPrefs.SessionID}"),
        new(DAY_FROM_INSTALL, $"{SDKLogsPrefs.DayFromInstall}"),
        new(DAY_ENGAGEMENT, $"{SDKLogsPrefs.EngageDay}"),
        new(MAX_STAGE, $"{PlayerDataModel.StageMax}"),
    ];

    public static void LogEventFirebaseV2(string eventName, List<AnalyticsParameter> parameters)
    {
        // A list that is null or empty is loaded at the first event, so callers need no setup
        // call. GetDefaultEventList leaves it non-null, which the check below relies on.
        if (firebaseEventIDs is not { Count: > 0 })
            GetDefaultEventList();

        if (!firebaseEventIDs!.Contains(eventName))
        {
            Log.Warning($"Event ID not in list: {eventName}");
            return;
        }

        // Both are posted, and in this order, so the list is complete before it is copied.
        AddPropertyParam(parameters);
        LogEventFirebase(eventName, parameters);
    }

    /// <summary>
    /// The caller's own list is extended, so each event needs a fresh one; a reused list would
    /// collect the common parameters again.
    /// </summary>
    public static void AddPropertyParam(List<AnalyticsParameter>? parameters) => MainThread.Post(() =>
    {
        // An event without parameters of its own gets none of the common ones either.
        if (parameters is not { Count: > 0 })
        {
            Log.Error("AddPropertyParam: param null");
            return;
        }

        parameters.AddRange(
        [
            .. Standing,
            new(TIME_IN_GAME, SecondsInGame),
            new("internet_status", Device.IsOnline ? "connected" : "failed"),
            new(MEMORY_DEVICE, Device.MemoryMegabytes),
            new(MEMORY_USAGE, GetRamUsage()),
        ]);
    });

    /// <summary>
    /// Whole megabytes, rounded down: 1,572,864 bytes give 1.
    /// </summary>
    public static long GetRamUsage() => Device.ReservedMemoryBytes / BytesPerMegabyte;

    public static void GetEventIDFromServer()
    {
        if (Device.IsOnline && QuellorPlayerPrefs.PlayerId == QuellorPlayerPrefs.NoPlayerId)
            GameServices.Instance.ReportNewPlayerToServer();

        GetDefaultEventList();
    }

    public static void GetDefaultEventList()
    {
        // Unreadable text and a JSON null both give null and lead to the defaults. An empty stored
        // array is a valid list and is kept.
        firebaseEventIDs = ReadOrNull<List<string>>(SDKLogsPrefs.EventFirebaseArray);
        if (firebaseEventIDs != null)
            return;

        SafePlayerPrefs.ReplaceDamaged(
            SDKLogsPrefs.PREF_EVENT_ARRAY, Json.Write(SDKLogsPrefs.DefaultEvents), "It is not a list of names.");
        // A copy, so that changes to the list in use do not reach the defaults.
        firebaseEventIDs = [.. SDKLogsPrefs.DefaultEvents];
    }

    public static void SetEventList(List<string> eventIDs) => firebaseEventIDs = eventIDs;

    public static void OnRequestEventIDFinish(long statusCode, string message, string data)
    {
        Log.Info(
            $"<color=cyan>OnRequestEventIDFinish {statusCode} message {Log.Quote(message)}, data {Log.Quote(data)} </color>");
        // Null stands for a failed request, and an empty list for a good status whose body is
        // unreadable or has no events. Both end at the default list, but only the second logs a
        // count.
        var events = statusCode == RestClient.Ok ? ReadOrNull<EventList>(data)?.events ?? [] : null;
        if (events != null)
            Log.Info($"eventList server {events.Count}");

        if (events is { Count: > 0 })
            SetEventList(events);
        else
            GetDefaultEventList();
    }

    /// <summary>
    /// Only JSON errors become null; any other exception reaches the caller.
    /// </summary>
    private static T? ReadOrNull<T>(string text) where T : class
    {
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A number, and its twin as text for reports that cannot group by numbers.</summary>
    private static AnalyticsParameter[] Twice(string name, int number) => [new(name, number), new($"{name}_string", $"{number}")];
}
