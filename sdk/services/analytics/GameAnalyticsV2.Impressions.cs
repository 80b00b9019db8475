/*
 * Takes a paid impression from its raw value to the reports. LogAdsImpression brings the value to
 * whole currency units, then on the main thread checks it against the remote threshold, updates
 * the totals in PlayerDataModel and passes the result to analytics, the running revenue total and
 * the attribution service. LogQuellorImpression decides whether analytics gets one event or two. A
 * rejected value does not stop the reports; it goes through them as revenue 0.
 */
using static Cordon.Sdk.AnalyticEventString;

namespace Cordon.Sdk;

public partial class GameAnalyticsV2
{
    public const string EVENT_ADS_IMPRESSION = "ads_impression";
    public const string EVENT_FB_AD_IMPRESSION = "ad_impression";

    private const string ReportsMicros = "admob";

    /// <summary>Counts a paid impression and reports its revenue. An abnormal value counts as 0.</summary>
    public static void LogAdsImpression(
        string mediation, string network, AdType adFormat, string adUnitName, string adPosition, string? adPlacement, double value,
        string country, string currency, string adPhase, bool isBannerCollapse)
    {
        // A negative value drops the impression altogether, while 0 is still counted and reported.
        if (value < 0)
            return;
        // This mediation reports millionths: 2500 becomes 0.0025. It has to happen before the
        // threshold check, which works in whole units.
        if (mediation == ReportsMicros)
            value /= 1_000_000;

        // Taken before the threshold check, so m_value still shows the real figure when the
        // revenue is cut to 0. With a threshold of 1, a value of 3 goes out as value 0 and m_value
        // 3.
        string reported = value.ToDecimal().ToString();
        MainThread.Post(() =>
        {
            double revenue = CheckValueThreshold(adFormat, value) ? value : 0;
            PlayerDataModel.SetLTVRevenue(revenue);
            // Has to come before the list is built, because CountOf reads the impression counts
            // from PlayerDataModel.
            PlayerDataModel.SetAdsCount(adFormat);
            LogQuellorImpression(network,
            [
                new(AD_PLATFORM, mediation), new(AD_SOURCE, network), new(AD_FORMAT, $"{adFormat}"), new(AD_UNIT_NAME, adUnitName),
                new("value", revenue), new("m_value", reported), new("currency", currency),
                new(AD_POSITION, adPosition), new(AD_PLACEMENT, adPlacement), new(AD_COUNTRY, country), new(AD_PHASE, adPhase),
                new(BANNER_COLLAPSE, $"{isBannerCollapse}"), .. Twice(STAGE, PlayerDataModel.StageCurrent), .. CountOf(adFormat),
            ], adFormat);
            MainThread.Post(() => LogRoasAd(revenue, "USD"));
            AttributionService.LogAdRevenue(new AdRevenue(network, AttributionCodeOf(mediation), currency, revenue),
            [
                new(AD_SOURCE, network), new(AD_FORMAT, $"{adFormat}"), new(AD_UNIT_NAME, adUnitName), new(AD_POSITION, adPosition),
                new(AD_COUNTRY, country), new("ad_unit", adUnitName), new("ad_type", $"{adFormat}"),
                new("placement", adPlacement ?? ""),
            ]);
        });
    }

    /// <summary>
    /// Both ends are excluded, so 0 fails. The threshold is narrowed to float, which shifts the
    /// edge slightly: 0.1 becomes about 0.1000000015, and a value of 0.1 passes.
    /// </summary>
    public static bool CheckValueThreshold(AdType adFormat, double value) =>
        value > 0 && value < (float)RemoteConfigManager.GetDouble(StringConstants.RC_AD_VALUE_THRESHOLD);

    /// <summary>Each event gets a copy of the list, or the second would carry the common parameters twice.</summary>
    public static void LogQuellorImpression(string network, List<AnalyticsParameter> parameters, AdType adFormat)
    {
        bool linked = RemoteConfigManager.GetBool(StringConstants.RC_LINK_GOOGLE_FIREBASE);
        // With the link on, a network such as "Google AdMob" gets only ads_impression, so that
        // ad_impression is not counted twice; other networks get both. The match is
        // case-sensitive.
        bool reportsItself = linked && (network.Contains("Google") || network.Contains("AdMob"));
        if (linked)
            Log.Warning($"LogQuellorImpression: {(reportsItself ? "Google" : network)}");
        if (!reportsItself)
            LogEventFirebaseV2(EVENT_FB_AD_IMPRESSION, [.. parameters]);

        LogEventFirebaseV2(EVENT_ADS_IMPRESSION, [.. parameters]);
    }

    /// <summary>
    /// Adds the count of the impression's own format under that format's parameter name; a format
    /// without a case adds nothing.
    /// </summary>
    private static AnalyticsParameter[] CountOf(AdType format) => format switch
    {
        AdType.app_open => [new("ad_app_open_count_param", PlayerDataModel.AppOpenImpressionCount)],
        AdType.interstitial => [new("ad_interstitial_count_param", PlayerDataModel.IntersImpressionCount)],
        AdType.banner => [new("ad_banner_count_param", PlayerDataModel.BannerImpressionCount)],
        AdType.rewarded_video => [new("ad_rewarded_count_param", PlayerDataModel.RewardImpressionCount)],
        AdType.mrec => [new("ad_mrec_count_param", PlayerDataModel.MrecImpressionCount)],
        AdType.native => [new("ad_native_count_param", PlayerDataModel.NativeImpressionCount)],
        AdType.native_overlay => [new("ad_native_overlay_count_param", PlayerDataModel.NativeOverlayImpressionCount)],
        _ => [],
    };

    /// <summary>
    /// Compares the names exactly, so another casing of a known name also gets 3.
    /// </summary>
    private static int AttributionCodeOf(string mediation) => mediation switch
    {
        "admob" => 1,
        "ironsource" => 2,
        _ => 3,
    };
}
