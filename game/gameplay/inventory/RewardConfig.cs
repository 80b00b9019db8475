namespace Cordon.Game;

/// <summary>What a right decision pays and a wrong one costs.</summary>
public sealed class RewardConfig : ConfigAsset
{
    private const int LastDayKey = 3;

    /// <summary>Set when the asset is loaded, whatever its file holds.</summary>
    public SerializableDictionary<int, UserDataPackage> rewards = [];

    public int invalidHuman;

    public int GetReward() => rewards[Math.Clamp(UserInventories.Instance.Day, 1, LastDayKey)].money;

    public int GetInvalidHuman() => invalidHuman;

    protected override void Validate()
    {
        rewards = new() { [1] = new() { money = 500 }, [2] = new() { money = 400 }, [LastDayKey] = new() { money = 300 } };
        Require(invalidHuman >= 0, nameof(invalidHuman), "must not be negative");
    }
}
