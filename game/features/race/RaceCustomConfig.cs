namespace Cordon.Game;

/// <summary>The race's length as the screens give it, and the rewards of the podium.</summary>
public sealed class RaceCustomConfig : ConfigAsset
{
    public int RaceLength = RaceData.Distance;
    public List<ResourceData> FirstReward = [];
    public List<ResourceData> SecondReward = [];
    public List<ResourceData> ThirdReward = [];

    /// <param name="place">Counted from 0.</param>
    public List<ResourceData> RewardOf(int place) => place switch
    {
        0 => FirstReward,
        1 => SecondReward,
        2 => ThirdReward,
        _ => [],
    };

    protected override void Validate() => Require(RaceLength > 0, nameof(RaceLength), "must be above 0.");
}
