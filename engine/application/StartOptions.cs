namespace Cordon.Engine;

/// <summary>What a host tells the engine about the run that it starts.</summary>
public sealed record StartOptions(DataFolder DataFolder, TimeProvider Calendar)
{
    /// <summary>The application's package identifier.</summary>
    public string Identifier { get; init; } = "";

    public int Seed { get; init; }

    public bool Headless { get; init; } = true;

    public bool Debug { get; init; }

    /// <summary>
    /// The preference that holds the player's progress once the game has begun. A game never drops it, so a preference
    /// file without it, beside a last good one that has it, is damaged.
    /// </summary>
    public string? ProgressKey { get; init; }
}
