/*
 * Runs the start-up as a routine and writes cached preferences out at intervals, on pause and on
 * quit. OnStart launches Init, which fills sdkInitDic and then starts AppsFlyer, GameServices,
 * Firebase and the ads in turn, with short fixed pauses instead of waiting until each is ready.
 * Readiness is read from isAllSdkInitialized. NextSdkInit starts services from the same table but
 * waits on their flags.
 */
namespace Cordon.Sdk;

/// <summary>Starts the outside services in their order, says when all are ready, and flushes the SDK's preference cache.</summary>
public sealed partial class SDKInitializer : Component
{
    public bool useDeepLink;
    public ConversionDataType conversionType;
    public float flushInterval = 5;

    private Dictionary<ThirdPartySDK, Action> sdkInitDic = [];
    private float timer;

    public static bool isAllSdkInitialized =>
        isFirebaseInitialized
            && GameServices.isReady && AdsController.Instance.CheckAllSdkInitialized() && AdsConfigManager.isInitialized;

    /// <summary>
    /// Has to run before any entry is started, since the table is empty until then and a lookup
    /// would throw. It also overwrites a conversionType set earlier.
    /// </summary>
    public void CreateSDKDictionary()
    {
        conversionType = ConversionDataType.Appsflyer;
        sdkInitDic = new()
        {
            [ThirdPartySDK.APPSFLYER] = InitializeAppsFlyers,
            [ThirdPartySDK.QZV_SERVICES] = GameServices.Instance.Initialize,
            [ThirdPartySDK.QUELLOR_ADS_SERVICES] = AdsController.Instance.InitAllAdsNetwork,
        };
    }

    public IEnumerator InitMainMediation()
    {
        Log.Info($"OrvinInit InitMainMediation {Time.Real}");
        yield return Wait.RealSeconds(0.3);
        InitAdsService();
    }

    public void InitAdsService() => sdkInitDic[ThirdPartySDK.QUELLOR_ADS_SERVICES]();

    /// <summary>The start-up's other form, in which each service waits for the one before.</summary>
    public IEnumerator NextSdkInit()
    {
        Log.Info($"OrvinInit other SDK {Time.Real}");
        yield return Wait.Until(static () => isFirebaseInitialized);
        yield return Wait.Until(static () => RemoteConfigManager.IsFetchAndActivateCompleted);
        // With Adjust chosen, AppsFlyer isn't started here, so the wait for its flag is skipped
        // with it.
        if (conversionType != ConversionDataType.Adjust)
        {
            sdkInitDic[ThirdPartySDK.APPSFLYER]();
            yield return Wait.Until(static () => isAFinitialized);
        }

        sdkInitDic[ThirdPartySDK.QZV_SERVICES]();
        yield return Wait.Until(static () => GameServices.isReady);
        SetupSessionTimeCount();
    }

    public void SetupSessionTimeCount() => StartRoutine(PlayerDataModel.CheckRetention());

    protected override void OnWake() => SceneObject.Add<AttributionReceiver>();

    protected override void OnStart() => StartRoutine(Init());

    protected override void OnUpdate()
    {
        timer += Time.RealDelta;
        if (timer < flushInterval)
            return;

        // The surplus is dropped: with frames of 0.4 and an interval of 5, the flush comes at 5.2
        // and counting restarts from 0.
        timer = 0;
        Flush("Preferences flushed automatically.");
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Flush("Preferences flushed on pause.");
    }

    protected override void OnQuit() => Flush("Preferences flushed on quit.");

    private static void Flush(string notice)
    {
        SafePlayerPrefs.FlushToPlayerPrefs();
        Log.Warning(notice);
    }

    private IEnumerator Init()
    {
        GameAnalyticsV2.LogSDKInitStart("Quellor_sdk");
        Device.KeepsScreenAwake = true;
        _ = PlayerDataModel.GetPlayerData().ToString();
        RemoteConfigManager.SetDefaultParams();
        SDKDataAssets.Instance.ParseData();
        CreateSDKDictionary();
        sdkInitDic[ThirdPartySDK.APPSFLYER]();
        yield return Wait.RealSeconds(0.5);

        // Read half a second after AppsFlyer was started, whether or not it has answered.
        GameAnalytics.LogFirebaseUserProperty(AnalyticEventString.AF_ID, QuellorPlayerPrefs.AppsFlyerId);
        sdkInitDic[ThirdPartySDK.QZV_SERVICES]();
        yield return Wait.RealSeconds(0.1);

        // InitializeFirebase doesn't hold up the steps below; OnFirebaseReady starts only once the
        // components are initialized.
        InitializeFirebase(() => StartRoutine(OnFirebaseReady()));
        GameAnalyticsV2.GetEventIDFromServer();
        AdsConfigManager.Instance.LoadAudienceDataFromServer(true);
        yield return Wait.RealSeconds(0.1);

        StartRoutine(InitMainMediation());
    }
}
