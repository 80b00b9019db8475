namespace Cordon.Platform;

/// <summary>The device's advertising identifier.</summary>
public static class AdvertisingIdService
{
    /// <summary>Receives the identifier, whether tracking is allowed, and an error text that is empty on success.</summary>
    public delegate void Answered(string advertisingId, bool trackingEnabled, string error);

    /// <summary>Asks for the identifier. False when the platform has none, as everywhere but on Android.</summary>
    public static bool Request(Answered answered)
    {
        if (!Device.IsAndroid)
            return false;

        Device.Settings.advertisingId.Answer(succeeded =>
            answered(succeeded ? Device.Identifier("advertising") : "", succeeded, succeeded ? "" : "The identifier is not available."));
        return true;
    }
}
