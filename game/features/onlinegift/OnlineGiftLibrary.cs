namespace Cordon.Game;

/// <summary>The free gift, and the seconds between two of them.</summary>
public sealed class OnlineGiftByTime
{
    public int ResetTime = 3600;
    public int CoinReward = 15;
}

/// <summary>One gift of the track. Its place in the list is its stage, whatever <see cref="Stage"/> says.</summary>
public sealed class OnlineStageReward
{
    public int Stage;
    public required ResourceData Reward;
}

/// <summary>The track of gifts that are claimed one after another.</summary>
public sealed class OnlineGiftByVideo
{
    public List<OnlineStageReward> onlineStageRewards = [];
}

/// <summary>What the online gift hands out.</summary>
public sealed class OnlineGiftLibrary : ConfigAsset
{
    public OnlineGiftByTime OnlineGiftFree = new();
    public OnlineGiftByVideo OnlineGiftReward = new();

    public OnlineStageReward? GetStageReward(int stage) => OnlineGiftReward.onlineStageRewards.ElementAtOrDefault(stage);

    protected override void Validate()
    {
        Require(OnlineGiftFree.ResetTime > 0, nameof(OnlineGiftFree.ResetTime), "must be above 0.");
        Require(
            OnlineGiftReward.onlineStageRewards.TrueForAll(stage => stage.Reward?.ResourceValue > 0),
            nameof(OnlineStageReward.Reward), "must be above 0 at every stage.");
    }
}
