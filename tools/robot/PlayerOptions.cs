namespace Cordon.Tools;

/// <summary>How a stepped run of the game starts.</summary>
public sealed record PlayerOptions(string DataFolder)
{
    /// <summary>The local date and time at the start.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 3, 4, 10, 0, 0, TimeSpan.Zero);

    /// <summary>The text of a services file.</summary>
    public string? Services { get; init; }

    public bool Offline { get; init; }

    public int Seed { get; init; } = 1;

    public bool Debug { get; init; }

    /// <summary>True when the run is drawn, so that meshes, textures and sounds are built.</summary>
    public bool Drawn { get; init; }
}
