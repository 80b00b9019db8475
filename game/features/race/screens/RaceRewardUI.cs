namespace Cordon.Game;

/// <summary>The amount of one reward beside its icon.</summary>
public sealed class RaceRewardUI : Component
{
    public required Image icon;
    public required Label amount;

    public void Init(ResourceData reward) => amount.Text = $"{reward.ResourceValue}";
}
