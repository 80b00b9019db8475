/*
 * Reports the stages of an ad, from request and load through display, click and dismissal. Each
 * reporting method builds a parameter list, mostly from Served or Asked, and hands it to
 * LogEventFirebaseV2. LogAdsDisplay also notes when an interstitial appeared in
 * interShowTimeDictionary. LogAdsDismiss does not read that dictionary: its caller passes the show
 * time in, or NoShowTime. Screen events take their running number from PlayerDataModel.
 */
using static Cordon.Sdk.AnalyticEventString;

namespace Cordon.Sdk;

public partial class GameAnalyticsV2
{
    public const string EVENT_ADS_REQUEST = "ads_request";
    public const string EVENT_ADS_LOADED = "ads_loaded";
    /// <summary>
    /// Stands for the request to show an ad; EVENT_ADS_DISPLAY stands for the display itself.
    /// </summary>
    public const string EVENT_ADS_SHOW = "ads_show_request";
    public const string EVENT_ADS_DISPLAY = "ads_display";
    public const string EVENT_ADS_CLICK = "ads_click";
    public const string EVENT_ADS_DISPLAY_FAIL = "ads_display_fail";
    public const string EVENT_ADS_DISMISS = "ads_dismiss";
    public const string EVENT_ADS_SCREEN = "ads_screen";
    public const string EVENT_ADS_PREPARE = "ads_prepare";
    public const string EVENT_ADS_CONDITION_FAIL = "ads_condition_fail";
    public const string EVENT_ADS_FIRSTLOAD = "ads_firstload";

    /// <summary>
    /// Sent with the text True or False, not with a number.
    /// </summary>
    private const string AdReady = "ad_ready";
    /// <summary>
    /// Takes the enum member's lower-case name, which is why some methods lower the format before
    /// comparing. Renaming the member changes these comparisons.
    /// </summary>
    private const string Interstitial = nameof(AdType.interstitial);
    /// <summary>
    /// Marks a dismissal whose display time is unknown. It is compared exactly, so callers must
    /// pass -1 unchanged.
    /// </summary>
    private const float NoShowTime = -1;

    /// <summary>When each interstitial unit was last displayed, in seconds since the start.</summary>
    public static readonly Dictionary<string, float> interShowTimeDictionary = [];

    public static void LogAdsRequest(string mediation, string network, string adFormat, string adUnitName, string adPosition) =>
        LogEventFirebaseV2(EVENT_ADS_REQUEST, [.. Served(mediation, network, adFormat, adUnitName, adPosition)]);

    public static void LogAdsLoaded(
        string mediation, string network, string adFormat, string adUnitName, string adPosition, string? adPlacement, bool isReady) =>
        LogEventFirebaseV2(
            EVENT_ADS_LOADED,
            [.. Served(mediation, network, adFormat, adUnitName, adPosition), new(AD_PLACEMENT, adPlacement), new(AdReady, $"{isReady}")]);

    public static void LogAdsShowRequest(
        string mediation, string adPosition, string adFormat, string adPhase, bool isReady, string adUnitID) =>
        MainThread.Post(() =>
        {
            // Only this console line depends on the format; the event goes out for other formats
            // too.
            if (adFormat == Interstitial)
                QuellorLog($"LogAdsShowRequest {adFormat}, ready {isReady}");

            LogEventFirebaseV2(
                EVENT_ADS_SHOW,
                [.. Asked(mediation, adFormat, adPosition, adPhase), new(AdReady, $"{isReady}"), new("ad_unit_id", adUnitID)]);
        });

    public static void LogAdsDisplay(string mediation, string adUnitID, string adPosition, string adFormat, string adPhase)
    {
        LogEventFirebaseV2(EVENT_ADS_DISPLAY,
        [
            new(AD_PLATFORM, mediation), new(AD_FORMAT, adFormat), new(AD_UNIT_NAME, adUnitID),
            new(AD_POSITION, adPosition), new(AD_PHASE, adPhase),
        ]);
        // Accepts any casing of the format. The time is kept per unit, so a second display of the
        // same unit overwrites the first.
        if (adFormat.ToLowerInvariant() == Interstitial)
            interShowTimeDictionary[adUnitID] = (float)Time.Real;
    }

