namespace Cordon.Game;

/// <summary>What a slot of the wheel holds. Only coins are paid.</summary>
public enum RewardSpin
{
    Coin,
    Diamond,
    Bomb,
    Skin,
}

/// <summary>One slot of the wheel.</summary>
public sealed class ItemSpin
{
    public RewardSpin type;
    public Sprite? img;
    public int total;
}

/// <summary>The wheel's slots, the first of them at the pointer.</summary>
public sealed class DataSpin : ConfigAsset
{
    public int amountItem;
    public List<ItemSpin> ListItemSpins = [];

    protected override void Validate() =>
        Require(amountItem >= 1 && amountItem == ListItemSpins.Count, nameof(amountItem),
            "must be the number of slots, at least 1.");
}
