/*
 * Defines an achievement by its trigger, unlock level and stages. AchievementLibrary sets each ID
 * from the list position during validation and calls NumberStages, so values entered by hand for
 * ID or Stage are overwritten.
 */
namespace Cordon.Game;

/// <summary>What raises an achievement's counter.</summary>
public enum AchievementTrigger
{
    None,
    Win,
    Lose,
    LoginTotal,
    LoginLongestConsecutive,
    CoinCollected,
    CoinSpent,
}

/// <summary>One step of an achievement.</summary>
public sealed class AchievementStage
{
    public int Stage;
    public int Objective;
    public int coinReward;
}

/// <summary>The definition of one achievement.</summary>
public sealed class AchievementSO
{
    public string ID = "a001";
    public int Progress;
    public AchievementTrigger Trigger;
    public string Title = "";
    public string Description = "";
    public Sprite? Icon;
    public int UnlockLevel;
    public List<AchievementStage> AchievementStages = [];

    public bool IsUnlocked => UserManager.Level >= UnlockLevel;

    /// <summary>
    /// Counts from 0 in list order: three stages become 0, 1 and 2, and reordering them renumbers
    /// them.
    /// </summary>
    public void NumberStages()
    {
        foreach (var (position, stage) in AchievementStages.Index())
            stage.Stage = position;
    }
}
