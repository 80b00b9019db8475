/*
 * Gives the player an identity and tells callers when they may go on. Initialize finishes at once
 * if a player id is stored or the device is offline; otherwise ReportNewPlayer asks for the
 * advertising id, ReportNewPlayerToServer sends the registration, and OnReported stores the
 * server's identity or falls back on a local one. A timer runs beside the request and sets
 * hasReportToServer if no reply has come, so that isReady does not wait for a slow server.
 */
namespace Cordon.Sdk;

/// <summary>Registers the player with the server once for each install, and says when the game services count as ready.</summary>
public sealed class GameServices : Singleton<GameServices>
{
    private const float RegistrationSeconds = 3;
    private const int NameLetters = 8;

    /// <summary>
    /// True once start-up has ended in any way, including offline or after a failed registration,
    /// so it does not prove that a player id exists.
    /// </summary>
    private static bool initialized;
    private static bool hasReportToServer;

    private bool initializing;
    private bool isReportingPlayer;
    private bool isReportingServer;

    /// <summary>
    /// Also true after the time limit, when the reply may still be on its way. IsInitialized is the
    /// stricter test.
    /// </summary>
    public static bool isReady => initialized || hasReportToServer;

    public bool IsInitialized => initialized;

    public bool IsInitializing => initializing;

    public void Initialize()
    {
        Log.Info($"OrvinInit QZV service {Time.Real}");
        if (initialized || initializing)
            return;

        // DateTime.MinValue marks a first opening not yet recorded; once set, the time is not
        // overwritten here.
        if (QuellorPlayerPrefs.FirstOpen == DateTime.MinValue)
            QuellorPlayerPrefs.FirstOpen = Time.TrustedUtcNow;

        initializing = true;
        // An offline player without an id goes on without one. GetEventIDFromServer can still
        // start the registration later in the run.
        if (QuellorPlayerPrefs.PlayerId == QuellorPlayerPrefs.NoPlayerId && Device.IsOnline)
        {
            ReportNewPlayer();
            return;
        }

        ServerAnalytics.isGameServicesInitialized = true;
        (initializing, initialized) = (false, true);
        Log.Info("game service ready");
    }

    public void ReportNewPlayer()
    {
        // Held until OnReported or the branch without a server report clears it, so repeated calls
        // do not ask for the advertising id again.
        if (isReportingPlayer)
            return;

        isReportingPlayer = true;
        bool asked = AdvertisingIdService.Request((advertisingId, _, _) =>
        {
            QuellorPlayerPrefs.AdvertisingId = advertisingId;
            ReportNewPlayerToServer();
        });
        // If the request is not accepted, the registration goes out at once with whatever
        // advertising id is stored.
        if (!asked)
            ReportNewPlayerToServer();
    }

    public void ReportNewPlayerToServer()
    {
        // With reporting switched off remotely, the local identity completes the start-up. The
        // name takes the first eight characters of the local id: one beginning "3f2a9c1e" gives
        // "User#3f2a9c1e".
        if (!RemoteConfigManager.GetBool(StringConstants.RC_REPORT_PLAYER))
        {
            Log.Info($"Game service NO report server {Time.Real}");
            QuellorPlayerPrefs.PlayerName = $"User#{string.Concat(UseLocalIdentity().Take(NameLetters))}";
            ServerAnalytics.isGameServicesInitialized = true;
            (initialized, initializing, isReportingPlayer) = (true, false, false);
        }
        else if (isReportingServer)
        {
            Log.Warning("ReportNewPlayerToServer >>> loading");
        }
        else
        {
            // Set before the request starts, because both Initialize and GetEventIDFromServer can
            // lead here; a second call meanwhile only logs a warning.
            isReportingServer = true;
            new ReportPlayerTask(OnReported).Report(QuellorPlayerPrefs.AdvertisingId);
            CoroutineHelper.Instance.PlayCoroutineH(AwaitTimeOut());
        }
    }

    /// <summary>
    /// The timer is not stopped when a reply arrives, so this test is what keeps it from acting
    /// after start-up has finished.
    /// </summary>
    public void CheckRequestTimeout(Action? onTimeOut)
    {
        if (!initialized)
            onTimeOut?.Invoke();
    }

    public void OnTimeOut()
    {
        // Only isReady changes. The request stays open, and a late reply is still taken over by
        // OnReported.
        hasReportToServer = true;
        Log.Info("game service has reported");
    }

    /// <summary>Falls back on the device's own identity, and returns the local player id.</summary>
    private static string UseLocalIdentity()
    {
        // Made once and then reused, so the local id stays the same from one start to the next.
        if (string.IsNullOrEmpty(QuellorPlayerPrefs.PlayerIDLocal))
            QuellorPlayerPrefs.PlayerIDLocal = Device.NewGuid().ToString();

        GameAnalytics.LogFirebaseUserProperty(AnalyticEventString.DEVICE_ID, QuellorPlayerPrefs.DeviceId = Device.UniqueIdentifier);
        return QuellorPlayerPrefs.PlayerIDLocal;
    }

    private static void UseServerIdentity(int playerId, string? deviceId, string? name)
    {
        Log.Info($"OrvinInit QZV service report player success {Time.Real}");
        Log.Info($"PlayerID {playerId}");
        // A text that the reply does not give leaves the stored one, as a name set to none does.
        (QuellorPlayerPrefs.PlayerId, QuellorPlayerPrefs.PlayerName) = (playerId, name);
        if (deviceId != null)
            QuellorPlayerPrefs.DeviceId = deviceId;

        ServerAnalytics.isGameServicesInitialized = true;
        // A reply without a real player id still completes the start-up, but no identity is passed
        // to analytics.
        if (playerId == QuellorPlayerPrefs.NoPlayerId)
            return;

        GameAnalytics.LogFirebaseUserProperty(AnalyticEventString.DEVICE_ID, QuellorPlayerPrefs.DeviceId);
        GameAnalytics.SetUserIDAll($"{playerId}");
    }

    private IEnumerator AwaitTimeOut()
    {
        yield return Wait.Seconds(RegistrationSeconds);
        CheckRequestTimeout(OnTimeOut);
    }

    /// <summary>
    /// Success and failure both end in the initialized state, so Initialize does not try again in
    /// this run. A failure leaves the stored player id alone, so without one the next online start
    /// registers again.
    /// </summary>
    private void OnReported(bool success, int playerId, string? deviceId, string? name)
    {
        Log.Info($"success {success}name {Log.Quote(name)}");
        if (success)
            UseServerIdentity(playerId, deviceId, name);
        else
            Log.Info($"QuellorPlayerPrefs.PlayerIDLocal = {UseLocalIdentity()}");

        Log.Info($"OrvinInit QZV service ready {Time.Real}");
        (initialized, initializing, isReportingPlayer, isReportingServer) = (true, false, false, false);
    }

    /// <summary>The scopes of a leaderboard.</summary>
    public static class LeaderboardTypes
    {
        public const string LifeTime = "lifetime";
        /// <summary>
        /// LeaderboardFetchPeriodicallyInfoTask has this word written into its own path, so a
        /// change here has to be made there too.
        /// </summary>
        public const string Periodically = "periodically";
        public const string Monthly = "monthly";
        public const string Seasonal = "seasonal";
    }
}
