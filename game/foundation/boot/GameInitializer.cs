namespace Cordon.Game;

/// <summary>The game's entry point: one chain of steps from the first frame to the home view.</summary>
public class GameInitializer : Component
{
    private const string GameScene = "Gameplay";
    private const double OfflineSplashSeconds = 5;

    /// <summary>A remote value can be any number, and no ad is worth a game that never starts.</summary>
    private const double LongestSplashSeconds = 60;

    public required Clock Clock;
    public required UserManagerBase userManager;
    public required FeatureManager featureManager;
    public Template<Component>? openAdsContainer;

    private SceneLoad? loadSceneOperation;

    /// <summary>Whether the stored login day is not today. It stores today in either case.</summary>
    public static bool IsNewDay()
    {
        bool readable = Preferences.GetString(PlayerPrefsKey.LOGIN_DAY).TryGetDate(out var lastLogin);
        Preferences.SetString(PlayerPrefsKey.LOGIN_DAY, Time.Now.ToDateString());
        return !readable || lastLogin.Date != Time.Now.Date;
    }

    protected override void OnWake()
    {
        SceneObject.SurviveSceneLoads();
        Application.TargetFrameRate = 60;
    }

    protected override void OnStart() => new RoutineChain(this)
        .Then(InitClock())
        .Then(PreloadGameScene())
        .Together(InitSDK())
        .Then(LoadPlayerData())
        .Then(UpdateLoadingProgress(50, 5))
        .Then(UpdateLoadingProgress(70, 1.5f))
        .Then(FetchRemoteData())
        .Then(UpdateLoadingProgress(90, 1))
        .Then(FetchFeatureData())
        .Then(UpdateLoadingProgress(100, 0.2f))
        .Then(EnterGame())
        .Play();

    protected virtual IEnumerator InitClock()
    {
        yield return Clock.Activate();
    }

    protected virtual IEnumerator InitSDK()
    {
        if (Device.IsOnline)
            yield return Wait.Until(static () => SDKInitializer.isAllSdkInitialized);

        yield return UpdateLoadingProgress(25, 0.2f);
        yield return Wait.Seconds(1);
        AdsController.Instance.ShowAdScreen(AdScreenType.Loading);
        yield return CheckSplashAds();
        yield return Wait.Seconds(2);
        yield return null;
    }

    protected virtual IEnumerator LoadPlayerData()
    {
        yield return userManager.LoadData();
    }

    protected virtual IEnumerator FetchRemoteData()
    {
        yield return null;
    }

    protected virtual IEnumerator FetchFeatureData()
    {
        yield return featureManager.LoadFeaturesData();
        yield return featureManager.CheckDayAll(IsNewDay());
        yield return featureManager.StartAllFeature();

        // A slow machine may still be making the content, and to draw it now would freeze the window.
        while (!Workshop.IsIdle && !Time.IsStepped)
            yield return null;
    }

    protected virtual IEnumerator EnterGame()
    {
        yield return null;
        loadSceneOperation?.AllowActivation = true;
        GameService.ShowView<HomeView>();

        // The start is counted once the time server has answered or been given up, which can be after the home view.
        yield return Wait.Until(static () => PlayerDataModel.isRetentionChecked);
        if (SDKLogsPrefs.SessionID == 1)
            TrackingEvent.LogLoadingCompleted();
    }

    private IEnumerator PreloadGameScene()
    {
        yield return null;
        if (Scenes.ActiveName == GameScene)
        {
            GameService.ShowView<HomeView>();
            yield break;
        }

        loadSceneOperation = Scenes.LoadInBackground(GameScene);
        loadSceneOperation.AllowActivation = false;
    }

    private IEnumerator UpdateLoadingProgress(float percentage, float timeLoad)
    {
        yield return null;
        QuellorEventManager.LoadingProgressChange.Post(this, (percentage, timeLoad));
    }

    private IEnumerator CheckSplashAds()
    {
        yield return Wait.Seconds(1);
        double limit = Math.Min(RemoteConfigManager.GetDouble(StringConstants.RC_TIME_WAIT_AOA), LongestSplashSeconds);
        if (!Device.IsOnline)
        {
            yield return Wait.Until(static () => Time.Real > OfflineSplashSeconds);
        }
        else if (MediationNetwork.CountryCode == "RU")
        {
            yield return Wait.Until(() => AdsController.Instance.IsOpenAdHasLoaded() || Time.Real > limit);
        }
        else
        {
            while (Time.Real <= limit && !AdsController.hasShowOpenAds)
            {
                AdsController.Instance.ShowSplashInter();
                yield return Wait.Seconds(1);
            }

            AdsController.hasShowOpenAds = true;
        }

        openAdsContainer?.Instantiate();
    }
}
