/*
 * Acts out the store's update flow as the settings' StoreConduct dictates: each method hands back
 * an operation that a callback ends. StartUpdate keeps its request in a field, and CompleteUpdate
 * succeeds only if that latest download has ended without an error.
 */
namespace Cordon.Platform;

/// <summary>The store's update flow. It installs nothing, so every flow ends without a restart of the app.</summary>
public sealed class AppUpdateManager
{
    private AppUpdateRequest? download;

    private static StoreConduct Conduct => Device.Settings.store;

    public AppUpdateInfoRequest RequestInfo()
    {
        var request = new AppUpdateInfoRequest();
        Conduct.AnswerOverNetwork(succeeded =>
        {
            // Info is set before End, so a routine that waits for IsDone finds it filled in.
            request.Info =
                succeeded ? new AppUpdateInfo(Conduct.updateAvailable, Conduct.allowsFlexible, Conduct.allowsImmediate) : null;
            request.End(succeeded ? AppUpdateErrorCode.NoError : AppUpdateErrorCode.StoreUnavailable);
        });
        return request;
    }

    public AppUpdateRequest StartUpdate(AppUpdateInfo info, AppUpdateOptions options)
    {
        Journal.Write("store", "start_update", new AnalyticsParameter("kind", options.IsImmediate ? "immediate" : "flexible"));
        var request = download = new AppUpdateRequest(info.TotalBytes, Conduct.downloadSeconds);
        MainThread.After(Conduct.downloadSeconds, () => request.End(Conduct.updateError));
        return request;
    }

    public StoreOperation CompleteUpdate()
    {
        Journal.Write("store", "complete_update");
        var operation = new StoreOperation();
        // Read at the call, not when the answer comes: a download that ends in between still gives
        // NothingDownloaded.
        bool downloaded = download?.Status == InstallStatus.Downloaded;
        Conduct.Answer(_ => operation.End(downloaded ? AppUpdateErrorCode.NoError : AppUpdateErrorCode.NothingDownloaded));
        return operation;
    }
}
