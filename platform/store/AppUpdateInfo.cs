namespace Cordon.Platform;

/// <summary>How far an update has come.</summary>
public enum InstallStatus
{
    Unknown,
    Downloading,
    Downloaded,
    Failed,
}

/// <summary>The kind of update that is asked for. Asset packs are never deleted to make room for it.</summary>
public readonly record struct AppUpdateOptions(bool IsImmediate);

/// <summary>What the store knows about a newer version of the app.</summary>
public sealed record AppUpdateInfo(bool IsAvailable, bool AllowsFlexible, bool AllowsImmediate)
{
    private const long UpdateBytes = 8 << 20;

    public string Availability => IsAvailable ? "UpdateAvailable" : "UpdateNotAvailable";

    public int Priority { get; init; }

    public int? StalenessDays => IsAvailable ? 0 : null;

    public InstallStatus Status { get; init; }

    public int AvailableVersionCode => IsAvailable ? Android.VersionCode + 1 : 0;

    public long TotalBytes => IsAvailable ? UpdateBytes : 0;

    public long BytesDownloaded { get; init; }

    public bool Allows(AppUpdateOptions options) => IsAvailable && (options.IsImmediate ? AllowsImmediate : AllowsFlexible);
}
