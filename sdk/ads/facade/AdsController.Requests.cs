using System.Globalization;

namespace Cordon.Sdk;

public sealed partial class AdsController
{
    private const string Name = nameof(AdsController);

    /// <summary>Raised with true when the ad break before an in-game interstitial begins.</summary>
    public static event Action<bool>? OnInterIngamePrepare;

    /// <summary>Raised with true when the ad break before an in-game rewarded ad begins.</summary>
    public static event Action<bool>? OnRewardIngamePrepare;

    private BaseAds? MainInterstitialAdapter => Adapter(AdsSetting.Instance.interMainMed);

    /// <summary>
    /// Asks for an interstitial at the position that the text names. Any result comes later, and a draw that shows no
    /// interstitial reports false at once.
    /// </summary>
    public async void ShowInters2(Action<bool>? onAdClose, string position)
    {
        var result = AdsReplaceConfig.Instance.CheckAdReplaceShow(position);
        if (!Device.IsOnline)
        {
            onRewardedClosed = onRewaredShowFailed = null;
            onInterstitialClosed = onInterstitialShowFailed = onAdClose;
            OnInterstitialSuccess(Name);
            return;
        }

        switch (result.firstResult)
        {
            case AdKind.Rewarded:
                Log.Info("remote config reward: wrong method ");
                onAdClose?.Invoke(false);
                break;

            case AdKind.Interstitial:
                Log.Info("remote config inter: can show ");
                ShowAdsReplace(result.secondResult != AdKind.None, result, onAdClose, onAdClose, position);
                break;

            case AdKind.None:
                Log.Info("remote config noads ");
                onAdClose?.Invoke(false);
                break;

            default:
                var posI = ParsePosition<InterstitialPositionType>(position);
                await BreakBeforeInterstitial("no replace", posI, RewardedPositionType.None);
                ShowInterstitial(onAdClose, posI);
                break;
        }
    }

    /// <summary>
    /// Asks for a rewarded ad. <paramref name="onAdSuccess"/> runs when it closed, with whether it was earned, and
    /// <paramref name="onAdFail"/> with false when the draw shows none.
    /// </summary>
    public void ShowReward2(Action<bool>? onAdFail, Action<bool>? onAdSuccess, string position)
    {
        var result = AdsReplaceConfig.Instance.CheckAdReplaceShow(position);
        switch (result.firstResult)
        {
            case AdKind.Rewarded:
                Log.Info("remote config reward: can show ");
                ShowAdsReplace(result.secondResult != AdKind.None, result, onAdFail, onAdSuccess, position);
                break;

            case AdKind.Interstitial:
                Log.Info("remote config inter: wrong method ");
                onAdFail?.Invoke(false);
                break;

            case AdKind.None:
                Log.Info("remote config noads here");
                onAdFail?.Invoke(false);
                break;

            default:
                ShowRewardedVideo(onAdFail, onAdSuccess, ParsePosition<RewardedPositionType>(position));
                break;
        }
    }

    /// <summary>Tries the boot's interstitial, and says whether the boot can stop trying.</summary>
    public bool ShowSplashInter() => mediationList.Count == 0
        || (TrySplashRoute(AdsSetting.Instance.interSplashMed, InterstitialPositionType.SplashInter) && hasShowOpenAds);

    public bool ShowAppbackInter() =>
        mediationList.Count == 0 || TrySplashRoute(AdsSetting.Instance.interAppbackMed, InterstitialPositionType.Appback);

    /// <summary>Whether the selected app-open network has finished its first load, with or without an ad.</summary>
    public bool IsOpenAdHasLoaded() => AdRemote.AppOpenMediation is { } selected
        && mediationList.Values.All(static adapter => adapter.sdkInitialized)
        && Adapter(AdType.app_open, selected)?.IsOpenAdsHasLoaded() == true;

    /// <param name="isBlock">Show nothing while another ad is up.</param>
    /// <param name="splash">The ad is for the start of the run, and not for a return to the game.</param>
    public void ShowAppOpenAd(bool isBlock, bool splash)
    {
        Log.Info($"show open ads from adscontroller: other isShowing {isShowing}, isBlock {isBlock}");
        if (!Device.IsOnline || (isShowing && isBlock))
            Log.Info($"AOA not show: {isBlock} {isShowing} {isInterShowing}");
        else if (mediationList.Count == 0 || TryShowAppOpen(splash))
            return;
        else
            Log.Info("AOA cant show");

        isInterShowing = false;
        OnAdsClose();
    }

    public void ShowInterstitial(
        Action<bool>? closed, InterstitialPositionType position,
        bool isSequence = false, bool haveSequence = false, bool splash = false) =>
        ShowInterstitial(closed, closed, position, isSequence, haveSequence, splash);

    /// <param name="isSecond">This is the second ad of a sequence, which is not paced.</param>
    /// <param name="haveSequence">A second ad follows, so the cover hides the game between the two.</param>
    public void ShowInterstitial(
        Action<bool>? showFailed, Action<bool>? closed, InterstitialPositionType position, bool isSecond, bool haveSequence, bool splash)
    {
        Log.Info($"Show Inter at {position} adsList: {mediationList.Count}phase: {GetAdReplacePhase()}");
        (currentInterPosition, onInterstitialShowFailed, onInterstitialClosed) = (position, showFailed, closed);
        if (isSecond)
        {
            ShowMainInterstitial("mediation 2 error", moveNext: false);
            return;
        }

        if (!CanShowInterstitial(splash))
        {
            OnInterstitialFail($"{Name} Not met dashbroad config requirement {position}", moveNext: false);
            return;
        }

        if (haveSequence)
            ShowAdCover(autoOff: false);

        if (splash)
            hasShowOpenAds = Adapter(AdsSetting.Instance.interSplashMed)?.ShowInterSplash() == true;
        else
            ShowMainInterstitial("mediation error", moveNext: true);
    }

