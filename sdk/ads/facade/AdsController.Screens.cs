/*
 * Turns the current ad screen into visible banners and MRECs. ShowAdScreen fetches the screen's
 * layout, whose lists hold one code per position, the index being the position's number.
 * ApplyCodes passes each pair to ShowBannerScreen or ShowMrecScreen, which show one choice at that
 * position and hide the rest. The lists are kept, so that ReShowBannerCurrent can replay the
 * banners. Adapters are found through the format table that InitAllAdsNetwork fills; before that,
 * a request only logs.
 */
namespace Cordon.Sdk;

public sealed partial class AdsController
{
    internal const string MediumTemplate = "medium";
    internal const string SmallTemplate = "small";

    private const int MediumOverlayCode = 3;
    private const int SmallOverlayCode = 31;

    public static bool isMrecShowing;
    public static bool isAdTemplateShowing;
    public static bool isCollapseOverlayShowing;
    public static bool isCollapseOverlayPreparing;
    public static bool isCollapseOverlayLoaded;

    /// <summary>The template, or the screen, that the next MREC request names to the networks.</summary>
    public static string currentNativeOLType = MediumTemplate;

    /// <summary>
    /// Each defined position has an entry from the start; ShowMrecScreen changes it when it shows
    /// an MREC, and leaves it alone on a hide.
    /// </summary>
    private readonly Dictionary<QuellorMRECPosition, MediationType> currentMrecs =
        Enum.GetValues<QuellorMRECPosition>().ToDictionary(pos => pos, _ => MediationType.MaxApplovin);

    /// <summary>
    /// Indexed by position. Until the first ShowAdScreen the zeros mean that a replay hides the
    /// banners.
    /// </summary>
    private List<int> currentBannerSingle = [0, 0, 0, 0, 0, 0];
    private List<int> currentMrecSingle = [0, 0, 0, 0, 0];
    private BannerShowMode bannerCurrentMode;
    /// <summary>
    /// While this is set, ShowMrecScreen and ShowMrec turn any request to show into a hide.
    /// </summary>
    private bool isMrecExtraShowing;
    /// <summary>
    /// Goes up on every ShowAdScreen call, even when the same screen is shown again.
    /// </summary>
    private int screenChanges;

    public static event Action<AdScreenType>? OnAdScreenChange;

    public AdScreenType currentAdScreenType { get; set; }

    /// <summary>The last screen that was left, other than the default one.</summary>
    public AdScreenType lastAdSceenType { get; set; }

    public AdScreenType GetCurrentAdScreen() => currentAdScreenType;

    public BannerShowMode GetBannerShowMode() => bannerCurrentMode;

    public void SetCurrentMrec(QuellorMRECPosition pos, MediationType type) => currentMrecs[pos] = type;

    /// <summary>Shows and hides the banners and MRECs as the screen's layout says.</summary>
    public void ShowAdScreen(AdScreenType type)
    {
        Log.Info($"Show AdScreen {type}");
        if (type != AdScreenType.Default)
            GameAnalyticsV2.LogAdsScreen(type.ToString());
        if (isCollapseOverlayShowing)
            ShowAdMask(show: false, autoOff: false, AdScreenType.Default);
        // Must run before currentAdScreenType changes. Going from screen A to Default to B leaves
        // A here, because Default is never stored.
        if (currentAdScreenType != AdScreenType.Default)
            lastAdSceenType = currentAdScreenType;

        currentAdScreenType = type;
        screenChanges++;
        var layout = AdScreenConfig.Instance.GetCurrentConfig(type);
        currentBannerSingle = CodesFor<QuellorBannerPosition>(layout.banners);
        currentMrecSingle = CodesFor<QuellorMRECPosition>(layout.mrecs);
        // A position past the end of a short list gets no call and stays as it was; code 0 is what
        // hides one.
        ApplyCodes(currentBannerSingle, ShowBannerScreen);
        ApplyCodes(currentMrecSingle, ShowMrecScreen);

        ActivityTrackerBridge.CheckCurrentBannerVisibility();
        ActivityTrackerBridge.CheckCurrentNativeVisibility();
        // Raised last, so handlers find the new screen and its codes already applied.
        OnAdScreenChange?.Invoke(currentAdScreenType);
    }

