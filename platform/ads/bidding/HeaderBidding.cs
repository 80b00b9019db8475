namespace Cordon.Platform;

/// <summary>The kinds of slot that can be bid for.</summary>
public enum BidKind
{
    Banner,
    Interstitial,
    Video,
}

/// <summary>A request for a bid on one slot.</summary>
public sealed record BidRequest(BidKind Kind, string Slot, int Width = 0, int Height = 0, bool IsMediated = false)
{
    public Dictionary<string, string> Targeting { get; } = [];
}

/// <summary>A bid, to be handed on to the mediation network.</summary>
public sealed record Bid(BidRequest Request);

/// <summary>The stand-in for the header-bidding service. It answers every request once.</summary>
public static class HeaderBidding
{
    public static string? AppKey { get; private set; }

    public static bool IsLogging { get; set; }

    public static bool IsTesting { get; set; }

    public static void Initialize(string appKey) => AppKey = appKey;

    public static void Request(BidRequest request, Action<Bid> won, Action<AdError> failed) =>
        MainThread.After(Device.Settings.ads.bidSeconds, () =>
        {
            if (Device.IsOnline && !Device.Settings.ads.bidsFail)
                won(new Bid(request));
            else
                failed(new AdError(AdErrorCode.NoFill, "Nobody made a bid."));
        });
}
