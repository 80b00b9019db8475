/*
 * Turns ad events into analytics calls for one network, whose name is fixed at construction. Each
 * method converts its ad to a ServedAd, whichever kind of network object it came from, and asks
 * the position and phase delegates for their values at the moment of the call. Two events can
 * therefore carry different labels although they concern the same ad.
 */
namespace Cordon.Sdk;

/// <summary>How an ad is named to the analytics. The default names none, as a request must.</summary>
internal readonly record struct ServedAd(string Network, string UnitName, string Placement)
{
    /// <summary>
    /// Holds empty strings, whereas default(ServedAd) would hold nulls.
    /// </summary>
    public static readonly ServedAd None = new("", "", "");

    public static implicit operator ServedAd(MediatedAd ad) => new(ad.Network, ad.UnitId, ad.Placement);

    /// <summary>
    /// A null response becomes None, so callers can pass a view's or an ad's response without
    /// checking it first.
    /// </summary>
    public static implicit operator ServedAd(AdResponse? response) =>
        response == null ? None : new(response.Source.Name, response.Id, response.Source.InstanceName);
}

/// <summary>Sends one network's ad events, each labelled with the position and phase that hold when it happens.</summary>
internal sealed class AdReporter(string mediation, Func<AdType, string> position, Func<string> phase)
{
    /// <summary>
    /// Sent before a network has answered, so the network and unit names go out empty.
    /// </summary>
    public void Request(AdType type) => Request(type, ServedAd.None);

    public void Loaded(AdType type, ServedAd ad, bool isReady) =>
        GameAnalyticsV2.LogAdsLoaded(mediation, ad.Network, type.ToString(), ad.UnitName, position(type), ad.Placement, isReady);

    /// <summary>A view loads by itself, so its request is known only from the answer.</summary>
    public void ViewLoaded(AdType type, ServedAd ad)
    {
        // The request goes first to keep the usual order of events, and unlike the public Request
        // it can name the network and unit.
        Request(type, ad);
        Loaded(type, ad, isReady: true);
    }

    public void FirstLoad(AdType type, ServedAd ad) => GameAnalyticsV2.LogAdsFirstLoad(mediation, ad.Network, type.ToString());

    public void ShowRequest(AdType type, bool isReady, string unitId = "") =>
        GameAnalyticsV2.LogAdsShowRequest(mediation, position(type), type.ToString(), phase(), isReady, unitId);

    public void ConditionFail(AdType type) =>
        GameAnalyticsV2.LogAdsConditionFail(mediation, position(type), type.ToString(), false, phase());

    public void Display(AdType type, ServedAd ad) =>
        GameAnalyticsV2.LogAdsDisplay(mediation, ad.UnitName, position(type), type.ToString(), phase());

    public void DisplayFail(AdType type, string code) =>
        GameAnalyticsV2.LogAdsDisplayFail(mediation, position(type), type.ToString(), phase(), code);

    public void Dismiss(AdType type, ServedAd ad, float timeShown) =>
        GameAnalyticsV2.LogAdsDismiss(mediation, ad.Network, type.ToString(), ad.UnitName, position(type), timeShown);

    public void Click(AdType type, ServedAd ad) =>
        GameAnalyticsV2.LogAdsClick(mediation, ad.Network, type.ToString(), ad.UnitName, position(type), ad.Placement);

    /// <summary>
    /// The mediated ad carries only a revenue here, so the country comes from the mediation and the
    /// currency is fixed to USD.
    /// </summary>
    public void Impression(AdType type, MediatedAd ad) => Impression(type, ad, ad.Revenue, MediationNetwork.CountryCode, "USD", false);

    /// <summary>
    /// Here the currency comes with the value and the country is left empty.
    /// </summary>
    public void Impression(AdType type, ServedAd ad, AdValue value, bool isCollapsible = false) =>
        Impression(type, ad, value.Micros, country: "", value.Currency, isCollapsible);

    private void Request(AdType type, ServedAd ad) =>
        GameAnalyticsV2.LogAdsRequest(mediation, ad.Network, type.ToString(), ad.UnitName, position(type));

    private void Impression(AdType type, ServedAd ad, double value, string country, string currency, bool isCollapsible) =>
        GameAnalyticsV2.LogAdsImpression(
            mediation, ad.Network, type, ad.UnitName, position(type), ad.Placement, value, country, currency, phase(), isCollapsible);
}
