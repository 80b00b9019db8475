/*
 * Logs how a deep link was resolved and, when one was found with data, reports its campaign, its
 * network and a stored time to analytics as one event. InitializeAppsFlyers attaches
 * OnDeepLinkReceived when useDeepLink is set, and that method passes the link's map to
 * HandleAttributionData.
 */
namespace Cordon.Sdk;

public sealed partial class SDKInitializer
{
    public const string EVENT_MMP_ATTRIBUTION = "MMP_attribution_data";
    public const string campaignId = "deep_link_sub1";
    public const string networkId = "deep_link_sub2";

    private const string InstallTimeKey = "UA_InstallTime";

    public void OnDeepLinkReceived(DeepLink link)
    {
        // The failed states come first, so a deferred link that failed is logged as failed.
        string outcome = link switch
        {
            { Status: DeepLinkStatus.NotFound } => "Deep link not found",
            { Status: DeepLinkStatus.Error } => "Deep link error",
            { IsDeferred: true } => "Deferred deep link",
            _ => "Direct deep link",
        };
        Log.Info($"<color=red> [OnDeepLink]: {outcome}</color>");
        if (link is { Status: DeepLinkStatus.Found, Data: { } data })
            HandleAttributionData(data);
    }

    public void HandleAttributionData(Dictionary<string, object?> data)
    {
        Log.Info("[OnDeepLink] Attribution data received");
        Log.Info("[OnDeepLink] Dump data:");
        foreach (var (key, value) in data)
            Log.Info($"  {Log.Quote(key)} = {Log.Quote($"{value}")}");

        // Written only when the first link data arrive and saved at once, so later links report
        // that same time.
        if (!Preferences.HasKey(InstallTimeKey))
        {
            Preferences.SetString(InstallTimeKey, Time.UtcNow.ToString("o"));
            Preferences.Save();
        }

        // A link without deep_link_sub1 is reported as unknown_campaign.
        string campaign = TextOf(data, campaignId) ?? "unknown_campaign";
        string network = TextOf(data, networkId) ?? "unknown_network";
        string installTime = Preferences.GetString(InstallTimeKey);
        GameAnalytics.LogEventFirebase(
            EVENT_MMP_ATTRIBUTION,
            [new(campaignId, campaign), new(networkId, network), new("install_time", installTime), .. PresentValues(data)]);
        Log.Info(
            $"[OnDeepLink] Sent to server: Campaign={Log.Quote(campaign)}, Network={Log.Quote(network)}, "
            + $"install_time={installTime}");
    }
}
