/*
 * Restores the last claim time and the track stage, works out the free gift's countdown, and
 * clears all three on a new day. StartFeature then registers the manager with OnlineGiftService
 * and begins counting ticks. Each claim pays out, updates the state and saves; the countdown
 * itself is not stored but derived from the stamp at load.
 */
namespace Cordon.Game;

/// <summary>A free gift on a countdown and a track of stage gifts. A new day resets both.</summary>
public sealed class OnlineGiftManager : FeatureBase
{
    public required OnlineGiftLibrary library;

    public string LastClaimFreeGiftTime { get; private set; } = "";

    public int CurrentVideoStage { get; private set; }

    /// <summary>The seconds until the free gift; at 0 or below it can be claimed.</summary>
    public int FreeTimeResetRemaining { get; private set; }

    private OnlineGiftByTime FreeGift => library.OnlineGiftFree;

    public override void SaveData() => Preferences.SetString(PlayerPrefsKey.ONLINEGIFT, FieldJson.Write(
        new OnlineGiftDataWrapper { LastClaimFreeGiftTime = LastClaimFreeGiftTime, CurrentVideoStage = CurrentVideoStage }));

    public override IEnumerator LoadData()
    {
        yield return null;
        // A missing record or a negative stage gives an empty one: stage 0 and no claim time.
        var record = StoredRecord.Read(
            PlayerPrefsKey.ONLINEGIFT,
            FieldJson.Read<OnlineGiftDataWrapper>,
            static record => record.CurrentVideoStage >= 0) ?? new();
        (LastClaimFreeGiftTime, CurrentVideoStage) = (record.LastClaimFreeGiftTime ?? "", record.CurrentVideoStage);
        // Subtraction binds before ??, so an unreadable stamp gives null and then 0, which is
        // claimable. With a ResetTime of 3600, a claim 600 seconds ago leaves 3000, and one 4000
        // seconds ago gives -400, also claimable.
        FreeTimeResetRemaining = FreeGift.ResetTime - Stamps.SecondsSince(LastClaimFreeGiftTime) ?? 0;
    }

    public override IEnumerator CheckNewDays(bool isNewDay)
    {
        yield return null;
        if (!isNewDay)
            yield break;
        // Runs after loading, so it overrides the restored values, and the save keeps the next
        // boot from bringing them back.
        Default();
        SaveData();
    }

    public override IEnumerator StartFeature()
    {
        yield return null;
        OnlineGiftService.Start(this);
        Clock.Tick += CalculateTime;
    }

    public void Default() => (LastClaimFreeGiftTime, CurrentVideoStage, FreeTimeResetRemaining) = ("", 0, 0);

    public void ClaimFreeOnlineGift()
    {
        if (FreeTimeResetRemaining > 0)
            return;
        // Pays coins only; the full countdown and the new stamp are set together so that a restart
        // resumes the same wait.
        UserManager.ClaimResource(ResourceType.Coin, FreeGift.CoinReward);
        (FreeTimeResetRemaining, LastClaimFreeGiftTime) = (FreeGift.ResetTime, Stamps.Now);
        SaveData();
    }

    public void ClaimVideoOnlineGift()
    {
        // Past the last stage the library returns null and nothing is paid. The stage does not
        // wrap around; a new day sets it back to 0.
        if (library.GetStageReward(CurrentVideoStage) is not { } stage)
            return;
        UserManager.ClaimResource(stage.Reward);
        CurrentVideoStage++;
        SaveData();
    }

    private void CalculateTime(object? sender, EventArgs arguments)
    {
        // Stops at 0, and leaves a negative value from loading as it is.
        if (FreeTimeResetRemaining > 0)
            FreeTimeResetRemaining--;
    }

    private sealed class OnlineGiftDataWrapper
    {
        public string? LastClaimFreeGiftTime;
        public int CurrentVideoStage;
    }
}
