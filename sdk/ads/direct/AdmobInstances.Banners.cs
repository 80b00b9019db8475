/*
 * Shows a banner view for each configured unit, all at one shared position, and renews the views
 * on a timer while collapsible ads are on. CreateBannerDict must have filled bannerInfos before a
 * show has any effect, and GetDefaultBannerPos decides which positions ShowBannerAtPos accepts.
 * ShowBanner is the common path: it stores the position, shows or creates each view, and then
 * restarts its timer. Hiding stops the timers and destroys the views.
 */
namespace Cordon.Sdk;

public sealed partial class AdmobInstances
{
    private const BannerSize _adSize = BannerSize.Adaptive;

    // Request identifiers are no part of the game, and must not use up its draws.
    private readonly Dice requestIds = new(Time.UtcNow.Ticks);

    private List<QuellorBannerPosition> defaultBannerPos = [QuellorBannerPosition.Bot, QuellorBannerPosition.Top];
    /// <summary>
    /// ShowBannerAtPos uses only the keys, as the list of accepted positions; the views get their
    /// units from bannerInfos.
    /// </summary>
    private Dictionary<QuellorBannerPosition, string> botBannerDict = [];
    private Dictionary<QuellorBannerPosition, string> botBannerHighDict = [];
    /// <summary>
    /// State of each unit by its identifier, with the high-floor unit first when it is used.
    /// </summary>
    private Dictionary<string, QuellorBannerAdmobInfo> bannerInfos = [];

    // All units stand together, so the position of the last show is also where new views are created.
    private QuellorBannerPosition _currentPosition = QuellorBannerPosition.Bot;

    private bool isBannerCollapse = true;
    /// <summary>
    /// Seconds between two re-creations of a view. ReadReloadTime replaces it, and zero or less
    /// switches collapsing off.
    /// </summary>
    private float timeReload = 15;
    private int reloadTime;

    public override void InitBanner(BannerShowMode mode)
    {
        // ResetParams clears this flag, so a new InitAdsNetWork lets the banner be set up again.
        if (loadBannerCalled)
            return;

        loadBannerCalled = true;
        // No view is made here; the first show does that. The reading has to exist by then,
        // because LoadBannerAd depends on isBannerCollapse.
        ReadReloadTime();
    }

    /// <summary>
    /// Takes any position, without the checks that ShowBannerAtPos makes, and does not use extra.
    /// </summary>
    public override void ShowBannerSingle(bool show, QuellorBannerPosition pos, string extra) => ShowBanner(show, pos);

    public void GetDefaultBannerPos()
    {
        if (defaultBannerPos is not { Count: > 0 })
        {
            GameAnalyticsV2.QuellorLogError($"No banner position setup in list {SOURCE}");
            return;
        }

        (botBannerDict, botBannerHighDict) = ([], []);
        // With the default list, Bot enters both dictionaries and Top is only logged as an error.
        // TryAdd lets a repeated position pass without throwing.
        foreach (var pos in defaultBannerPos)
        {
            if (pos.ToAnchor().IsTop())
                GameAnalyticsV2.QuellorLogError($"{SOURCE} has no {pos} banner");
            else
                botBannerDict.TryAdd(pos, BannerAdUnitId);

            if (pos == QuellorBannerPosition.Bot)
                botBannerHighDict.TryAdd(pos, BannerAdUnitHighId);
        }
    }

    public void ShowBannerAtPos(bool show, QuellorBannerPosition pos)
    {
        if (pos.ToAnchor().IsTop())
            Log.Error($"{SOURCE} has no {pos} banner");
        else if (botBannerDict.ContainsKey(pos))
            ShowBanner(show, pos);
    }

    private void CreateBannerDict()
    {
        // Must come before the table is replaced, since HideBanners walks bannerInfos and the old
        // views and timers could not be reached afterwards.
        HideBanners();
        bool withHighFloor = RemoteConfigManager.GetBool(StringConstants.RC_USE_BANNER_HIGH, false);
        // Table leaves out empty and repeated identifiers, so passing an empty one is how the
        // high-floor unit is switched off.
        bannerInfos = AdUnitInfo.Table<QuellorBannerAdmobInfo>(withHighFloor ? BannerAdUnitHighId : "", BannerAdUnitId);
        Log.Warning($"{SOURCE} init banner-{bannerInfos.Count}");
    }

    private void ReadReloadTime()
    {
        var settings = AdsSetting.Instance;
        // The in-game reload time applies only if the setting is on and the current ad screen is
        // in its list.
        bool ingame = settings.checkAdscrenIngame && settings.ingameAdScreenList.Contains(adsListener.GetCurrentAdScreen());
        string key = ingame ? StringConstants.RC_COLLAPSE_INGAME_RELOAD : StringConstants.RC_COLLAPSE_BANNER_RELOAD;
        timeReload = (float)AdRemote.Number(key);
        // Requiring a positive time also keeps Recreate from looping without a real wait.
        isBannerCollapse = timeReload > 0 && settings.admobCollapse;
    }

