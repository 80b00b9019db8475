namespace Cordon.Platform;

/// <summary>The stand-in for the direct network's consent form. The services file gives the player's answer.</summary>
public static class ConsentForm
{
    public static bool IsUnderAge { get; private set; }

    public static bool CanRequestAds { get; private set; }

    private static AdServicesSettings Settings => Device.Settings.ads;

    private static string? Error => Settings.consentFails || !Device.IsOnline ? "The consent service cannot be reached." : null;

    /// <summary>Answers later, with an error text or null.</summary>
    public static void Update(bool isUnderAge, Action<string?> updated)
    {
        IsUnderAge = isUnderAge;
        MainThread.After(Settings.consentSeconds, () => updated(Error));
    }

    /// <inheritdoc cref="Update"/>
    public static void ShowIfRequired(Action<string?> ended) => MainThread.After(Settings.consentSeconds, () =>
    {
        CanRequestAds = Error == null && Settings.consentGiven;
        ended(Error);
    });
}
