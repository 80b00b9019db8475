/*
 * Compares the running version with the one in the remote configuration and, on Android, drives
 * the store's update flow. Start creates the manager and, as the two start switches ask, runs
 * CheckForUpdate and then StartUpdate. The check keeps the store's answer in info, which
 * StartUpdate needs before it can choose the immediate or the flexible flow. Fail logs a problem
 * and raises onAppUpdateError.
 */
using System.Globalization;

namespace Cordon.Sdk;

/// <summary>How an update is installed: in the background, or at once.</summary>
public enum AppUpdateOption
{
    Flexible,
    Immediate,
}

/// <summary>Offers the store's update when the remote configuration names a newer version than this one.</summary>
public class InAppUpdate : Component
{
    public bool checkForUpdateOnStart;
    public bool startUpdateOnStart;
    public bool dontDestroyOnLoad = true;

    private AppUpdateOption appUpdateOption;
    /// <summary>
    /// Stays null on platforms other than Android, where CheckForUpdate ends at once.
    /// </summary>
    private AppUpdateManager? manager;
    /// <summary>
    /// StartUpdate tests this before a flow begins, and it is only ever set through a manager, so
    /// the flows use both without a null test.
    /// </summary>
    private AppUpdateInfo? info;

    public event Action<AppUpdateInfo>? onAppUpdateInfo;

    /// <summary>
    /// NoError is passed too, as when the manager or the update info is missing, so the code alone
    /// doesn't tell a handler what happened.
    /// </summary>
    public event Action<AppUpdateErrorCode>? onAppUpdateError;

    public event Action<AppUpdateRequest>? onAppUpdateRequest;

    private AppUpdateOptions Options => new(IsImmediate: appUpdateOption == AppUpdateOption.Immediate);

    public virtual IEnumerator CheckForUpdate()
    {
        if (manager == null)
        {
            if (Device.IsAndroid)
                Fail("appUpdateManager Error = ");
            else
                Log.Info($"[AppUpdate]{Device.PlatformName}not support AppUpdate");

            yield break;
        }

        var request = manager.RequestInfo();
        yield return request;
        // An info from an earlier check is kept when this one fails.
        if (request.Info == null)
        {
            Fail($"AppUpdateInfo Error = {request.Error}", request.Error);
            yield break;
        }

        info = request.Info;
        Log.Info(
            $"[AppUpdate] AppUpdateInfo UpdateAvailability = {info.Availability}\nUpdatePriority = {info.Priority}\n"
            + $"ClientVersionStalenessDays = {info.StalenessDays}\nAppUpdateStatus = {info.Status}\n"
            + $"AvailableVersionCode = {info.AvailableVersionCode}\nTotalBytesToDownload = {info.TotalBytes}\n"
            + $"BytesDownloaded = {info.BytesDownloaded}\n");
        onAppUpdateInfo?.Invoke(info);
    }

    public virtual IEnumerator StartUpdate()
    {
        // A version that is current or can't be parsed ends the routine without raising an event.
        if (!IsOutdated())
            yield break;

        if (info == null)
        {
            Log.Info("[AppUpdate] AppUpdateInfo = ");
            onAppUpdateError?.Invoke(AppUpdateErrorCode.NoError);
            yield break;
        }

        // Stored before Options is read, because Options is computed from this field each time.
        appUpdateOption = ReadOption();
        // A number that names no option gets this far: 5 parses, isn't defined, and ends the
        // update without an event.
        if (!Enum.IsDefined(appUpdateOption))
            yield break;

        if (!info.Allows(Options))
        {
            Fail($"StartUpdate AppUpdateOption = {appUpdateOption}\nIsUpdateTypeAllowed = False\n");
        }
        else if (appUpdateOption == AppUpdateOption.Immediate)
        {
            yield return StartImmediateUpdate();
        }
        else
        {
            yield return StartFlexibleUpdate();
            yield return CompleteFlexibleUpdate();
        }
    }

    protected override void OnStart() => StartRoutine(Start());

    protected virtual IEnumerator Start()
    {
        if (dontDestroyOnLoad)
            SceneObject.SurviveSceneLoads();
        if (Device.IsAndroid)
            manager = new AppUpdateManager();
        // startUpdateOnStart alone also runs the check, since StartUpdate would have no info
        // without it.
        if (checkForUpdateOnStart || startUpdateOnStart)
            yield return CheckForUpdate();
        if (startUpdateOnStart)
            yield return StartUpdate();
    }

