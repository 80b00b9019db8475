using Newtonsoft.Json;

namespace Cordon.Sdk;

public sealed partial class PlayerDataModel
{
    /// <summary>Counts this start as a session, and as a day of engagement when it is the first of its 24 hours.</summary>
    public static void CheckRetention()
    {
        int session = ++SDKLogsPrefs.SessionID;
        if (SDKLogsPrefs.firstOpen)
            RecordFirstOpen();
        else
            GameAnalytics.LogEventAppsFlyer("af_login", new() { [SDKLogsPrefs.PREF_SESSION_ID] = $"{session}" });

        int day = (int)(GetNtpCurrentTime() - SDKLogsPrefs.firstOpenTime).TotalDays;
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
                Log.Info($"SetPlan {value}");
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
        using var client = new NtpClient();
        try
        {
            var now = client.GetNetworkTime();
            GameAnalyticsV2.QuellorLogError($"Network Time: {now:yyyy-MM-dd HH:mm:ss}");
            return now;
        }
        catch (InvalidOperationException exception)
        {
            GameAnalyticsV2.QuellorLogError($"Error retrieving network time: {exception.Message}");
            return Time.TrustedUtcNow;
        }
    }

    private static void RecordFirstOpen()
    {
        SDKLogsPrefs.firstOpen = false;
        var now = SDKLogsPrefs.firstOpenTime = GetNtpCurrentTime();
        GameAnalytics.LogFirebaseUserProperty(
            AnalyticEventString.FIRST_OPEN_DATE, SDKLogsPrefs.firstOpenDate = SDKLogsPrefs.ShortDate(now));
        GameAnalytics.LogEventAppsFlyer("af_complete_registration", null);
        GameAnalytics.LogFirstAppVersion();
    }
}
