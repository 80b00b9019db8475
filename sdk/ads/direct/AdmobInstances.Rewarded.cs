/*
 * Loads, holds and shows the rewarded ads, and tells the listener whether a reward was earned. An
 * availability check that finds rewardInfos empty builds the table and starts loading.
 * ShowRewardedVideo then shows the kept ad, or schedules another load when none is ready. The flag
 * gotRewarded links the callbacks of one showing: it is cleared before the show, set by
 * OnRewardEarned and read by OnRewardedClosed, which finally asks for the next ad.
 */
namespace Cordon.Sdk;

// The facade sends every rewarded request to the mediation network, so these units have never been given identifiers.
public sealed partial class AdmobInstances
{
    private const string RewardedAdUnitId = "ENTER_REWARD_AD_UNIT_ID_HERE";
    private const string RewardSecondUnitId = RewardedAdUnitId;
    private const double RewardedNotReadySeconds = 1;

    private Dictionary<string, QuellorRewardAdmobInfo> rewardInfos = [];
    private int rewardLoad;

    public override bool IsRewardedVideoAvailable(string id)
    {
        if (string.IsNullOrEmpty(id))
            return false;
        if (rewardInfos.Count == 0)
            PrepareReward();

        return rewardInfos.GetValueOrDefault(id)?.IsAvailable == true;
    }

    public override void LoadRewardedVideo(string id)
    {
        // Does nothing for an id outside the table. A unit on screen or already holding a showable
        // ad is left alone, since loading would destroy that ad.
        if (!rewardInfos.TryGetValue(id, out var unit) || unit.adState == AdState.Showing || unit.IsAvailable)
            return;

        unit.BeginLoad();
        LoadRewardedAd(id, unit);
        Report.Request(AdType.rewarded_video);
    }

    public override bool ShowRewardedVideo()
    {
        // A reward from the previous showing would otherwise make this one look earned when it
        // closes.
        gotRewarded = false;
        bool ready = IsRewardedVideoAvailable(RewardedAdUnitId);
        Report.ShowRequest(AdType.rewarded_video, ready, RewardedAdUnitId);
        Log.Info(ready ? $"ShowRewardedAd {SOURCE}" : $"RewardVideo is Not Ready {SOURCE}");
        if (ready)
            rewardInfos[RewardedAdUnitId].adComp?.Show(OnRewardEarned);
        else
            AdTimers.CallDelay(RewardedNotReadySeconds, () => LoadRewardedVideo(RewardedAdUnitId));

        return ready;
    }

    private void PrepareReward()
    {
        rewardInfos = AdUnitInfo.Table<QuellorRewardAdmobInfo>(RewardedAdUnitId, RewardSecondUnitId);
        foreach (string id in rewardInfos.Keys)
            LoadRewardedVideo(id);
    }

    private void LoadRewardedAd(string id, QuellorRewardAdmobInfo unit)
    {
        // The old ad is destroyed before the request goes out, so the unit has nothing to show
        // until KeepRewarded stores the new one.
        unit.Drop();
        Log.Info("Loading the rewarded ad.");
        FullScreenAd.Load(AdFormat.Rewarded, id, new AdRequest { Keywords = { "quellor_admob_reward" } }, (ad, error) =>
        {
            if (ad == null)
                Log.Error($"Rewarded ad failed to load an ad with error : {error}");
            else
                KeepRewarded(ad, unit);
        });
    }

    private void KeepRewarded(FullScreenAd ad, QuellorRewardAdmobInfo unit)
    {
        Log.Info($"Rewarded ad loaded with response : {ad.Response}");
        unit.Keep(ad);
        // Registered ahead of the reload handlers, so the unit has left Showing by the time
        // LoadRewardedVideo tests it.
        RegisterEventHandlers(ad, AdType.rewarded_video, "Rewarded", unit);
        ad.FailedToOpen += _ => LoadRewardedVideo(RewardedAdUnitId);
        ad.Closed += OnRewardedClosed;

        Report.Loaded(AdType.rewarded_video, ad.Response, ad.CanShow);
        // The counter is read before it grows: the first ad sees 0 and is reported, the second
        // sees 1 and is not.
        if (rewardLoad++ == 0)
            Report.FirstLoad(AdType.rewarded_video, ad.Response);
    }

    /// <summary>
    /// Reports the reward as soon as it is earned, without waiting for the ad to close.
    /// </summary>
    private void OnRewardEarned()
    {
        gotRewarded = true;
        adsListener.OnRewardedAdsClose(SOURCE, true);
        Log.Info($"Got RewardedAd {SOURCE}");
    }

    private void OnRewardedClosed()
    {
        // An earned reward has been reported already.
        if (gotRewarded)
            adsListener.OnAdsClose();
        else
            ReportClosed(AdType.rewarded_video);

        LoadRewardedVideo(RewardedAdUnitId);
    }
}
