namespace Cordon.Game;

/// <summary>The kind of a quest, which shows only in its name.</summary>
public enum QuestType
{
    None,
    Win,
    WinAndLose,
}

/// <summary>How far a quest has come.</summary>
public enum QuestStatus
{
    Incomplete,
    AllObjectiveCompleted,
    Claimed,
}

/// <summary>One daily quest.</summary>
public sealed record Quest
{
    public string Name = "";
    public QuestType QuestType;
    public string Description = "";
    public List<QuestObjective> Objectives = [];
    public QuestStatus QuestStatus;

    /// <summary>Names the quest and its objectives after what they ask for.</summary>
    public void SetSummarize()
    {
        Name = $"{QuestType}||";
        foreach (var objective in Objectives)
        {
            objective.Name = $"{objective.ObjectiveType} x{objective.Target}";
            Name += $" {objective.Name}";
        }
    }

    public Quest Copy() => this with { Objectives = Objectives.ConvertAll(objective => objective with { }) };

    /// <returns>Whether any objective moved.</returns>
    public bool Advance(QuestObjectiveType type, int amount)
    {
        if (QuestStatus != QuestStatus.Incomplete)
            return false;
        var open = Objectives.FindAll(objective => objective.ObjectiveType == type && !objective.IsReached);
        open.ForEach(objective => objective.Current += amount);
        if (Objectives.TrueForAll(objective => objective.IsReached))
            QuestStatus = QuestStatus.AllObjectiveCompleted;
        return open.Count > 0;
    }
}
