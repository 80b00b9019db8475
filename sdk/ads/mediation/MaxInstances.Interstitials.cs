/*
 * Keeps two interstitial units, a primary and a second, loaded and shows whichever has an ad.
 * PrepareInters builds the state table and asks for both; the first request registers the listener
 * through InitInterstitial. ShowInterstitial takes a unit from PickInterReady2, and the network's
 * events then move that unit's state in interInfos. Closing, a failed display and a failed load
 * all end in ReloadInterstitialIn, which brings the unit back to LoadInterstitial.
 */
namespace Cordon.Sdk;

public sealed partial class MaxInstances
{
    private const double InterstitialReloadSeconds = 1;

    private readonly Backoff retryInterAttempt = new(maxExponent: 4);
    /// <summary>
    /// Keyed by unit id and empty until PrepareInters runs. A unit without an entry can still load,
    /// but has no throttle.
    /// </summary>
    private Dictionary<string, QuellorInterMaxInfo> interInfos = [];
    private string lastInterIDshow = "";

    private static FullScreenUnits Interstitials => MediationNetwork.Interstitial;

    public override bool IsInterstitialAvailable(string id)
    {
        if (!string.IsNullOrEmpty(id))
            return Interstitials.IsReady(id);

        Log.Error($"Max IsInterstitialAvailable {id}");
        return false;
    }

    /// <summary>
    /// The second unit is looked at only if the primary has no ad, so an unset second id logs its
    /// error just in that case.
    /// </summary>
    public override bool CanShowIntersAd() =>
        IsInterstitialAvailable(InterstitialAdUnitId) || IsInterstitialAvailable(IntersSecondUnitId);

    public override void InitInterstitial(string id)
    {
        if (isInterstitialInitialized)
            return;

        Listen(Interstitials, AdType.interstitial, new MediatedAdListener
        {
            Loaded = OnInterstitialLoadedEvent,
            LoadFailed = OnInterstitialLoadFailedEvent,
            Displayed = OnInterstitialDisplayedEvent,
            DisplayFailed = OnInterstitialDisplayFailedEvent,
            RevenuePaid = static ad => Log.Info($"Interstitial revenue paid {ad.UnitId}"),
            Hidden = OnInterstitialHiddenEvent,
        });
        // Has to be set before the load below: LoadInterstitial calls back into this method while
        // the flag is false, and the two would call each other without end.
        isInterstitialInitialized = true;
        LoadInterstitial(id);
    }

    public override void LoadInterstitial(string id)
    {
        if (string.IsNullOrEmpty(id))
            return;

        // InitInterstitial sets the flag and calls this method again with the same id, so the
        // first request is carried out and not lost.
        if (!isInterstitialInitialized)
        {
            InitInterstitial(id);
            return;
        }

        var unit = interInfos.GetValueOrDefault(id);
        bool ready = Interstitials.IsReady(id);
        // An ad in store makes a new load needless. For a unit without an entry the comparison
        // with null gives false, so readiness alone decides.
        if (unit?.IsThrottled == true || ready)
        {
            Log.Info($"LoadInterstitial Fail avai: {ready}, ready {ready}");
            return;
        }

        unit?.BeginLoad();
        Log.Info($"LoadInterstitial max - {id}");
        // The first load of a run waits for the bid reply; later ones start at once. The request
        // is reported without waiting for either.
        AmazonInstance.LoadIntersAmazon(() => Interstitials.Load(id), id);
        Report.Request(AdType.interstitial);
    }

    public override bool ShowInterSplash() => ShowInterstitial();

