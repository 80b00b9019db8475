namespace Cordon.Sdk;

public sealed partial class AdsController
{
    private const double SecondInterstitialSeconds = 0.5;
    private const double SecondAdSeconds = 0.2;

    /// <summary>The second ad of a sequence is under way.</summary>
    public static bool hasSequenceAd;

    public static float timeStartInterSeq;

    /// <summary>Shows the ad that a position's rule drew and, in a sequence, the second ad after it.</summary>
    public async void ShowAdsReplace(
        bool showSequence, AdShowResult result, Action<bool>? onAdFail, Action<bool>? onAdSuccess, string position)
    {
        Log.Info($"ShowAdsReplace seq {showSequence}, at {position}, result {result.firstResult:D}-{result.secondResult:D}");
        var posI = ParsePosition<InterstitialPositionType>(position);
        var posR = ParsePosition<RewardedPositionType>(position);
        // A second draw that names no kind of ad leaves the first ad alone, which reports as a single one does.
        bool hasSecond = result.secondResult is >= AdKind.Interstitial and <= AdKind.Template;
        bool isSequence = showSequence && hasSecond && AdRemote.Number(StringConstants.RC_AD_REPLACE_TIME) < AdTimers.Now;
        var sequence = new AdSequence(posI, posR, result.secondResult, onAdFail, onAdSuccess);
        if (isSequence)
            timeStartInterSeq = AdTimers.Now;
        else
            hasSequenceAd = false;

        if (result.firstResult == AdKind.Interstitial)
        {
            await BreakBeforeInterstitial(isSequence ? "replace" : "only", posI, posR);
            if (!isSequence)
                ShowInterstitial(onAdFail, posI);
            else
                ShowInterstitial(sequence.Then(FollowInterstitial), posI, haveSequence: true);
        }
        else if (result.firstResult == AdKind.Rewarded)
        {
            await BreakBeforeRewarded(posI, posR);
            if (!isSequence)
                ShowRewardedVideo(onAdFail, onAdSuccess, posR);
            else
                ShowRewardedVideo(_ => sequence.Fail(true), sequence.Then(FollowReward), posR, haveSequence: true);
        }
    }

    private void FollowInterstitial(AdSequence sequence)
    {
        hasSequenceAd = true;
        if (sequence.Second == AdKind.Interstitial)
        {
            bool overTime = AdTimers.Now - timeStartInterSeq > AdsReplaceConfig.Instance.GetInterSecond();
            Log.Info($"ShowAdsReplace phase 2 check overTime: {overTime}");
            AdTimers.CallDelay(SecondInterstitialSeconds, () => ShowSecondInterstitialOrAppOpen(sequence));
            return;
        }

        Log.Info("ShowAdsReplace phase 2");
        if (sequence.Second == AdKind.Rewarded)
            AfterShortGap(() => ShowRewardedVideo(sequence.Fail, sequence.Succeed, sequence.PosR, isSecond: true));
        else
            ShowSecondWithoutResult(sequence);
    }

    private void ShowSecondInterstitialOrAppOpen(AdSequence sequence)
    {
        if (MainInterstitialAdapter?.CanShowIntersAd() == true)
            ShowInterstitial(sequence.Fail, sequence.PosI, isSequence: true);
        else if (Adapter(AdType.app_open, AdRemote.AppOpenMediation)?.ShowOpenAdIfAvailable() == true)
            sequence.Succeed(true);
        else
            sequence.Fail(true);
    }

    // The reward has been earned by now, and a second ad that cannot be shown does not take it back.
    private void FollowReward(AdSequence sequence)
    {
        if (sequence.Second is AdKind.AppOpen or AdKind.Template)
        {
            hasSequenceAd = true;
            ShowSecondWithoutResult(sequence);
            return;
        }

        AfterShortGap(() =>
        {
            hasSequenceAd = true;
            if (sequence.Second == AdKind.Interstitial)
                ShowInterstitial(_ => sequence.Succeed(true), sequence.PosI, isSequence: true);
            else
                ShowRewardedVideo(_ => sequence.Succeed(true), sequence.Succeed, sequence.PosR, isSecond: true);
        });
    }

    /// <summary>An app-open ad and a template have no result of their own, so the sequence has succeeded once they start.</summary>
    private void ShowSecondWithoutResult(AdSequence sequence)
    {
        if (sequence.Second == AdKind.AppOpen)
        {
            ShowAppOpenAd(isBlock: false, splash: false);
        }
        else
        {
            ShowAdsTemplate(autoOff: true);
            isAdTemplateShowing = true;
        }

        sequence.Succeed(true);
    }

    private static void AfterShortGap(Action show) => AdTimers.CallDelay(SecondAdSeconds, show);
}
