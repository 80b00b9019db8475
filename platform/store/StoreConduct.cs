namespace Cordon.Platform;

/// <summary>How the store answers, and the update that it has on offer.</summary>
public sealed class StoreConduct : Conduct
{
    public bool updateAvailable;
    public bool allowsFlexible = true;
    public bool allowsImmediate = true;
    public double downloadSeconds = 2;

    /// <summary>How an update that was started ends.</summary>
    public AppUpdateErrorCode updateError;

    internal override bool IsValid => base.IsValid && double.IsFinite(downloadSeconds) && downloadSeconds >= 0;
}
