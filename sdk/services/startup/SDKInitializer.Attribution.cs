/*
 * Starts AppsFlyer, waits for it up to a deadline, and turns conversion data into stored
 * preferences, user properties and one analytics event. InitializeAppsFlyers attaches the
 * handlers, starts the service and launches AwaitAttribution. The service answers through
 * onConversionDataSuccess, which parses the text and hands the map to HandleConversionData, where
 * a stored flag lets only the first map through. The static isAFinitialized is what NextSdkInit
 * waits for.
 */
namespace Cordon.Sdk;

/// <summary>Where conversion data come from.</summary>
public enum ConversionDataType
{
    Appsflyer,
    /// <summary>
    /// NextSdkInit leaves AppsFlyer out when this is chosen. The member's name is also sent to
    /// analytics as the source of the data.
    /// </summary>
    Adjust,
}

public sealed partial class SDKInitializer : IConversionDataListener
{
    public const string AF_MEDIUM = "af_status";
    public const string AF_SOURCE = "media_source";
    public const string AF_CAMPAIGN = "campaign";
    public const string AF_ADTYPE = "af_ad_type";
    public const string AF_AD_ID = "adset";
    public const string AF_TRAFFIC_COST = "cost_cents_USD";
    public const string EVENT_MMP_CONVERSION = "MMP_conversion_data";
    public const string MMP_SOURCE = "MMP_source";

    private const string ConversionHandledKey = "has_sent_conversionData";
    /// <summary>
    /// Both deadlines are readings of Time.Real, not lengths of waiting: a routine that begins when
    /// Time.Real is 4 finds this one already past.
    /// </summary>
    private const double AttributionDeadline = 3;
    private const double CampaignDeadline = 15;

    /// <summary>Raised when the install's conversion data name a traffic medium.</summary>
    public static event Action<bool>? OnMMPCallback;

    /// <summary>
    /// True once the service has responded or the deadline has passed, so it doesn't tell success.
    /// </summary>
    public static bool isAFinitialized { get; private set; }

    public static bool isObtainedDeeplinkAF
    {
        get => SDKPlayerPrefs.GetBoolean(ConversionHandledKey);
        set => SDKPlayerPrefs.SetBoolean(ConversionHandledKey, value);
    }

    public static bool isObtainedDeeplinkFB => SDKPlayerPrefs.GetBoolean("has_sent_facebook_deeplink");

    public static bool checkGetSourceDone() => isObtainedDeeplinkAF || isObtainedDeeplinkFB;

    public void InitializeAppsFlyers()
    {
        Log.Info($"OrvinInit AF {Time.Real}");
        Log.Info("AppsFlyer Init");
        AttributionService.Responded += OnAFResponse;
        AttributionService.IsDebug = false;
        AttributionService.Initialize(GameSDKSettings.appsflyerKey, GameSDKSettings.appleAppId, this);
        if (useDeepLink)
            AttributionService.DeepLinkReceived += OnDeepLinkReceived;

        AttributionService.Start();
        GameAnalyticsV2.LogSDKInitStart(nameof(ThirdPartySDK.APPSFLYER));
        StartRoutine(AwaitAttribution());
    }

    /// <summary>
    /// Null text, and text that ToMap turns into null, is only logged and leaves the stored flag
    /// unset, so later data can still be handled.
    /// </summary>
    public void onConversionDataSuccess(string? conversionData)
    {
        Log.Info($"OrvinInit AF conversion success {Time.Real}");
        AttributionService.WriteLog("AF_conversion_data", conversionData);
        if (conversionData != null && AttributionService.ToMap(conversionData) is { } data)
            HandleConversionData(data);
    }