    /// <inheritdoc cref="ShowInterstitial(Action{bool}, Action{bool}, InterstitialPositionType, bool, bool, bool)"/>
    public void ShowRewardedVideo(
        Action<bool>? showFailed, Action<bool>? closed, RewardedPositionType position, bool isSecond = false, bool haveSequence = false)
    {
        Log.Info($"Show reward at {position} adsList: {mediationList.Count}phase: {GetAdReplacePhase()}");
        (currentRewardPosition, onRewaredShowFailed, onRewardedClosed) = (position, showFailed, closed);
        if (!Device.IsOnline)
        {
            Log.Error("Check internet connection!");
            OnRewardedAdsFail($"{Name}_Check internet connection!", moveNext: false);
            return;
        }

        if (!isSecond && !CanShowReward())
        {
            OnRewardedAdsFail($"{Name}_Cant show reward!", moveNext: false);
            return;
        }

        if (!isSecond && haveSequence)
            ShowAdCover(autoOff: false);

        var adapter = Adapter(MediationType.MaxApplovin);
        isShowing = adapter?.ShowRewardedVideo() == true;
        if (isShowing)
            return;

        LogConditionFail(adapter, AdType.rewarded_video);
        OnRewardedAdsFail($"{Name} {(isSecond ? "mediation 2 error" : "mediation error")} {position}", moveNext: false);
    }

    public bool CanShowInterstitial(bool splash) => mediationList.Count > 0 && Pacing.CheckShowAds(AdType.interstitial, splash);

    public bool CanShowReward() => mediationList.Count > 0 && Pacing.CheckShowAds(AdType.rewarded_video, skipTime: false);

    public bool IsIntersAvailable() => Adapter(AdType.interstitial, AdsSetting.Instance.interMainMed)?.CanShowIntersAd() == true;

    public bool IsRewardedVideoAvailable() => Adapters(AdType.rewarded_video).Exists(static adapter => adapter.CanShowRewardsAd());

    public bool CheckAdIngame(InterstitialPositionType posI, RewardedPositionType posR) =>
        adsSetting != null && (adsSetting.ingameInterPosList.Contains(posI) || adsSetting.ingameRewardPosList.Contains(posR));

    /// <summary>A position by its exact name, or by its decimal digits. Any other text, with blanks or a sign or a list, is 0.</summary>
    private static T ParsePosition<T>(string position) where T : struct, Enum
    {
        if (position.Length > 0 && position.All(char.IsAsciiDigit))
        {
            bool fits = int.TryParse(position, NumberStyles.None, CultureInfo.InvariantCulture, out int number);
            return fits ? (T)Enum.ToObject(typeof(T), number) : default;
        }

        return Enum.IsDefined(typeof(T), position) ? Enum.Parse<T>(position) : default;
    }

    /// <summary>Warns the player of an in-game interstitial that is about to be shown. Otherwise it is over at once.</summary>
    private Task BreakBeforeInterstitial(string route, InterstitialPositionType posI, RewardedPositionType posR)
    {
        bool ingame = CheckAdIngame(posI, posR);
        bool ready = IsIntersAvailable();
        bool reachedTime = Pacing.CheckReachTime(AdType.interstitial, posI.ToString());
        Log.Info($"Check inter {route}: ingame {ingame}, ready {ready}, reach time {reachedTime}");
        return ingame && ready && reachedTime && Pacing.CheckReachPosition(AdType.interstitial, posI.ToString()) && Device.IsOnline
            ? AdBreak(OnInterIngamePrepare)
            : Task.CompletedTask;
    }

    private Task BreakBeforeRewarded(InterstitialPositionType posI, RewardedPositionType posR) =>
        CheckAdIngame(posI, posR) && IsRewardedVideoAvailable() ? AdBreak(OnRewardIngamePrepare) : Task.CompletedTask;

    private static Task AdBreak(Action<bool>? announce)
    {
        announce?.Invoke(true);
        return AdTimers.Delay(AdRemote.AdBreakSeconds);
    }

    private void ShowMainInterstitial(string error, bool moveNext)
    {
        isShowing = MainInterstitialAdapter?.ShowInterstitial() == true;
        if (isShowing)
            return;

        LogConditionFail(MainInterstitialAdapter, AdType.interstitial);
        OnInterstitialFail($"{Name} {error} {FixedInterMediation(AdsSetting.Instance.interMainMed)} at{currentInterPosition}", moveNext);
    }

    private bool TrySplashRoute(MediationType network, InterstitialPositionType position)
    {
        if (Adapter(network)?.CanShowSplashIntersAd() != true)
            return false;

        ShowInterstitial(null, position, splash: true);
        return true;
    }

    // The remote value only switches these ads on: they are always the mediation network's.
    private bool TryShowAppOpen(bool splash)
    {
        if (AdRemote.AppOpenMediation == null)
            return false;

        currentAOAPositionType = splash ? "app_open" : "app_back";
        if (GetMediationsByFormat(AdType.app_open) is not { Count: > 0 })
            return false;

        Log.Info($"ShowAppOpenAd {MediationType.MaxApplovin}, at {currentAOAPositionType}");
        return Adapter(AdType.app_open, MediationType.MaxApplovin)?.ShowOpenAdIfAvailable() == true;
    }

    private void LogConditionFail(BaseAds? adapter, AdType type) =>
        GameAnalyticsV2.LogAdsConditionFail(adapter?.SOURCE ?? "", GetAdsPosition(type), type.ToString(), false, GetAdReplacePhase());
}
