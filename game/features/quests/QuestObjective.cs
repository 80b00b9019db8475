namespace Cordon.Game;

/// <summary>What moves an objective on.</summary>
public enum QuestObjectiveType
{
    None,
    Win,
    Lose,
    VideoWatched,
}

/// <summary>A count that a quest asks for, and how far it has come.</summary>
public sealed record QuestObjective
{
    public string Name = "";
    public QuestObjectiveType ObjectiveType;
    public int Current;
    public int Target;

    public bool IsReached => Current >= Target;
}
