using Newtonsoft.Json;

namespace Cordon.Sdk;

public sealed partial class PlayerDataModel
{
    /// <summary>
    /// Counts this start as a session, and as a day of engagement when it is the first of its 24 hours. The time server
    /// is asked first, off the main thread, so that the frames go on while it is silent, and nothing is written until it
    /// has answered or been given up.
    /// </summary>
    /// <summary>This start has been counted, and the session number reads as this start's.</summary>
    public static bool isRetentionChecked { get; private set; }

    public static IEnumerator CheckRetention()
    {
        var fallback = Time.TrustedUtcNow;
        Queue<(NtpClient Client, Task<DateTime> Asking)> answers = [];
        for (int query = SDKLogsPrefs.firstOpen ? 2 : 1; query > 0; query--)
        {
            var client = new NtpClient();
            var asking = client.AskNetworkTime();
            answers.Enqueue((client, asking));
            if (!NtpClient.HasAnswered(asking))
                yield return Wait.Until(() => NtpClient.HasAnswered(asking));
        }

        DateTime NextTime()
        {
            var (client, asking) = answers.Dequeue();
            using (client)
                return NetworkTimeOr(fallback, () => NtpClient.GetNetworkTime(asking));
        }

        int session = ++SDKLogsPrefs.SessionID;
        if (SDKLogsPrefs.firstOpen)
            RecordFirstOpen(NextTime);
        else
            GameAnalytics.LogEventAppsFlyer("af_login", new() { [SDKLogsPrefs.PREF_SESSION_ID] = $"{session}" });

        int day = (int)(NextTime() - SDKLogsPrefs.firstOpenTime).TotalDays;
        if (day == SDKLogsPrefs.DayFromInstall)
        {
            SDKLogsPrefs.EngageTimePerDay++;
        }
        else
        {
            SDKLogsPrefs.EngageDay++;
            SDKLogsPrefs.EngageTimePerDay = 1;
        }

        SDKLogsPrefs.DayFromInstall = day;
        GameAnalytics.LogFirebaseUserProperty(AnalyticEventString.SESSION_NUMBER, session);
        GameAnalytics.LogFirebaseUserProperty(AnalyticEventString.DAY_FROM_INSTALL, day);
        GameAnalytics.LogFirebaseUserProperty(AnalyticEventString.DAY_ENGAGEMENT, SDKLogsPrefs.EngageDay);
        SetPlan();
        isRetentionChecked = true;
    }

    /// <summary>Publishes each member of the remote plan as a user property.</summary>
    public static void SetPlan()
    {
        string text = RemoteConfigManager.GetString(StringConstants.RC_REMOTE_PLAN);
        if (text.Length == 0)
        {
            Log.Info("SetPlan null");
            return;
        }

        try
        {
            foreach (var (name, value) in Json.Read<Dictionary<string, string>>(text) ?? [])
            {
                GameAnalytics.LogFirebaseUserProperty(name, value);
                Log.Info($"SetPlan {Log.Quote(value)}");
            }
        }
        catch (JsonException exception)
        {
            Log.Error($"The plan is not an object of texts: {exception.Message}");
        }
    }

    /// <summary>The time in UTC by the time server, or failing that by the tamper-resistant clock. It blocks.</summary>
    public static DateTime GetNtpCurrentTime()
    {
        var fallback = Time.TrustedUtcNow;
        using var client = new NtpClient();
        return NetworkTimeOr(fallback, client.GetNetworkTime);
    }

    private static DateTime NetworkTimeOr(DateTime fallback, Func<DateTime> answer)
    {
        try
        {
            var now = answer();
            GameAnalyticsV2.QuellorLogError($"Network Time: {now:yyyy-MM-dd HH:mm:ss}");
            return now;
        }
        catch (InvalidOperationException exception)
        {
            GameAnalyticsV2.QuellorLogError($"Error retrieving network time: {exception.Message}");
            return fallback;
        }
    }

    private static void RecordFirstOpen(Func<DateTime> networkTime)
    {
        SDKLogsPrefs.firstOpen = false;
        var now = SDKLogsPrefs.firstOpenTime = networkTime();
        GameAnalytics.LogFirebaseUserProperty(
            AnalyticEventString.FIRST_OPEN_DATE, SDKLogsPrefs.firstOpenDate = SDKLogsPrefs.ShortDate(now));
        GameAnalytics.LogEventAppsFlyer("af_complete_registration", null);
        GameAnalytics.LogFirstAppVersion();
    }
}
