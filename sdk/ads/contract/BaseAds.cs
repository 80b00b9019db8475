/*
 * Holds the state and reporting that the network adapters share, with virtual methods that do
 * nothing or return a fixed answer. InitAdsNetWork must run first, because the reports and
 * GenerateAdsType go through the listener that it stores. A derived adapter then passes its set-up
 * actions to GenerateAdsType, and calls ReportOpened, ReportClosed or ReportDisplayFailed as its
 * ads come and go. Those helpers tell the listener the result in the order that IAdsListener
 * demands.
 */
namespace Cordon.Sdk;

/// <summary>Base of the adapter for one ad network. An adapter that overrides nothing is never ready and shows nothing.</summary>
public class BaseAds
{
    /// <summary>
    /// Real seconds that must pass after the last noted start for a new one to be timed.
    /// </summary>
    private const float ShortestShowGap = 5;

    public readonly string SOURCE;
    public bool sdkInitialized;
    public bool validated;
    public int mediationPercent;

    /// <summary>Set by <see cref="InitAdsNetWork"/>, before anything can be reported.</summary>
    protected IAdsListener adsListener = null!;

    /// <summary>
    /// The formats to set up, from InitAdsNetWork. Null or empty makes GenerateAdsType log an error
    /// and set up nothing.
    /// </summary>
    protected List<AdType>? adformats;
    protected bool isShownBanner;
    protected bool isBannerLoaded;
    protected bool loadBannerCalled;
    protected bool isInterstitialInitialized;
    protected bool isRewardedVideoInitialized;
    /// <summary>
    /// ReportClosed passes this on as the outcome of a rewarded ad, so it has to be settled before
    /// that call.
    /// </summary>
    protected bool gotRewarded;
    /// <summary>
    /// Start of the last interstitial, or -1. A start at 20 stores 20; one at 23 is not past 25 and
    /// stores -1; one at 24 is then past 4 and stores 24.
    /// </summary>
    protected float _timeShowInter;

    public BaseAds(string source)
    {
        SOURCE = source;
        // The lambdas read adsListener when an event is reported, so the reporter can be built
        // here although the listener arrives later.
        Report = new AdReporter(source, type => adsListener.GetAdsPosition(type), () => adsListener.GetAdReplacePhase());
    }

    public virtual MediationType Type => MediationType.MaxApplovin;

    public bool HasAdsShowing => true;

    private protected AdReporter Report { get; }

    public virtual void OnDestroy() { }

    /// <summary>
    /// Defaults to true while CanShowIntersAd defaults to false, so this answer alone does not mean
    /// that an ad can be shown.
    /// </summary>
    public virtual bool IsInterstitialAvailable(string id) => true;

    public virtual bool IsRewardedVideoAvailable(string id) => true;

    public virtual bool CanShowIntersAd() => false;

    public virtual bool CanShowSplashIntersAd() => false;

    public virtual bool CanShowRewardsAd() => false;

    public virtual bool IsOpenAdsHasLoaded() => true;

    public virtual void InitAdsNetWork(IAdsListener listener, List<AdType>? formats)
    {
        (adsListener, adformats, validated) = (listener, formats, true);
        // Clears sdkInitialized and the other progress flags, so an override should set its own
        // flags after calling this base method.
        ResetParams();
    }

    public virtual void InitBanner(BannerShowMode mode) { }

    public virtual void InitInterstitial(string id) { }

    public virtual void InitRewardedVideo(string id) { }

    public virtual void LoadRewardedVideo(string id) { }

    public virtual void LoadInterstitial(string id) { }

    public virtual bool ShowRewardedVideo() => false;

    public virtual bool ShowInterstitial() => false;

    public virtual bool ShowInterSplash() => false;

    public virtual void ShowMrec(bool visible) { }

    public virtual void ShowExtraMrec(bool visible) { }

    public virtual void ShowBannerBot(bool visible) { }

    public virtual void ShowBannerTop(bool visible) { }

    public virtual void ShowBannerCurrent() { }

    public virtual void DestroyBanner() { }

    public virtual bool ShowOpenAdIfAvailable() => false;

    public virtual void OnInterstitialLoaded() { }

    public virtual void OnInterstitialLoadFail() { }

    public virtual string GetSource() => "BaseAds";

    public virtual bool ValidateNetwork(string sourceCode) => false;

