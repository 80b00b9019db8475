namespace Cordon.Game;

/// <summary>How many rewarded ads were watched toward one room, and how many it takes.</summary>
public sealed class BuyWithRewardData
{
    public int watchedCount;
    public int purchasedMax;

    public bool IsWatchedMax => watchedCount >= purchasedMax;
}