    public static void LogAdsDisplayFail(string mediation, string adPosition, string adFormat, string adPhase, string code) =>
        LogEventFirebaseV2(EVENT_ADS_DISPLAY_FAIL, [.. Asked(mediation, adFormat, adPosition, adPhase), new("error_code", code)]);

    public static void LogAdsDismiss(
        string mediation, string network, string adFormat, string adUnitName, string adPosition, float timeShown)
    {
        // Dismissals of other formats are dropped without an event.
        if (adFormat.ToLowerInvariant() != Interstitial)
            return;

        // Shown at 100.2 and dismissed at 130.9 gives 30.7, rounded to 31 whole seconds. An
        // unknown time stays -1 and is reported as such.
        float shown = timeShown == NoShowTime ? NoShowTime : MathF.Round((float)Time.Real - timeShown);
        double threshold = RemoteConfigManager.GetDouble(StringConstants.RC_INTER_SHOWTIME_THRESHOLD);
        // Compares the rounded time, so 30.7 seconds reaches a threshold of 31. The first test
        // keeps an unknown time from counting as over, even with a threshold of -1 or lower.
        bool over = timeShown != NoShowTime && threshold <= shown;
        Log.Info($"LogAdsDismiss: inter {adUnitName}, timeOver {over} : {shown}");
        LogEventFirebaseV2(
            EVENT_ADS_DISMISS,
            [.. Served(mediation, network, adFormat, adUnitName, adPosition), new(AD_TIME_SHOW, $"{shown}"), new(AD_OVERTIME, $"{over}")]);
    }

    public static void LogAdsClick(
        string mediation, string network, string adFormat, string adUnitName, string adPosition, string? adPlacement) =>
        LogEventFirebaseV2(
            EVENT_ADS_CLICK, [.. Served(mediation, network, adFormat, adUnitName, adPosition), new(AD_PLACEMENT, adPlacement)]);

    /// <summary>
    /// The counter goes up before it is sent, so each call uses up a number.
    /// </summary>
    public static void LogAdsScreen(string screenType) =>
        LogEventFirebaseV2(
            EVENT_ADS_SCREEN, [new(AD_SCREEN, screenType), new("screen_sequence", $"{++PlayerDataModel.AdScreenSequence}")]);

    public static void LogAdsPrepare(string adPosition, string adFormat)
    {
        // Compares the casing exactly, unlike LogAdsDisplay and LogAdsDismiss: "Interstitial" is
        // ignored here. AdsController is not touched for other formats.
        if (adFormat != Interstitial)
            return;

        // Asks both mediations whether an interstitial is ready. The format leads the parameter
        // names, as in interstitial_admob_ready.
        LogEventFirebaseV2(EVENT_ADS_PREPARE,
        [
            new(AD_FORMAT, adFormat),
            new(AD_POSITION, adPosition),
            new($"{adFormat}_admob_ready", $"{AdsController.Instance.CheckInterReadyByMediation(MediationType.Admob)}"),
            new($"{adFormat}_maxapplovin_ready", $"{AdsController.Instance.CheckInterReadyByMediation(MediationType.MaxApplovin)}"),
        ]);
    }

    /// <summary>A request that its conditions refused is not reported.</summary>
    public static void LogAdsConditionFail(string mediation, string adPosition, string adFormat, bool isReady, string adPhase)
    {
    }

    /// <summary>A format's first load is not reported.</summary>
    public static void LogAdsFirstLoad(string mediation, string network, string adFormat)
    {
    }

    /// <summary>
    /// Common parameters for events that name the ad source and the unit.
    /// </summary>
    private static AnalyticsParameter[] Served(string mediation, string network, string format, string unit, string position) =>
        [new(AD_PLATFORM, mediation), new(AD_SOURCE, network), new(AD_FORMAT, format), new(AD_UNIT_NAME, unit), new(AD_POSITION, position)];

    /// <summary>
    /// Common parameters for events that carry a phase instead of a source. The format comes before
    /// the position here, while the public callers take the position first; all are strings, so a
    /// swap would still compile.
    /// </summary>
    private static AnalyticsParameter[] Asked(string mediation, string format, string position, string phase) =>
        [new(AD_PLATFORM, mediation), new(AD_FORMAT, format), new(AD_POSITION, position), new(AD_PHASE, phase)];
}
