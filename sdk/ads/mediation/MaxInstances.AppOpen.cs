/*
 * Keeps an app-open ad in store and shows it on request. InitAppOpen registers the listener and
 * starts the first load; after that a closed ad leads to a new load at once, and a failed load to
 * one after a backoff delay. ShowOpenAdIfAvailable shows a ready ad, or else reports the miss and
 * asks for a load.
 */
namespace Cordon.Sdk;

public sealed partial class MaxInstances
{
    private readonly Backoff retryOpenAdsAttempt = new(maxExponent: 6);
    private bool openAdHasLoaded;

    private static FullScreenUnits AppOpen => MediationNetwork.AppOpen;

    public override bool IsOpenAdsHasLoaded() => openAdHasLoaded;

    public override bool ShowOpenAdIfAvailable()
    {
        // Read once, so that the report, the branch and the return value agree even if readiness
        // changes during the show.
        bool ready = AppOpen.IsReady(AppOpenAdUnitId);
        Report.ShowRequest(AdType.app_open, ready);
        if (ready)
        {
            Log.Info("Show app open ads");
            AppOpen.Show(AppOpenAdUnitId);
        }
        else
        {
            Report.ConditionFail(AdType.app_open);
            LoadOpenAds();
        }

        return ready;
    }

    private void InitAppOpen()
    {
        Listen(AppOpen, AdType.app_open, new MediatedAdListener
        {
            Loaded = OnOpenAdLoadedEvent,
            LoadFailed = OnOpenAdLoadFailedEvent,
            Displayed = ad => ReportOpened(AdType.app_open, ad),
            DisplayFailed = (_, error) => ReportDisplayFailed(AdType.app_open, error.Code.ToString()),
            Hidden = OnOpenAdHiddenEvent,
        });

        if (AppOpenAdUnitId == "")
            Log.Error($"AOA ID null in {SOURCE}");
        else
            LoadOpenAds();
    }

    private void LoadOpenAds()
    {
        // The show path and the event handlers also arrive here, so an empty id is stopped without
        // a request being reported.
        if (AppOpenAdUnitId == "")
            return;

        Log.Info("LoadOpenAds");
        AppOpen.Load(AppOpenAdUnitId);
        Report.Request(AdType.app_open);
    }

    private void OnOpenAdLoadedEvent(MediatedAd ad)
    {
        retryOpenAdsAttempt.Reset();
        Report.Loaded(AdType.app_open, ad, AppOpen.IsReady(ad.UnitId));
        openAdHasLoaded = true;
    }

    private void OnOpenAdLoadFailedEvent(string id, AdError error)
    {
        Log.Info($"AOA load fail {error.Code}, {error.Message}");
        // Set on failure too: it says that a load has ended, so code waiting for it is not held up
        // when there is no ad.
        openAdHasLoaded = true;
        AdTimers.CallDelay(retryOpenAdsAttempt.NextDelay(), LoadOpenAds);
    }

    private void OnOpenAdHiddenEvent(MediatedAd ad)
    {
        ReportClosed(AdType.app_open);
        LoadOpenAds();
    }
}