    public virtual void SetUniqueAds(bool unique) => Log.Info($"{GetSource()} is unique ads {unique}");

    public virtual void ShowFirstOpenAds() { }

    public virtual void ForceCreateBanner() { }

    public virtual void ShowBannerSingle(bool show, QuellorBannerPosition pos, string extra) { }

    public virtual void ShowMrecSingle(bool show, QuellorMRECPosition pos, string extra) { }

    public virtual NativeOverlayComponent? GetNativeOLComp(NativeOLCompType type, string? position) => null;

    public virtual List<NativeOverlayComponent>? GetNativeOLCompList(NativeOLCompType type, string? position) => null;

    /// <summary>
    /// Returns the flags to their state before any set-up. The listener, the formats, validated and
    /// _timeShowInter keep their values.
    /// </summary>
    public void ResetParams()
    {
        sdkInitialized = isShownBanner = isBannerLoaded = loadBannerCalled = false;
        isInterstitialInitialized = isRewardedVideoInitialized = gotRewarded = false;
    }

    /// <summary>Whether a text names this network. With a prefix, the answer is logged behind it.</summary>
    private protected bool IsSource(string sourceCode, string? logPrefix = null)
    {
        // SOURCE is the receiver, so a null sourceCode compares as false and does not throw. Case
        // is ignored.
        bool matches = SOURCE.Equals(sourceCode, StringComparison.OrdinalIgnoreCase);
        if (logPrefix != null)
            Log.Info($"{logPrefix}{sourceCode} {matches}");

        return matches;
    }

    /// <summary>Runs the set-up of each configured format, in the settings' order. A format without one is passed over.</summary>
    private protected void GenerateAdsType(
        Action appOpen, Action interstitial, Action rewarded, Action? mrec = null, Action? nativeOverlay = null)
    {
        if (adformats is not { Count: > 0 })
        {
            Log.Error($"No adformat setup in {SOURCE}");
            return;
        }

        // A format listed twice runs its set-up twice, so the set-up actions must bear repetition,
        // as a guard like loadBannerCalled allows.
        foreach (var format in adformats)
        {
            // The banner arm is the only one not supplied by the caller. It asks the listener for
            // the show mode only when it is invoked.
            var setUp = format switch
            {
                AdType.app_open => appOpen,
                AdType.interstitial => interstitial,
                AdType.banner => () => InitBanner(adsListener.GetBannerShowMode()),
                AdType.rewarded_video => rewarded,
                AdType.mrec => mrec,
                AdType.native_overlay => nativeOverlay,
                _ => null,
            };
            setUp?.Invoke();
        }
    }

    /// <summary>Notes when an interstitial began, or -1 when it follows the last one too closely to be timed.</summary>
    private protected void NoteInterstitialStart() =>
        _timeShowInter = AdTimers.Now > _timeShowInter + ShortestShowGap ? AdTimers.Now : -1;

    private protected void ReportOpened(AdType type, ServedAd ad)
    {
        adsListener.OnAdsOpen();
        Report.Display(type, ad);
    }

    /// <summary>
    /// The result goes out before OnAdsClose, as the listener's contract requires. Any type other
    /// than interstitial and rewarded_video is reported as an app open ad.
    /// </summary>
    private protected void ReportClosed(AdType type)
    {
        if (type == AdType.interstitial)
            adsListener.OnInterstitialSuccess(SOURCE);
        else if (type == AdType.rewarded_video)
            adsListener.OnRewardedAdsClose(SOURCE, gotRewarded);
        else
            adsListener.OnOpenAdsClose();

        adsListener.OnAdsClose();
    }

    /// <summary>
    /// Mirrors ReportClosed for an ad that was accepted but did not appear. The listener has no
    /// failure call for app open ads, so for them the result is OnOpenAdsClose, and only the
    /// analytics event carries the code.
    /// </summary>
    private protected void ReportDisplayFailed(AdType type, string code)
    {
        if (type == AdType.interstitial)
            adsListener.OnInterstitialFail($"{SOURCE} InterstitialAdShowFailed", moveNext: false);
        else if (type == AdType.rewarded_video)
            adsListener.OnRewardedAdsFail($"{SOURCE}_RewardedVideoAdShowFailed", moveNext: false);
        else
            adsListener.OnOpenAdsClose();

        adsListener.OnAdsClose();
        Report.DisplayFail(type, code);
    }
}
