/*
 * Estimates a download's progress from the clock alone, while its end and outcome come from End in
 * the base class.
 */
namespace Cordon.Platform;

/// <summary>An update that is being downloaded.</summary>
public sealed class AppUpdateRequest(long totalBytes, double seconds) : StoreOperation
{
    private readonly double startedAt = Time.Real;

    public long TotalBytes { get; } = totalBytes;

    /// <summary>
    /// After 0.5 of 2 seconds this is 0.25. A duration of zero counts as complete and avoids the
    /// division.
    /// </summary>
    public float Progress => seconds > 0 ? (float)Math.Min((Time.Real - startedAt) / seconds, 1) : 1;

    public long BytesDownloaded => (long)(TotalBytes * Progress);

    public InstallStatus Status => (IsDone, Error) switch
    {
        (false, _) => InstallStatus.Downloading,
        (_, AppUpdateErrorCode.NoError) => InstallStatus.Downloaded,
        _ => InstallStatus.Failed,
    };
}
