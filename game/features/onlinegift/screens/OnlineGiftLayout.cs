namespace Cordon.Game;

/// <summary>The track of stage gifts.</summary>
public sealed class OnlineGiftLayout : Component
{
    public required OnlineGiftLibrary OnlineGiftLibrary;
    public List<OnlineGiftReward> Rewards = [];

    public int RewardStageCount => OnlineGiftLibrary.OnlineGiftReward.onlineStageRewards.Count;

    public void UpdateStateAll() => Rewards.ForEach(reward => reward.UpdateClaimState());
}

/// <summary>A stop on the track.</summary>
public sealed class OnlineGiftDot : Component
{
    public required SceneObject FocusDot;

    public void Focus() => FocusDot.SetActive(true);

    public void Unfocus() => FocusDot.SetActive(false);
}

/// <summary>The bar that leads to a stop.</summary>
public sealed class OnlineGiftConnector : Component
{
    public required Image connectorFiller;

    public void FillUp(float duration)
    {
        Tweens.Kill(connectorFiller);
        if (duration > 0)
            connectorFiller.FillTo(1, duration);
        else
            connectorFiller.FillAmount = 1;
    }

    public void Clear() => connectorFiller.FillAmount = 0;
}
