/*
 * Shows how the race ended and takes the claim. Show reads the place and switches between the
 * reward with its claim button and the finish button alone. Both buttons run OnClaim, because a
 * player without a place must also reach ClaimReward, which lowers the streak and ends the cycle.
 */
namespace Cordon.Game;

/// <summary>Shows the player's place and its reward, and takes the claim.</summary>
public sealed class PopupRaceEnded : Window
{
    /// <summary>
    /// Indexed by place from 0. The fifth entry serves NoPlace, which is 4.
    /// </summary>
    private static readonly string[] Ranks = ["1st", "2nd", "3rd", "4th", "4th"];

    public required Label endQuote;
    public required Label endRankText;
    public required SceneObject rewardRoot;
    public required List<RaceRewardUI> raceReward;
    public required ButtonBase claimButton;
    public required ButtonBase finishButton;

    public RaceData eventData => RaceManager.Data;

    public RaceCustomConfig eventConfig => RaceManager.CustomConfig;

    public override void Show(Action? onComplete, object? param)
    {
        base.Show(onComplete, param);
        int place = eventData.GetPlayerFinishPosition();
        bool onPodium = place < RaceData.PodiumPlaces;
        endRankText.Text = Ranks[place];
        endQuote.Text = onPodium ? "CONGRATULATION!" : "OOPS!";
        rewardRoot.SetActive(onPodium);
        claimButton.SceneObject.SetActive(onPodium);
        finishButton.SceneObject.SetActive(!onPodium);
        // Zip stops at the shorter list, so rewards beyond the views are not shown. Off the podium
        // the list is empty and no view is touched.
        foreach (var (view, reward) in raceReward.Zip(eventConfig.RewardOf(place)))
            view.Init(reward);
    }

    public void OnClaim()
    {
        GameService.ClosePopup();
        RaceManager.ClaimReward();
    }

    protected override void OnStart()
    {
        claimButton.AddListener(OnClaim);
        finishButton.AddListener(OnClaim);
    }
}
