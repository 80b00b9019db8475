namespace Cordon.Sdk;

public sealed partial class MaxInstances
{
    private const double RewardedReloadSeconds = 0.2;
    private const double RewardedNotReadySeconds = 1;

    private readonly Backoff retryRewardedAttemp = new(maxExponent: 6);
    private Dictionary<string, QuellorRewardMaxInfo> rewardInfos = [];
    private string lastRewardIDshow = "";
    private int rewardLoad;

    private static FullScreenUnits Rewarded => MediationNetwork.Rewarded;

    public override bool IsRewardedVideoAvailable(string id) => !string.IsNullOrEmpty(id) && Rewarded.IsReady(id);

    public override bool CanShowRewardsAd() => IsRewardedVideoAvailable(RewardedAdUnitId) || IsRewardedVideoAvailable(RewardSecondUnitId);

    public override void InitRewardedVideo(string id)
    {
        if (isRewardedVideoInitialized)
            return;

        Listen(Rewarded, AdType.rewarded_video, new MediatedAdListener
        {
            Loaded = OnRewardedLoadedEvent,
            LoadFailed = OnRewardedLoadFailedEvent,
            Displayed = OnRewardedDisplayedEvent,
            DisplayFailed = OnRewardedDisplayFailedEvent,
            Clicked = static _ => Log.Info("Rewarded ad clicked"),
            RewardReceived = OnRewardReceivedEvent,
            RevenuePaid = static _ => Log.Info("Rewarded ad revenue paid"),
            Hidden = OnRewardedHiddenEvent,
        });
        isRewardedVideoInitialized = true;
        LoadRewardedVideo(id);
    }

    public override void LoadRewardedVideo(string id)
    {
        if (string.IsNullOrEmpty(id))
            return;

        if (!isRewardedVideoInitialized)
        {
            InitRewardedVideo(id);
        }
        else if (!Rewarded.IsReady(id))
        {
            Log.Info($"LoadRewadedVideo {id}");
            AmazonInstance.LoadRewardAmazon(() => Rewarded.Load(id), id);
            SetState(rewardInfos, id, AdState.Loading);
            Report.Request(AdType.rewarded_video);
        }
    }

    public override bool ShowRewardedVideo()
    {
        gotRewarded = false;
        string readyID = CheckRewardReady();
        if (readyID == "")
        {
            Log.Info($"Reward is Not Ready {SOURCE}");
            return false;
        }

        bool ready = Rewarded.IsReady(readyID);
        Report.ShowRequest(AdType.rewarded_video, ready, readyID);
        Log.Info(ready ? $"ShowRewardedAd {SOURCE}" : $"RewadedVideo is Not Ready {SOURCE}");
        if (ready)
            Rewarded.Show(readyID);
        else
            AdTimers.CallDelay(RewardedNotReadySeconds, () => LoadRewardedVideo(readyID));

        return ready;
    }

    private string CheckRewardReady() => PickInTurn(RewardedAdUnitId, RewardSecondUnitId, lastRewardIDshow, Rewarded, LoadRewardedVideo);

    private void PrepareReward()
    {
        rewardInfos = AdUnitInfo.Table<QuellorRewardMaxInfo>(RewardedAdUnitId, RewardSecondUnitId);
        foreach (string id in rewardInfos.Keys)
            LoadRewardedVideo(id);
    }

    private void OnRewardedLoadedEvent(MediatedAd ad)
    {
        Log.Info("Rewarded ad loaded");
        bool ready = Rewarded.IsReady(ad.UnitId);
        SetState(rewardInfos, ad.UnitId, ready ? AdState.Ready : AdState.NotReady);
        Report.Loaded(AdType.rewarded_video, ad, ready);
        retryRewardedAttemp.Reset();
        if (rewardLoad++ == 0)
            Report.FirstLoad(AdType.rewarded_video, ad);
    }

    private void OnRewardedLoadFailedEvent(string id, AdError error)
    {
        Log.Info($"Rewarded ad failed to load: {error.Code}");
        ReloadRewardedIn(retryRewardedAttemp.NextDelay(), id);
    }

    private void OnRewardedDisplayedEvent(MediatedAd ad)
    {
        Log.Info("Rewarded ad displayed");
        lastRewardIDshow = ad.UnitId;
        SetState(rewardInfos, ad.UnitId, AdState.Showing);
        ReportOpened(AdType.rewarded_video, ad);
    }

    private void OnRewardedDisplayFailedEvent(MediatedAd ad, AdError error)
    {
        Log.Info($"Rewarded ad failed to display: {error.Code}");
        ReportDisplayFailed(AdType.rewarded_video, error.Code.ToString());
        ReloadRewardedIn(RewardedReloadSeconds, ad.UnitId);
    }

    private void OnRewardReceivedEvent(MediatedAd ad)
    {
        Log.Info("Rewarded ad reward received");
        gotRewarded = true;
    }

    private void OnRewardedHiddenEvent(MediatedAd ad)
    {
        Log.Info("Rewarded ad hidden");
        ReportClosed(AdType.rewarded_video);
        ReloadRewardedIn(RewardedReloadSeconds, ad.UnitId);
    }

    private void ReloadRewardedIn(double seconds, string id)
    {
        SetState(rewardInfos, id, AdState.NotReady);
        AdTimers.CallDelay(seconds, () => LoadRewardedVideo(id));
    }
}
