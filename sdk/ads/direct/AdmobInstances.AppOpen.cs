/*
 * Keeps one app open ad loaded and shows it on request. LoadAppOpenAd drops the old ad and asks
 * for a new one, and OnAppOpenAnswered either stores the answer or schedules another try. Once an
 * ad has closed or failed to open, its handlers start the next load, so the cycle continues
 * without the caller.
 */
namespace Cordon.Sdk;

public sealed partial class AdmobInstances
{
    private static readonly TimeSpan AppOpenLifetime = TimeSpan.FromHours(4);

    private readonly Backoff retryOpenAdsAttempt = new(maxExponent: 6);
    private bool openAdHasLoaded;
    private FullScreenAd? _appOpenAd;
    private DateTime _expireTime;

    /// <summary>
    /// An ad loaded at 10:00 counts as ready until just before 14:00, provided it can still be
    /// shown.
    /// </summary>
    public bool IsAOAReady => _appOpenAd?.CanShow == true && Time.Now < _expireTime;

    public override bool IsOpenAdsHasLoaded() => openAdHasLoaded;

    public override bool ShowOpenAdIfAvailable()
    {
        bool ready = _appOpenAd?.CanShow == true;
        Report.ShowRequest(AdType.app_open, ready);
        if (ready)
        {
            Log.Info("Show app open ads");
            _appOpenAd?.Show();
        }
        else
        {
            Report.ConditionFail(AdType.app_open);
        }

        return ready;
    }

    public void InitAppOpen() => LoadAppOpenAd();

    private void LoadAppOpenAd()
    {
        // Without an identifier no load starts and no retry is scheduled.
        if (OpenAppAdUnitID == "")
        {
            Log.Error($"AOA ID null in {SOURCE}");
            return;
        }

        _appOpenAd?.Destroy();
        _appOpenAd = null;
        Log.Info("Loading the app open ad.");
        FullScreenAd.Load(AdFormat.AppOpen, OpenAppAdUnitID, new AdRequest(), OnAppOpenAnswered);
        Report.Request(AdType.app_open);
    }

    private void OnAppOpenAnswered(FullScreenAd? ad, AdError? error)
    {
        // Set on failure as well, so IsOpenAdsHasLoaded means that the first answer has come, not
        // that an ad is ready.
        openAdHasLoaded = true;
        if (ad == null)
        {
            Log.Error($"app open ad failed to load an ad with error : {error}");
            AdTimers.CallDelay(retryOpenAdsAttempt.NextDelay(), LoadAppOpenAd);
            return;
        }

        // A success ends the run of failures, so a later failure starts again from the first
        // delay.
        retryOpenAdsAttempt.Reset();
        Log.Info($"App open ad loaded with response : {ad.Response}");
        (_appOpenAd, _expireTime) = (ad, Time.Now + AppOpenLifetime);
        Report.Loaded(AdType.app_open, ad.Response, ad.CanShow);
        RegisterEventHandlers(ad, AdType.app_open, "App open", unit: null);
        ad.FailedToOpen += _ => LoadAppOpenAd();
        ad.Closed += () =>
        {
            ReportClosed(AdType.app_open);
            LoadAppOpenAd();
        };
    }
}
