namespace Cordon.Game;

/// <summary>One slot of a day's schedule: which status comes, in which model.</summary>
public record struct SpawnData
{
    public HumanStatusType statusType;

    /// <summary>The position among the statuses of that type.</summary>
    public int indexData;

    /// <summary>The position among the person templates.</summary>
    public int character;
}
