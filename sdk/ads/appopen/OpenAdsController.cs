/*
 * Counts starts and returns in a stored preference and asks for an app-open ad when that count and
 * the other limits allow it. OnStart copies the limits and runs a delayed start check. Later
 * returns come through OnPause or OnAppStateChanged, whichever _isAOAAdmob selects, and both lead
 * to CheckShowOpenAdWhenBack. The flags _sessionStart and AOAShowing hold the return check off
 * until the start check is over.
 */
namespace Cordon.Sdk;

/// <summary>Asks for an app-open ad at the start of a run and on each return to the game.</summary>
public class OpenAdsController : Component
{
    private const string _openAppCount = "open_app_count";
    private const int StartCheckMilliseconds = 200;

    public static OpenAdsController? Instance;

    /// <summary>The check at the start is running.</summary>
    public static bool AOAShowing;

    public int startAppCheckAt = 1;
    public int appBackCheckAt = 2;
    public int stageCheckAt;

    private bool _sessionStart;
    private double _lastTimeWatchOpenAds;

    // With the direct network selected, that network says when the player returns. Otherwise the engine does.
    private bool _isAOAAdmob;

    /// <summary>How often the game has been started or returned to.</summary>
    public int OpenAppCount
    {
        get => SafePlayerPrefs.GetInt(_openAppCount, 0);
        set => SafePlayerPrefs.SetInt(_openAppCount, value);
    }

    protected override void OnWake()
    {
        // A second controller removes itself and leaves Instance to the first, which survives
        // scene loads.
        if (Instance.IsAlive())
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.SurviveSceneLoads();
    }

    protected override void OnStart()
    {
        var pacing = AdsConfigManager.Instance;
        (startAppCheckAt, appBackCheckAt, stageCheckAt) = (pacing.aoaSessionCheck, pacing.appBackCheck, pacing.aoaLevelCheck);
        CheckAOAMediation();
        // Must come before the start check reads the count: on a fresh install it goes from 0 to
        // 1, so a limit of 1 already passes on the first run.
        OpenAppCount++;
        Log.Info("Open ads start");
        AdsController.OnAppOpenAdsClose += OnAppOpenAdsClose;
        CheckShowOpenAdsAtStart();
        DirectNetwork.AppStateChanged += OnAppStateChanged;
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && !_isAOAAdmob && CheckConditionAOA())
            CheckShowOpenAdWhenBack();
    }

    protected override void OnDestroyed() => DirectNetwork.AppStateChanged -= OnAppStateChanged;

    protected virtual async void CheckShowOpenAdsAtStart()
    {
        Log.Info($"CheckShowOpenAdsAtStart {OpenAppCount}, {AdsController.hasShowOpenAds} at {AdTimers.Now}");
        AOAShowing = true;
        bool isDue = !AdsController.hasShowOpenAds && OpenAppCount >= startAppCheckAt;
        // Set before the wait, so that another check meanwhile is not due as well. It marks the
        // attempt, and stays set even if ShowOpenAds finds the ads switched off.
        AdsController.hasShowOpenAds |= isDue;
        await MainThread.Delay(StartCheckMilliseconds);
        if (isDue)
            ShowOpenAds(isBlock: false, isOpenApp: true);

        (_sessionStart, AOAShowing) = (true, false);
    }

    protected virtual void ShowOpenAds(bool isBlock, bool isOpenApp)
    {
        if (AdRemote.Number(StringConstants.RC_AOA_MEDIATION) <= 0)
            GameAnalyticsV2.QuellorLogError($"Firebase config {StringConstants.RC_AOA_MEDIATION} is OFF");
        else
            AdsController.Instance.ShowAppOpenAd(isBlock, isOpenApp);
    }

    /// <summary>
    /// Posted, so the flags are judged when the action runs and not when the event arrived.
    /// </summary>
    protected virtual void CheckShowOpenAdWhenBack() => MainThread.Post(() =>
    {
        // Returns that are turned away here do not raise OpenAppCount.
        if (AdsController.isShowing || !_sessionStart || AOAShowing)
            return;

        OpenAppCount++;
        int interval = AdRemote.Whole(StringConstants.RC_APPOPEN_INTERVAL);
        double elapsed = AdTimers.SecondsSince(_lastTimeWatchOpenAds);
        Log.Info($"CheckShowOpenAdWhenBack {OpenAppCount}, interval {interval}, canshow {elapsed >= interval}, " +
            $"time {elapsed}, isShow {AdsController.isShowing}, realtime {AdTimers.Now}");
        // Both limits must hold. With a count limit of 2, a fresh install reaches it on the first
        // return, as the start was number 1.
        if (elapsed >= interval && OpenAppCount >= appBackCheckAt)
            ShowOpenAds(isBlock: true, isOpenApp: false);
    });

    /// <summary>
    /// The stage limit is inclusive: a limit of 5 lets stage 5 through.
    /// </summary>
    protected virtual bool CheckConditionAOA() =>
        !AdsController.isShowing && SDKInitializer.isAllSdkInitialized && PlayerDataModel.StageCurrent >= stageCheckAt;

    protected virtual void OnAppStateChanged(AppState state)
    {
        Log.Info($"App State changed to : {state}, showing {AdsController.isShowing}");
        if (state == AppState.Foreground && _isAOAAdmob && CheckConditionAOA())
            CheckShowOpenAdWhenBack();
    }

    /// <summary>
    /// Decided once, in OnStart, so a remote value that changes later does not move the source of
    /// return events during the run. A missing list of networks counts as not selected.
    /// </summary>
    private void CheckAOAMediation() => _isAOAAdmob = AdRemote.AppOpenMediation is { } selected
        && AdsController.Instance.GetMediationsByFormat(AdType.app_open)?.Contains(selected) == true
        && selected == MediationType.Admob;

    /// <summary>
    /// The interval between ads runs from the close of the last app-open ad, not from its opening.
    /// </summary>
    private void OnAppOpenAdsClose() => (_lastTimeWatchOpenAds, AOAShowing) = (AdTimers.Stamp, false);
}
