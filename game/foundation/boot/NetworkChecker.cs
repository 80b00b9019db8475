namespace Cordon.Game;

/// <summary>Tells from the time zone whether the device is in Asia.</summary>
public sealed class NetworkChecker : Singleton<NetworkChecker>
{
    public static bool IsAsia { get; private set; }

    protected override void OnWake() => IsAsia = Math.Round(Time.UtcOffset.TotalHours) is >= 4 and <= 10;
}
