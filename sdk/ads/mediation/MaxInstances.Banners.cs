/*
 * Creates, shows and reloads the banner units of the mediation network. InitBannerDictionary has
 * to fill the edges before InitBanner runs, because InitBanner creates what it finds there and
 * does its work once. Edge-wide and single requests meet in the private ShowBanner, which reports
 * and shows, or hides. A failed load waits for a backoff delay, reloads the unit and asks
 * adsListener to show the current banner again.
 */
namespace Cordon.Sdk;

public sealed partial class MaxInstances
{
    private const int OfflineBannerExponent = 2;
    private const int PlainBannerWidth = 320;

    private readonly Backoff retryBannerAttemp = new(maxExponent: 4);
    private EdgeBanners banners = new([], []);
    private bool isBannerInitialized;

    private static ViewUnits Banners => MediationNetwork.Banner;

    public override void InitBanner(BannerShowMode mode)
    {
        // A second call would register the listener and create the units twice.
        if (loadBannerCalled)
            return;

        loadBannerCalled = true;
        Listen(Banners, AdType.banner, new MediatedAdListener
        {
            Loaded = OnBannerLoadedEvent,
            LoadFailed = OnBannerLoadFailedEvent,
            RevenuePaid = OnBannerRevenuePaidEvent,
        });
        CreateAllBanner();
        isBannerInitialized = true;
    }

    public override void ShowBannerSingle(bool show, QuellorBannerPosition pos, string extra)
    {
        // At gives null when no unit stands at that anchor, and the request is then dropped
        // silently.
        if (banners.At(pos.ToAnchor()) is { } id)
            ShowBanner(show, id);
    }

    public override void ShowBannerBot(bool visible)
    {
        Log.Info($"show banner bot {visible}");
        ShowEdge(visible, banners.botBannerDict);
    }

    public override void ShowBannerTop(bool visible)
    {
        Log.Info($"show banner top {visible}");
        ShowEdge(visible, banners.topBannerDict);
    }

    public void ShowBannerStart(BannerShowMode mode)
    {
        if (!Enum.IsDefined(mode))
            throw new ArgumentOutOfRangeException(nameof(mode));

        // NONE hides both edges, DUAL shows both, and the single modes show one and hide the
        // other. In a single mode the edge to be shown is handled first.
        if (mode == BannerShowMode.TOP_ONLY)
        {
            ShowBannerTop(true);
            ShowBannerBot(false);
        }
        else
        {
            ShowBannerBot(mode != BannerShowMode.NONE);
            ShowBannerTop(mode == BannerShowMode.DUAL);
        }
    }

    public override void DestroyBanner() => banners.DestroyAll();

    private static void Track(AdAnchor place) => ActivityTrackerBridge.TrackBannerByPosition(place.IsTop() ? "TOP" : "BOTTOM");

    private static void Reload(ViewUnits units, string id, string logLine)
    {
        // Auto-refresh is paused around the explicit load, so the two do not compete, and is
        // switched on again as soon as Load returns.
        units.SetAutoRefresh(id, false);
        Log.Info(logLine + id);
        units.Load(id);
        units.SetAutoRefresh(id, true);
    }

    private void InitBannerDictionary()
    {
        // The pattern catches a null list as well as an empty one. In both cases banners stays as
        // it was, and with its initial empty value the later loops do nothing. Lists of unequal
        // length are cut to the shorter: two positions and one id give one banner.
        if (data.MAXBannerPositionList is not { Count: > 0 })
            Log.Error($"No banner position setup in list {SOURCE}");
        else if (data.MAXBannerIDList is not { Count: > 0 })
            Log.Error($"No banner IDs setup in list {SOURCE}");
        else
            banners = new EdgeBanners(data.MAXBannerPositionList.Select(pos => pos.ToAnchor()), data.MAXBannerIDList);
    }

    private void CreateAllBanner()
    {
        foreach (var (place, id) in banners.All)
        {
            // Create sits in the callback, so the bid reply is attached to the unit before it is
            // created.
            AmazonInstance.LoadBannerAmazon(() => Banners.Create(id, place), id);
            if (!AdsSetting.Instance.adapterBanner)
            {
                Banners.SetExtra(id, "adaptive_banner", "false");
                Banners.SetWidth(id, PlainBannerWidth);
                Banners.SetBackground(id, Color.Clear);
            }

            Track(place);
        }
    }

    private void ShowEdge(bool visible, Dictionary<AdAnchor, string> edge)
    {
        foreach (var (place, id) in edge)
        {
            // The tracker is told just of edges being shown; hiding leaves its last position.
            if (visible)
                Track(place);

            ShowBanner(visible, id);
        }
    }

    private void ShowBanner(bool show, string id)
    {
        if (!show)
        {
            Banners.Hide(id);
            return;
        }

        // Reported as ready without asking the network, since ViewUnits are shown here with no
        // readiness check.
        Report.ShowRequest(AdType.banner, isReady: true);
        ActivityTrackerBridge.CheckCurrentBannerVisibility();
        Banners.Show(id);
    }

    private void ReLoadbanner(string id)
    {
        // Until InitBanner has finished there may be no unit to reload.
        if (!isBannerInitialized)
            return;

        Reload(Banners, id, " ReLoad banner ");
        Report.Request(AdType.banner);
    }

    private void OnBannerLoadedEvent(MediatedAd ad)
    {
        Log.Info($"Banner loaded {ad.UnitId}");
        isBannerLoaded = true;
        retryBannerAttemp.Reset();
        Report.ViewLoaded(AdType.banner, ad);
    }

    private void OnBannerLoadFailedEvent(string id, AdError error)
    {
        isBannerLoaded = false;
        adsListener.OnBannerLoadFail(SOURCE);
        // The connection is tested when the failure arrives, not when the delay ends. Online, the
        // backoff keeps its own exponent of 4; offline, 2 is passed instead. The reload comes
        // before the re-show, so the banner shown again already has a load under way. One backoff
        // serves all banner units, so a success on one also resets the delays of the others.
        AdTimers.CallDelay(Device.IsOnline ? retryBannerAttemp.NextDelay() : retryBannerAttemp.NextDelay(OfflineBannerExponent), () =>
        {
            ReLoadbanner(id);
            adsListener.ReShowBannerCurrent();
        });
    }

    private static void OnBannerRevenuePaidEvent(MediatedAd ad)
    {
        Log.Info($"Banner revenue paid {ad.UnitId}");
        ActivityTrackerBridge.CheckCurrentBannerVisibility();
    }
}
