/*
 * Lets the stage gifts redraw themselves together against the current stage, and takes the number
 * of stages from the library rather than from Rewards.
 */
namespace Cordon.Game;

/// <summary>The track of stage gifts.</summary>
public sealed class OnlineGiftLayout : Component
{
    public required OnlineGiftLibrary OnlineGiftLibrary;
    public List<OnlineGiftReward> Rewards = [];

    public int RewardStageCount => OnlineGiftLibrary.OnlineGiftReward.onlineStageRewards.Count;

    public void UpdateStateAll() => Rewards.ForEach(reward => reward.UpdateClaimState());
}
