namespace Cordon.Game;

/// <summary>The stored progress of one achievement.</summary>
public sealed class AchievementData
{
    public string ID = "";
    public int UnlockLevel;
    public int Progress;
}
