namespace Cordon.Platform;

/// <summary>Why a step of an update did not succeed.</summary>
public enum AppUpdateErrorCode
{
    NoError,
    UserCanceled,
    StoreUnavailable,
    DownloadFailed,
    NothingDownloaded,
}