    private void ShowBanner(bool show, QuellorBannerPosition pos)
    {
        if (!show)
        {
            // A hide for another position is ignored: with the banner at BotLeft, hiding Bot
            // changes nothing.
            if (pos == _currentPosition)
                HideBanners();

            return;
        }

        // Has to be set before any view is created, because the anchor and the collapse direction
        // are both taken from it.
        _currentPosition = pos;
        ActivityTrackerBridge.CheckCurrentBannerVisibility();
        foreach (var (id, banner) in bannerInfos)
        {
            if (banner.isShowing)
                banner.view?.Show();
            else
                CreateBannerView(id, banner);

            // Runs for views that were already showing too, so each show starts the full reload
            // interval again.
            ReloadCollapse(id, banner);
        }
    }

    private void HideBanners()
    {
        foreach (var banner in bannerInfos.Values)
        {
            banner.StopReloading();
            banner.DestroyBannerView();
        }
    }

    private void CreateBannerView(string id, QuellorBannerAdmobInfo banner)
    {
        Log.Warning($"CreateBannerView-{id}");
        // Each unit holds one view. Overwriting the field without this would leave the old view
        // alive with nothing to destroy it by.
        banner.DestroyBannerView();
        banner.view = new BannerView(id, _adSize, _currentPosition.ToAnchor());
        // The handlers are attached before the load starts, so that no answer can come before
        // them.
        RegisterBannerEventHandle(banner.view);
        LoadBannerAd(banner.view);
    }

    private void LoadBannerAd(BannerView view)
    {
        bool isTop = _currentPosition == QuellorBannerPosition.Top;
        var request = new AdRequest { Keywords = { "quellor_admob_banner" } };
        if (isBannerCollapse)
        {
            // Only Top and Bot send a direction; a corner such as BotLeft sends the request
            // identifier alone.
            if (isTop || _currentPosition == QuellorBannerPosition.Bot)
                request.Extras["collapsible"] = isTop ? "top" : "bottom";

            request.Extras["collapsible_request_id"] = requestIds.NextGuid().ToString();
        }

        Log.Info($"Loading banner ad {view.UnitId}.");
        view.Load(request);
        ActivityTrackerBridge.TrackBannerByPosition(isTop ? "TOP" : "BOTTOM");
    }

    /// <summary>A collapsible ad expands only when it is new, so the view is made afresh on a timer.</summary>
    private void ReloadCollapse(string id, QuellorBannerAdmobInfo banner)
    {
        Log.Warning($"ReloadCollapse-{id}");
        // Read again at each show, since the current ad screen, and with it the reload time, may
        // have changed.
        ReadReloadTime();
        if (banner.reloadCO != null)
            Log.Warning($"ReloadCollapse-{id}: Stop CO");

        // Two timers for one unit would re-create its view twice as often, so the old one ends
        // before a new one starts, and also when collapsing is now off.
        banner.StopReloading();
        if (isBannerCollapse)
            banner.reloadCO = CoroutineHelper.Instance.PlayCoroutineH(Recreate(id, banner));
    }

    private IEnumerator Recreate(string id, QuellorBannerAdmobInfo banner)
    {
        banner.isShowing = true;
        while (banner.isShowing)
        {
            // Waits first, because ShowBanner has just provided a view. With a time of 15, new
            // views follow after 15 and 30 seconds. The field is read on each turn, so a changed
            // value applies from the next wait.
            yield return Wait.Seconds(timeReload);
            CreateBannerView(id, banner);
            Log.Warning($"recreate banner-{id} collapse {timeReload}, time {++reloadTime}");
        }
    }

    private void RegisterBannerEventHandle(BannerView view)
    {
        view.Loaded += () =>
        {
            var response = view.Response;
            Log.Info($"Banner view loaded an ad with response : {response?.Source}, {response}, {Json.Write(response?.Extras)}");
            // The view's response is read when the event fires, and a null one is reported with
            // empty names.
            Report.ViewLoaded(AdType.banner, response);
        };
        view.LoadFailed += error =>
        {
            Log.Error($"Banner view failed to load an ad with error : {error}");
            adsListener.OnBannerLoadFail(SOURCE);
        };
        view.Paid += value =>
        {
            Log.Info($"Banner {view.IsCollapsible} view paid {value.Micros} {value.Currency}.");
            Report.Impression(AdType.banner, view.Response, value, view.IsCollapsible);
            // A banner's show request is reported here, once for each paid event, and not when
            // ShowBanner runs.
            Report.ShowRequest(AdType.banner, isReady: true);
        };
        view.ImpressionRecorded += static () =>
        {
            Log.Info("Banner view recorded an impression.");
            ActivityTrackerBridge.CheckCurrentBannerVisibility();
        };
        view.Clicked += () =>
        {
            Log.Info("Banner view was clicked.");
            Report.Click(AdType.banner, view.Response);
        };
        view.Opened += static () => Log.Info("Banner view full screen content opened.");
        view.Closed += static () => Log.Info("Banner view full screen content closed.");
    }
}
