/*
 * Places, shows, hides and reloads the controller's banner and MREC units. InitBannerDictionary
 * sorts the configured lists by screen edge and has to run before InitializeBanner, because
 * CreateAllBanner creates just the units it finds sorted. Every request to show banners ends in
 * ShowEdge, which goes through the units of one edge. Failed loads come back through the listeners
 * and are tried again by way of After.
 */
namespace Cordon.Sdk;

public sealed partial class MaxController
{
    private const float BannerRetrySeconds = 2;

    /// <summary>Banners are reloaded on our own timer, and not by the network. The set-up switches this off.</summary>
    public bool manualBanner;

    /// <summary>
    /// Keyed by unit id. ShowEdge stops a unit's old routine before it stores a new one, so a unit
    /// shown twice does not end up with two timers.
    /// </summary>
    private readonly Dictionary<string, Routine?> bannerReloads = [];
    private readonly Backoff retryMrec = new(RetryExponent);
    private EdgeBanners banners = new([], []);

    public void InitBannerDictionary() => banners = new EdgeBanners(bannerPositionList, bannerAdUnitIdList);

    /// <summary>
    /// A refusal turns into NONE, which hides both edges, so the call with show false is also the
    /// way to hide banners.
    /// </summary>
    public void ShowBanner(bool show, BannerMode mode) => ShowBannerStart(show && CanShowAds(AdType.banner) ? mode : BannerMode.NONE);

    public void ShowBannerStart(BannerMode mode)
    {
        if (!Enum.IsDefined(mode))
            throw new ArgumentOutOfRangeException(nameof(mode));

        ShowBannerBot(mode is BannerMode.DUAL or BannerMode.BOT_ONLY);
        ShowBannerTop(mode is BannerMode.DUAL or BannerMode.TOP_ONLY);
    }

    public void ShowBannerBot(bool show)
    {
        Log.Info($"Show banner bot {show}");
        ShowEdge(show, banners.botBannerDict.Values);
    }

    public void ShowBannerTop(bool show)
    {
        Log.Info($"Show banner top {show}");
        ShowEdge(show, banners.topBannerDict.Values);
    }

    public void DestroyBanner() => banners.DestroyAll();

    public void ShowMrec(bool show, AdAnchor position)
    {
        if (!show || !CanShowAds(AdType.mrec))
        {
            MediationNetwork.Mrec.Hide(mrecAdsId);
            return;
        }

        // The stored position changes in the same statement as the move, so a repeated call with
        // the same anchor skips Move. InitializeMrec creates the unit at this stored position.
        if (position != mrecPosition)
            MediationNetwork.Mrec.Move(mrecAdsId, mrecPosition = position);

        MediationNetwork.Mrec.Show(mrecAdsId);
    }

    private void InitializeBanner()
    {
        manualBanner = false;
        Log.Info($"Manual banner: {manualBanner}");
        MediationNetwork.Banner.AddListener(new MediatedAdListener
        {
            LoadFailed = (_, _) => After(BannerRetrySeconds, () => ShowBannerStart(mode)),
            RevenuePaid = OnAdRevenuePaidEvent,
        });
        CreateAllBanner();
    }

    private void InitializeMrec()
    {
        MediationNetwork.Mrec.AddListener(new MediatedAdListener
        {
            Loaded = OnMRecAdLoadedEvent,
            LoadFailed = OnMRecAdLoadFailedEvent,
            RevenuePaid = OnAdRevenuePaidEvent,
        });
        MediationNetwork.Mrec.Create(mrecAdsId, mrecPosition);
    }

    private void CreateAllBanner()
    {
        foreach (var (place, id) in banners.All)
        {
            MediationNetwork.Banner.Create(id, place);
            if (manualBanner && place.IsTop())
                MediationNetwork.Banner.SetAutoRefresh(id, false);
        }
    }

    private void ShowEdge(bool show, IEnumerable<string> unitIds)
    {
        foreach (string id in unitIds)
        {
            if (show)
                MediationNetwork.Banner.Show(id);
            else
                MediationNetwork.Banner.Hide(id);

            // Runs on hiding as well, so a hidden banner is no longer reloaded.
            bannerReloads.GetValueOrDefault(id)?.Stop();
            if (show && manualBanner)
                bannerReloads[id] = StartRoutine(LoadBannerCO(id));
        }
    }

    private IEnumerator LoadBannerCO(string id)
    {
        // The wait comes first, since the unit has just been shown. The flag is tested before the
        // wait, so clearing it in mid-wait still lets one more load through.
        while (manualBanner)
        {
            yield return Wait.Seconds(bannerInterval);
            MediationNetwork.Banner.Load(id);
        }
    }

    private void OnMRecAdLoadedEvent(MediatedAd ad)
    {
        Log.Info($"OnMRecAdLoadedEvent {ad}");
        // A success ends the run of failures, and the next failure starts the delays over.
        retryMrec.Reset();
    }

    private void OnMRecAdLoadFailedEvent(string id, AdError error)
    {
        Log.Info($"OnMRecAdLoadFailedEvent {error.Message}");
        After(retryMrec.NextDelay(), () => MediationNetwork.Mrec.Load(id));
    }
}
