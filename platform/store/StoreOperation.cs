namespace Cordon.Platform;

/// <summary>A request to the store. A routine can yield it to wait for its end.</summary>
public class StoreOperation : PolledWait
{
    public bool IsDone { get; private set; }

    public AppUpdateErrorCode Error { get; private set; }

    public override bool KeepWaiting => !IsDone;

    internal void End(AppUpdateErrorCode error) => (IsDone, Error) = (true, error);
}

/// <summary>The request for the update information, which it holds once it has succeeded.</summary>
public sealed class AppUpdateInfoRequest : StoreOperation
{
    public AppUpdateInfo? Info { get; internal set; }
}
