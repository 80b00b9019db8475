/*
 * Runs the start-up of remote configuration as a chain of callbacks: the defaults are set, then
 * OnFetched judges the fetch and starts the activation, and OnActivated tells the listeners. Two
 * flags record the progress, and the typed reads depend on the first, IsFBRemoteConfigInitialized.
 * Defaults must be filled before InitializeRemoteConfig, which passes them on.
 */
namespace Cordon.Sdk;

/// <summary>Fetches remote configuration and answers typed reads: from the in-code defaults until a fetch has succeeded.</summary>
public partial class RemoteConfigManager
{
    private const float FetchWaitSeconds = 5;
    private const string StepName = nameof(ThirdPartySDK.FB_REMOTECONFIG);

    /// <summary>Raised after each activation of fetched values.</summary>
    public static event Action? OnRemoteConfigDone;

    public static RemoteConfigService RemoteConfig => RemoteConfigService.Default;

    /// <summary>True once a fetch has succeeded, from when on the service answers the reads.</summary>
    public static bool IsFBRemoteConfigInitialized { get; private set; }

    /// <summary>
    /// Turns true only at the end of OnActivated, so during the first activation a listener of
    /// OnRemoteConfigDone still reads false.
    /// </summary>
    public static bool IsFetchAndActivateCompleted { get; private set; }

    public static void InitializeRemoteConfig() => RemoteConfig.SetDefaults(Defaults, static () =>
    {
        Log.Info("Fetching data...");
        RemoteConfig.Fetch(OnFetched);
    });

    public static IEnumerator FetchYield()
    {
        // A fixed wait that does not look at the fetch; the outcome has to be read from the flags.
        yield return Wait.RealSeconds(FetchWaitSeconds);
    }

    public static void CallAdTracker()
    {
        ActivityTrackerBridge.CallJavaToSetDelay();
    }

    private static void OnFetched()
    {
        // A failure leaves IsFBRemoteConfigInitialized alone, so after an earlier success the
        // reads stay with the service.
        if (RemoteConfig.LastFetchStatus != FetchStatus.Success)
        {
            GameAnalyticsV2.QuellorLogError($"Remote Config fetch was unsuccessful: {RemoteConfig.LastFetchStatus}");
            IsFetchAndActivateCompleted = false;
            GameAnalyticsV2.LogSDKInitEnd(StepName, "fail");
            return;
        }

        // Set before the activation, so reads already go to the service while it is pending, and
        // also if it throws.
        IsFBRemoteConfigInitialized = true;
        try
        {
            RemoteConfig.Activate(OnActivated);
        }
        catch (Exception exception)
        {
            GameAnalyticsV2.QuellorLogError($"Exception during Remote Config activation: {exception}");
            IsFetchAndActivateCompleted = false;
        }
    }

    private static void OnActivated()
    {
        Log.Info($"RemoteConfigManager: Remote Config Activated Successfully {RemoteConfig.FetchTime}.");
        GameAnalyticsV2.LogSDKInitEnd(StepName, "success");
        // Enumerating the delegate copes with no subscribers, and each listener gets a Guard.Run
        // call of its own.
        foreach (var listener in Delegate.EnumerateInvocationList(OnRemoteConfigDone))
            Guard.Run(listener);

        CallAdTracker();
        IsFetchAndActivateCompleted = true;
    }
}
