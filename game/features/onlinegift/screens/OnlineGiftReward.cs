/*
 * Draws one stage gift by comparing its own stage with the service's current one: lower is taken,
 * equal is ready, higher is still to come. SetData gives it the stage and the reward holders,
 * while a dot and a connector are optional and may never be bound. UpdateClaimState then sets
 * buttons, dot and bar together. A claim goes to the service and is announced through
 * OnClaimComplete, without a redraw here.
 */
namespace Cordon.Game;

/// <summary>One stage gift: still to come, ready, or taken.</summary>
public sealed class OnlineGiftReward : Component
{
    private const float FillSeconds = 0.15f;

    public required Template<ResourceHolder> holderTemplate;
    public required Transform rewardRoot;
    public required ButtonBase ClaimButton;
    public required SceneObject ClaimedButton;

    private OnlineGiftDot? dot;
    private OnlineGiftConnector? connector;
    private int stage;

    public event Action? OnClaimComplete;

    public int CurrentStage => OnlineGiftService.CurrentVideoStage;

    public void SetData(int shownStage, params ResourceData[] rewards)
    {
        foreach (var reward in rewards)
            holderTemplate.Instantiate(rewardRoot).SetResource(reward);

        stage = shownStage;
    }

    public void BindDot(OnlineGiftDot own) => dot = own;

    public void BindConnector(OnlineGiftConnector own) => connector = own;

    public void OnClaimButton()
    {
        OnlineGiftService.ClaimVideoGift();
        OnClaimComplete?.Invoke();
    }

    public void UpdateClaimState()
    {
        ClaimedButton.SetActive(stage < CurrentStage);
        ClaimButton.SceneObject.SetActive(stage == CurrentStage);
        if (stage == CurrentStage)
            dot?.Focus();
        else
            dot?.Unfocus();

        // With stage 3 current, gift 2 has its bar full at once, gift 3 fills in 0.15 seconds and
        // gift 4 is emptied.
        if (stage > CurrentStage)
            connector?.Clear();
        else
            connector?.FillUp(stage == CurrentStage ? FillSeconds : 0);
    }

    protected override void OnStart() => ClaimButton.AddListener(OnClaimButton);
}