    public override bool ShowInterstitial()
    {
        // Despite the name, the unit may have no ad: when neither has one, the primary's id comes
        // back. It is empty only if the primary is not set and the second is not ready.
        string readyID = PickInterReady2();
        if (readyID == "")
        {
            Log.Info($"Inter is Not Ready {SOURCE}");
            return false;
        }

        bool ready = Interstitials.IsReady(readyID);
        Report.ShowRequest(AdType.interstitial, ready, readyID);
        if (ready)
        {
            NoteInterstitialStart();
            Interstitials.Show(readyID);
            return true;
        }

        LoadInterstitial(readyID);
        // Gives the load some time and then looks once more, without a further retry. The false
        // below therefore means that nothing was shown during this call; an ad may still appear
        // after the delay.
        AdTimers.CallDelay(AdRemote.Number(StringConstants.RC_INTER_RELOAD_BACKUP), () =>
        {
            if (Interstitials.IsReady(readyID))
                Interstitials.Show(readyID);
        });
        return false;
    }

    public string PickInterReady() =>
        PickInTurn(InterstitialAdUnitId, IntersSecondUnitId, lastInterIDshow, Interstitials, LoadInterstitial);

    /// <summary>The primary unit, unless only the second has an ad. A unit without one is asked for it on the way.</summary>
    private string PickInterReady2()
    {
        foreach (string id in (string[])[InterstitialAdUnitId, IntersSecondUnitId])
        {
            if (Interstitials.IsReady(id))
                return id;

            LoadInterstitial(id);
        }

        // Gives ShowInterstitial a unit to report and to try again later.
        return InterstitialAdUnitId;
    }

    private void PrepareInters()
    {
        // The table comes first, so that the loads below find their entries and respect the
        // throttle.
        interInfos = AdUnitInfo.Table<QuellorInterMaxInfo>(InterstitialAdUnitId, IntersSecondUnitId);
        foreach (string id in interInfos.Keys.Where(id => !Interstitials.IsReady(id)))
            LoadInterstitial(id);
    }

    private void OnInterstitialLoadedEvent(MediatedAd ad)
    {
        // Readiness is asked of the network and not assumed from the event, and the stored state
        // and the report both use that answer.
        bool ready = Interstitials.IsReady(ad.UnitId);
        SetState(interInfos, ad.UnitId, ready ? AdState.Ready : AdState.NotReady);
        retryInterAttempt.Reset();
        Log.Info($"Interstitial loaded {ad.UnitId}, ready {ready}");
        Report.Loaded(AdType.interstitial, ad, ready);
    }

    private void OnInterstitialLoadFailedEvent(string id, AdError error)
    {
        Log.Info($"Interstitial failed to load: {error.Code}");
        // Both units share this backoff, so failures on either lengthen the delay, and a load on
        // either resets it.
        ReloadInterstitialIn(retryInterAttempt.NextDelay(), id);
    }

    private void OnInterstitialDisplayedEvent(MediatedAd ad)
    {
        SetState(interInfos, ad.UnitId, AdState.Showing);
        // PickInterReady passes this id to PickInTurn as the unit shown last.
        lastInterIDshow = ad.UnitId;
        ReportOpened(AdType.interstitial, ad);
    }

    private void OnInterstitialDisplayFailedEvent(MediatedAd ad, AdError error)
    {
        Log.Info($"Interstitial failed to display: {error.Code}");
        ReportDisplayFailed(AdType.interstitial, error.Code.ToString());
        ReloadInterstitialIn(InterstitialReloadSeconds, ad.UnitId);
    }

    private void OnInterstitialHiddenEvent(MediatedAd ad)
    {
        Log.Info("Interstitial hidden");
        ReportClosed(AdType.interstitial);
        Report.Dismiss(AdType.interstitial, ad, _timeShowInter);
        ReloadInterstitialIn(InterstitialReloadSeconds, ad.UnitId);
    }

    private void ReloadInterstitialIn(double seconds, string id)
    {
        // Marked at once and not after the delay, so the table does not present a spent or failed
        // ad as ready in the meantime. After a close or a failed display the delay is one second;
        // after a failed load it comes from the backoff.
        SetState(interInfos, id, AdState.NotReady);
        AdTimers.CallDelay(seconds, () => LoadInterstitial(id));
    }
}