    /// <param name="bannerIdx">The network's number plus one. Any other code means no banner.</param>
    public void ShowBannerScreen(int posIdx, int bannerIdx)
    {
        var pos = (QuellorBannerPosition)posIdx;
        // Code 1 is the network numbered 0, code 2 the one numbered 1. A network that does not
        // serve banners, or was not started, gives null, and then the position is hidden on every
        // banner adapter.
        var chosen = bannerIdx > 0 ? Adapter(AdType.banner, (MediationType)(bannerIdx - 1)) : null;
        chosen?.ShowBannerSingle(true, pos, "");
        foreach (var other in Adapters(AdType.banner).Where(adapter => adapter != chosen))
            other.ShowBannerSingle(false, pos, "");
    }

    /// <param name="mrecIdx">3 and 31 are the native overlays; any other code above 0 is the mediation network's MREC.</param>
    public void ShowMrecScreen(int posIdx, int mrecIdx)
    {
        var pos = (QuellorMRECPosition)posIdx;
        bool isOverlay = mrecIdx is MediumOverlayCode or SmallOverlayCode;
        // A hide under useNativeCollapse2 names the screen that was left, since the overlay to
        // close belongs to it. Other codes keep the previous name.
        if (isOverlay)
            currentNativeOLType = mrecIdx == MediumOverlayCode ? MediumTemplate : SmallTemplate;
        else if (mrecIdx == 0 && useNativeCollapse2)
            currentNativeOLType = lastAdSceenType.ToString();

        // A hide goes to both formats, because either may hold the position.
        if (isMrecExtraShowing || mrecIdx < 1)
        {
            ShowMrec(false, pos, currentNativeOLType);
            return;
        }

        // The two formats exclude each other at a position. Code 31 records Admob, hides the MREC
        // and shows the overlay as "small"; code 2 records MaxApplovin, shows the MREC and hides
        // the overlay.
        SetCurrentMrec(pos, isOverlay ? MediationType.Admob : MediationType.MaxApplovin);
        ShowMrecOnAll(AdType.mrec, !isOverlay, pos, currentNativeOLType);
        ShowMrecOnAll(AdType.native_overlay, isOverlay, pos, currentNativeOLType);
    }

    public void ShowMrec(bool show, QuellorMRECPosition pos, string extra)
    {
        if (mediationList.Count == 0)
        {
            Log.Info("adsNetworksList zero");
            return;
        }

        show &= !isMrecExtraShowing;
        // The MREC adapters receive extra only while isMrecExtraShowing is set; the overlay
        // adapters receive it in both cases.
        ShowMrecOnAll(AdType.mrec, show, pos, isMrecExtraShowing ? extra : "");
        ShowMrecOnAll(AdType.native_overlay, show, pos, extra);
    }

    public void ReShowBannerCurrent()
    {
        if (adScreenConfig)
            ApplyCodes(currentBannerSingle, ShowBannerScreen);
        else
            ShowBanner(true, bannerCurrentMode);
    }

    public void ReShowMrecCurrent() { }

    /// <summary>
    /// Only records the mode, which ReShowBannerCurrent passes back when adScreenConfig is off; no
    /// adapter is called. An undefined mode throws before the assignment, so the earlier mode
    /// survives.
    /// </summary>
    public void ShowBanner(bool visible, BannerShowMode mode)
    {
        if (!visible || mode == BannerShowMode.NONE)
        {
            bannerCurrentMode = BannerShowMode.NONE;
            return;
        }

        bannerCurrentMode = Enum.IsDefined(mode) ? mode : throw new ArgumentOutOfRangeException(nameof(mode));
        Log.Info($"show banner {visible} at {currentAdScreenType}");
    }

    public void ShowBannerBot(bool visible) { }

    public void ShowBannerTop(bool visible) { }

    public void TurnOffBanner() { }

    public void DestroyBanner()
    {
        Log.Info("Des Banner ");
        Adapters(AdType.banner).ForEach(static adapter => adapter.DestroyBanner());
    }

    // A remote layout may hold more codes than there are positions.
    private static List<int> CodesFor<TPosition>(List<int>? codes) where TPosition : struct, Enum =>
        [.. (codes ?? []).Take(Enum.GetValues<TPosition>().Length)];

    private static void ApplyCodes(List<int> codes, Action<int, int> apply)
    {
        for (int position = 0; position < codes.Count; position++)
            apply(position, codes[position]);
    }

    private void ShowMrecOnAll(AdType format, bool show, QuellorMRECPosition pos, string extra) =>
        Adapters(format).ForEach(adapter => adapter.ShowMrecSingle(show, pos, extra));
}
