namespace Cordon.Game;

/// <summary>The day's quests as they are stored, and the seconds until the next draw.</summary>
public sealed class QuestData
{
    public List<Quest> ListQuests = [];
    public int TimeRemaining;
}