    protected virtual IEnumerator StartFlexibleUpdate()
    {
        var request = manager!.StartUpdate(info!, Options);
        // Listeners get the request on each pass while it runs, and not once it is done.
        while (!request.IsDone)
        {
            Log.Info(
                $"[AppUpdate] AppUpdateRequest Status = {request.Status}\nTotalBytesToDownload = {request.TotalBytes}\n"
                + $"BytesDownloaded = {request.BytesDownloaded}\nDownloadProgress = {request.Progress}\n");
            onAppUpdateRequest?.Invoke(request);
            yield return null;
        }

        if (request.Error != AppUpdateErrorCode.NoError)
            Fail($"StartFlexibleUpdate Error = {request.Error}", request.Error);
    }

    protected virtual IEnumerator CompleteFlexibleUpdate() => AwaitRestart(manager!.CompleteUpdate(), nameof(CompleteFlexibleUpdate));

    protected virtual IEnumerator StartImmediateUpdate() =>
        AwaitRestart(manager!.StartUpdate(info!, Options), nameof(StartImmediateUpdate));

    private static bool IsOutdated()
    {
        if (ParseVersion(RemoteConfigManager.LatestVersion) is not { } remote)
        {
            Log.Error("[AppUpdate] cant parse remote version");
            return false;
        }

        if (ParseVersion(Application.Version) is not { } current)
        {
            Log.Error("[AppUpdate] cant parse current version");
            return false;
        }

        // Components compare as numbers, so 1.10 is newer than 1.9. One that is left out ranks
        // below 0, so 1.2.0 is newer than 1.2.
        Log.Info($"[AppUpdate] version {current} {(remote > current ? "OLD, need" : "is same or higher, no need")} update to {remote}");
        return remote > current;
    }

    /// <summary>Two to four dotted components of decimal digits, and nothing else: no blanks and no signs.</summary>
    private static Version? ParseVersion(string text)
    {
        // The components are tested first because Version.TryParse alone would accept blanks or a
        // plus sign, as in +1.2. One too large for an int passes this test but fails in TryParse
        // and gives null.
        string[] parts = text.Split('.');
        return parts.Length is >= 2 and <= 4 && parts.All(static part => part.Length > 0 && part.All(char.IsAsciiDigit))
            && Version.TryParse(text, out var version) ? version : null;
    }

    /// <summary>The kind by its exact name, or by its number.</summary>
    private static AppUpdateOption? ParseOption(string text)
    {
        // The match is case-sensitive: Flexible is found, while flexible is not and, being no
        // number either, gives null.
        if (Enum.IsDefined(typeof(AppUpdateOption), text))
            return Enum.Parse<AppUpdateOption>(text);

        // One leading minus is allowed: -1 becomes an option that isn't defined, while --1 and
        // numbers beyond int give null.
        string digits = text.StartsWith('-') ? text[1..] : text;
        bool isNumber = digits.Length > 0 && digits.All(char.IsAsciiDigit);
        return isNumber && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number)
            ? (AppUpdateOption)number
            : null;
    }

    private static AppUpdateOption ReadOption()
    {
        string text = RemoteConfigManager.AppUpdateType;
        // Unreadable text falls back to Flexible, but an undefined number is returned as it is,
        // for StartUpdate to reject.
        if (ParseOption(text) is not { } option)
        {
            Log.Error($"[AppUpdate] cant parse appUpdateType, remote {Log.Quote(text)}");
            return AppUpdateOption.Flexible;
        }

        Log.Info($"[AppUpdate] RemoteConfigManager.appUpdateType = {Log.Quote(text)}");
        return option;
    }

    /// <summary>A flow that succeeds restarts the app, so any end that is seen here is reported.</summary>
    private IEnumerator AwaitRestart(StoreOperation operation, string step)
    {
        yield return operation;
        Fail($"{step} Error = {operation.Error}", operation.Error);
    }

    private void Fail(string message, AppUpdateErrorCode error = AppUpdateErrorCode.NoError)
    {
        Log.Error($"[AppUpdate] {message}");
        onAppUpdateError?.Invoke(error);
    }
}
