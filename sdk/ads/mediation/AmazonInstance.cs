/*
 * Fetches header bids for mediation units and holds back each unit's load until the bid has been
 * answered. The load methods build a request of the right kind and size and hand it to Ask, which
 * attaches the winning bid or the error to the unit and then runs the caller's callback. That
 * callback is where the caller creates or loads the unit. Interstitials and rewarded ads go
 * through Ask once, and later calls run the callback directly. OnStart initializes the bidding
 * service.
 */
namespace Cordon.Sdk;

/// <summary>Asks the header-bidding service for a bid, and attaches the reply to a unit before that unit loads.</summary>
public sealed class AmazonInstance : Component
{
    private const string UsPrivacy = "1YNN";

    /// <summary>
    /// Static, so it is shared by all callers and units: the first interstitial load uses up the
    /// one bid, even if that bid fails.
    /// </summary>
    public static bool IsFirstLoadInters = true;
    public static bool IsFirstLoadReward = true;

    public bool isTest;

    private static HeaderBiddingIds Ids => HeaderBiddingIds.Instance;

    private static bool IsInUs => MediationNetwork.CountryCode == "US";

    public static void InitAmazon(bool isTest)
    {
        HeaderBidding.Initialize(Ids.amazonAppId);
        if (isTest)
            HeaderBidding.IsLogging = HeaderBidding.IsTesting = true;

        Log.Info($"InitAmazon test {isTest}");
    }

    public static void LoadBannerAmazon(Action? callback, string maxBannerId)
    {
        // Tablets ask for a 728 by 90 banner, other devices for 320 by 50.
        var (width, height) = MediationNetwork.IsTablet ? (728, 90) : (320, 50);
        // This is just the log line; Ask adds the string to the request.
        if (IsInUs)
            Log.Info($"Set privacy string in {MediationNetwork.CountryCode}, {UsPrivacy}");

        var request = new BidRequest(BidKind.Banner, Ids.amazonBannerId, width, height);
        Ask(nameof(LoadBannerAmazon), request, MediationNetwork.Banner, maxBannerId, callback, $", in {MediationNetwork.CountryCode}");
    }

    public static void LoadMrecAmazon(Action? callback, string maxMrecId)
    {
        var request = new BidRequest(BidKind.Banner, Ids.amazonMrecId, 300, 250);
        Ask(nameof(LoadMrecAmazon), request, MediationNetwork.Mrec, maxMrecId, callback);
    }

    /// <summary>Only the first load of a run gets a bid.</summary>
    public static void LoadIntersAmazon(Action? callback, string maxIntersId)
    {
        var request = new BidRequest(BidKind.Interstitial, Ids.amazonIntersId, IsMediated: true);
        // Exchange reads and clears the flag in one step, so two calls at the same moment cannot
        // both see true.
        if (Interlocked.Exchange(ref IsFirstLoadInters, false))
            Ask(nameof(LoadIntersAmazon), request, MediationNetwork.Interstitial, maxIntersId, callback);
        else
            callback?.Invoke();
    }

    /// <inheritdoc cref="LoadIntersAmazon"/>
    public static void LoadRewardAmazon(Action? callback, string maxRewardId)
    {
        var request = new BidRequest(BidKind.Video, Ids.amazonRewardId, 320, 480, IsMediated: true);
        if (Interlocked.Exchange(ref IsFirstLoadReward, false))
            Ask(nameof(LoadRewardAmazon), request, MediationNetwork.Rewarded, maxRewardId, callback);
        else
            callback?.Invoke();
    }

    protected override void OnStart()
    {
        InitAmazon(isTest);
        Log.Info($"Init amazon DONE {AdTimers.Now}");
    }

    private static void Ask(string name, BidRequest request, MediatedUnits units, string unitId, Action? callback, string logEnding = "")
    {
        if (IsInUs)
            request.Targeting["us_privacy"] = UsPrivacy;

        // Both outcomes end in the callback, so a failed bid still lets the unit load, with the
        // error attached in place of a bid.
        HeaderBidding.Request(
            request,
            won: bid => Attach("responsed", "amazon_ad_response", bid),
            failed: error => Attach($"response fail {error.Message}", "amazon_ad_error", error));

        void Attach(string outcome, string key, object reply)
        {
            Log.Info($"{name} {outcome}{logEnding}");
            // Has to precede the callback, which starts the load that is meant to carry this
            // value.
            units.SetExtra(unitId, key, reply);
            callback?.Invoke();
        }
    }
}
