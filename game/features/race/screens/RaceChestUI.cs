namespace Cordon.Game;

/// <summary>The place on the podium that a chest stands for.</summary>
public enum RaceRewardPositionType
{
    First,
    Second,
    Third,
}

/// <summary>A podium's chest, which shows what it holds for a moment.</summary>
public sealed class RaceChestUI : Component
{
    private const float PopSeconds = 0.25f;
    private const float DetailSeconds = 3;

    public required Transform detailRoot;
    public RaceCustomConfig? config;
    public RaceRewardUI? coin, hammer, swap, reroll;
    public RaceRewardPositionType positionType;

    public void OntoggleChanged(bool isOn)
    {
        if (!isOn)
        {
            HideDetail();
            return;
        }

        Tweens.Kill(detailRoot);
        detailRoot.LocalScale = Vector3.Zero;
        detailRoot.SceneObject.SetActive(true);
        detailRoot.ScaleTo(Vector3.One, PopSeconds);
        this.StartDelayAction(DetailSeconds, HideDetail);
    }

    private void HideDetail()
    {
        StopAllRoutines();
        Tweens.Kill(detailRoot);
        detailRoot.ScaleTo(Vector3.Zero, PopSeconds).OnComplete(() => detailRoot.SceneObject.SetActive(false));
    }
}