    public void onConversionDataFail(string error) => AttributionService.WriteLog("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData)
    {
    }

    public void onAppOpenAttributionFailure(string error) => AttributionService.WriteLog("onAppOpenAttributionFailure", error);

    /// <summary>Stores and reports where the install came from, once for each install.</summary>
    public void HandleConversionData(Dictionary<string, object?> data)
    {
        Log.Info($"AF conversion {Log.Quote(string.Join(", ", data))}");
        if (isObtainedDeeplinkAF)
            return;

        // Set before anything is published, so a second call that arrives meanwhile, even from an
        // OnMMPCallback handler, returns above.
        isObtainedDeeplinkAF = true;
        // With af_status Organic and no media_source, the stored medium is Organic and the stored
        // source is Unknown.
        QuellorPlayerPrefs.TrafficMedium = Publish(AF_MEDIUM, AnalyticEventString.TRAFFIC_MEDIUM, "AF_medium");
        QuellorPlayerPrefs.NetworkSource = Publish(AF_SOURCE, AnalyticEventString.TRAFFIC_SOURCE, nameof(AF_SOURCE));
        QuellorPlayerPrefs.CampaignSource = Publish(AF_CAMPAIGN, AnalyticEventString.TRAFFIC_CAMPAIGN, nameof(AF_CAMPAIGN));
        Publish(AF_ADTYPE, AnalyticEventString.TRAFFIC_AD_TYPE, nameof(AF_ADTYPE));
        Publish(AF_AD_ID, AnalyticEventString.TRAFFIC_AD_ID, nameof(AF_AD_ID));
        Publish(AF_TRAFFIC_COST, AnalyticEventString.TRAFFIC_COST, nameof(AF_TRAFFIC_COST));
        GameAnalytics.LogEventFirebase(EVENT_MMP_CONVERSION, [new("mmp_source", $"{conversionType}"), .. PresentValues(data)]);
        GameAnalytics.LogFirebaseUserProperty(MMP_SOURCE, conversionType);
        // The raw value is tested because the stored medium reads Unknown when there is none.
        if (!string.IsNullOrEmpty(TextOf(data, AF_MEDIUM)))
            OnMMPCallback?.Invoke(true);

        string Publish(string key, string userProperty, string label)
        {
            string? text = TextOf(data, key);
            GameAnalytics.LogFirebaseUserProperty(userProperty, text ?? "Unknown");
            Log.Info(text == null ? $"No {label}" : $"{label} {Log.Quote(text)}");
            return text ?? "Unknown";
        }
    }

    /// <summary>Asks for the pacing once the campaign is known.</summary>
    public IEnumerator SetAFRequested(Dictionary<string, object?> data)
    {
        // The map is read anew at each check, so a campaign added to it later ends the wait;
        // without one, it ends once CampaignDeadline has passed.
        yield return Wait.Until(() => TextOf(data, AF_CAMPAIGN) != null || Time.Real > CampaignDeadline);
        if (!AdsConfigManager.hasMMPInitialized)
            AdsConfigManager.Instance.LoadAudienceDataFromServer(true);
    }

    private static void OnAFResponse(int statusCode)
    {
        // A second response, or one after the deadline, is dropped here, so the end of the start
        // is logged at most once, and not at all after a time-out.
        if (isAFinitialized)
            return;

        Log.Info($"OrvinInit AF OnAFResponse {Time.Real}");
        AttributionService.WriteLog("AppsFlyerOnRequestResponse", $" status code {statusCode}");
        isAFinitialized = true;
        GameAnalyticsV2.LogSDKInitEnd(nameof(ThirdPartySDK.APPSFLYER), statusCode == RestClient.Ok ? "success" : "fail");
    }

    private static IEnumerator AwaitAttribution()
    {
        Log.Info($"OrvinInit AF connector {Time.Real}");
        yield return Wait.Until(static () => isAFinitialized || Time.Real > AttributionDeadline);
        isAFinitialized = true;
    }

    private static string? TextOf(Dictionary<string, object?> data, string key) => data.GetValueOrDefault(key)?.ToString();

    private static IEnumerable<AnalyticsParameter> PresentValues(Dictionary<string, object?> data) =>
        data.Where(pair => pair.Value != null).Select(pair => new AnalyticsParameter(pair.Key, pair.Value!.ToString()));
}
