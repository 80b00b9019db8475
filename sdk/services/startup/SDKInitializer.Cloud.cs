/*
 * Brings up Firebase: messaging first, then a dependency check whose result sets
 * isEndInitFireBase, while a routine waits for that flag or a deadline. The routine then
 * initializes the remote configuration, marks Firebase as initialized and runs the caller's
 * action, which Init uses to start OnFirebaseReady. That last step checks retention, grants
 * consent and sets the analytics user id.
 */
namespace Cordon.Sdk;

public sealed partial class SDKInitializer
{
    private const double CloudDeadline = 10;

    private bool isEndInitFireBase;

    /// <summary>
    /// Set when the components have been initialized, which also happens after a failed check, so
    /// it doesn't show that the check succeeded.
    /// </summary>
    public static bool isFirebaseInitialized { get; private set; }

    public void InitializeFirebase(Action endLoading)
    {
        Log.Info("Firebase: InitializeFirebase");
        GameAnalyticsV2.LogSDKInitStart(nameof(ThirdPartySDK.FIREBASE));
        MessagingService.Listen(FirebaseMessaging_TokenReceived);
        MessagingService.MessageReceived += FirebaseMessaging_MessageReceived;
        CloudServices.CheckDependencies(status => MainThread.Post(() => OnDependenciesChecked(status)));
        StartRoutine(InitializeComponentsWhenChecked(endLoading));
    }

    public void InitializeFirebaseComponents(Action action)
    {
        GameAnalyticsV2.LogSDKInitStart(nameof(ThirdPartySDK.FB_REMOTECONFIG));
        // Comes before the flag, because NextSdkInit waits for the flag and then asks the remote
        // configuration whether its fetch is done.
        RemoteConfigManager.InitializeRemoteConfig();
        GameAnalytics.isFirebaseInitialized = isFirebaseInitialized = true;
        Log.Info($"OrvinInit Firebase: Initialize component {Time.Real}");
        action();
    }

    private static void FirebaseMessaging_TokenReceived(string token)
    {
        Log.Info("FirebaseMessaging token: ***");
        AttributionService.SetUninstallToken(token);
    }

    // The game does nothing with a push message.
    private static void FirebaseMessaging_MessageReceived(string message)
    {
    }

    // The retention check waits for the time server, and what follows waits for the check.
    private static IEnumerator OnFirebaseReady()
    {
        GameAnalyticsV2.QuellorLog("Firebase init callback Done");
        yield return PlayerDataModel.CheckRetention();
        AnalyticsService.GrantConsent(
            ConsentKind.AdStorage, ConsentKind.AnalyticsStorage, ConsentKind.AdUserData, ConsentKind.AdPersonalization);
        // A player who isn't registered yet has no id to report.
        if (QuellorPlayerPrefs.PlayerId != QuellorPlayerPrefs.NoPlayerId)
            GameAnalytics.SetUserIDAll($"{QuellorPlayerPrefs.PlayerId}");
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        isEndInitFireBase = status == DependencyStatus.Available;
        if (isEndInitFireBase)
            Log.Info($"OrvinInit Firebase: Initialize Success {Time.Real}");
        else
            Log.Error($"Could not resolve all Firebase dependencies: {status}");

        GameAnalyticsV2.LogSDKInitEnd(nameof(ThirdPartySDK.FIREBASE), isEndInitFireBase ? "success" : "fail");
    }

    private IEnumerator InitializeComponentsWhenChecked(Action endLoading)
    {
        // A failed check leaves the flag false, so the wait then lasts until Time.Real passes 10.
        yield return Wait.Until(() => isEndInitFireBase || Time.Real > CloudDeadline);
        InitializeFirebaseComponents(endLoading);
    }
}
