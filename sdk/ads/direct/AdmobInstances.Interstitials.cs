/*
 * Loads, holds and shows the splash interstitials, with one entry per unit id in interInfos. The
 * table is built on demand: an availability check that finds it empty runs PrepareInters, which
 * asks LoadInterstitial for an ad per id. LoadInterstitial decides whether a request may go out,
 * LoadInterstitialAd sends it, and KeepInterstitial stores the result and hooks up its events.
 * When an ad closes or fails to open, control returns to LoadInterstitial, so a used unit asks for
 * its next ad by itself.
 */
namespace Cordon.Sdk;

public sealed partial class AdmobInstances
{
    private Dictionary<string, QuellorInterAdmobInfo> interInfos = [];
    private int interLoad;

    public override bool CanShowSplashIntersAd() =>
        IsInterstitialAvailable(IntersSplashHighId) || IsInterstitialAvailable(IntersSplashId);

    public override bool IsInterstitialAvailable(string id)
    {
        if (string.IsNullOrEmpty(id))
            return false;
        if (interInfos.Count == 0)
            PrepareInters();

        // An id outside the table gives null, which compares as false, so an unknown unit reads as
        // not ready instead of throwing.
        return interInfos.GetValueOrDefault(id)?.IsAvailable == true;
    }

    public override void LoadInterstitial(string id)
    {
        if (string.IsNullOrEmpty(id))
            return;

        // An id missing from the table ends here too, with the same log line, because this method
        // does not build the table itself.
        if (!interInfos.TryGetValue(id, out var unit) || unit.adState == AdState.Showing)
        {
            Log.Info("LoadInterstitial Fail Showing inter");
        }
        else if (unit.IsThrottled || unit.IsAvailable)
        {
            Log.Info($"LoadInterstitial Fail check avai {unit.IsAvailable}");
        }
        else
        {
            unit.BeginLoad();
            LoadInterstitialAd(id, unit);
            Report.Request(AdType.interstitial);
        }
    }

    /// <summary>This network's interstitials serve the splash only.</summary>
    public override bool ShowInterstitial()
    {
        Log.Info($"Inter is Not Ready {SOURCE}");
        return false;
    }

    public override bool ShowInterSplash()
    {
        string id = PickInterSplashReady();
        bool ready = IsInterstitialAvailable(id);
        GameAnalyticsV2.QuellorLog($"ShowInterSplash {SOURCE} {ready}");
        Report.ShowRequest(AdType.interstitial, ready, id);
        if (ready)
        {
            NoteInterstitialStart();
            // The availability check was true, so the id is in the table and the indexer cannot
            // throw.
            interInfos[id].adComp?.Show();
        }
        else
        {
            LoadInterstitial(id);
        }

        return ready;
    }

    /// <summary>
    /// Prefers the high unit. Failing that, it requests a high ad for a later attempt and returns
    /// the normal id whether or not that ad is ready, so the caller has to check availability
    /// again.
    /// </summary>
    private string PickInterSplashReady()
    {
        if (IsInterstitialAvailable(IntersSplashHighId))
        {
            Log.Info("Admob inter pick High");
            return IntersSplashHighId;
        }

        LoadInterstitial(IntersSplashHighId);
        if (!IsInterstitialAvailable(IntersSplashId))
            LoadInterstitial(IntersSplashId);

        return IntersSplashId;
    }

    private void PrepareInters()
    {
        interInfos = AdUnitInfo.Table<QuellorInterAdmobInfo>(IntersSplashHighId, IntersSplashId);
        foreach (string id in interInfos.Keys)
            LoadInterstitial(id);
    }

    private void LoadInterstitialAd(string id, QuellorInterAdmobInfo unit)
    {
        unit.Drop();
        Log.Info($"LoadInterstitial {SOURCE} - {id}");
        // The callback holds the unit object rather than looking it up by id, so a late answer
        // still reaches the entry that asked.
        FullScreenAd.Load(AdFormat.Interstitial, id, new AdRequest { Keywords = { "quellor_admob_inters" } }, (ad, error) =>
        {
            if (ad == null)
                Log.Error($"interstitial ad failed to load an ad with error : {error}");
            else
                KeepInterstitial(ad, unit);
        });
    }

    private void KeepInterstitial(FullScreenAd ad, QuellorInterAdmobInfo unit)
    {
        Log.Info($"Interstitial {ad.UnitId} ad loaded with response : {ad.Response}");
        unit.Keep(ad);
        // Must come before the handlers below: the shared ones run first and take the unit out of
        // Showing, without which LoadInterstitial would refuse the reload.
        RegisterEventHandlers(ad, AdType.interstitial, "Interstitial", unit);
        ad.FailedToOpen += _ => LoadInterstitial(ad.UnitId);
        ad.Closed += () =>
        {
            ReportClosed(AdType.interstitial);
            LoadInterstitial(ad.UnitId);
            Report.Dismiss(AdType.interstitial, ad.Response, _timeShowInter);
        };

        Report.Loaded(AdType.interstitial, ad.Response, ad.CanShow);
        if (interLoad++ == 0)
            Report.FirstLoad(AdType.interstitial, ad.Response);
    }
}
