namespace Cordon.Platform;

/// <summary>What a player can agree to.</summary>
public enum ConsentKind
{
    AdStorage,
    AnalyticsStorage,
    AdUserData,
    AdPersonalization,
}

/// <summary>The analytics service. What it is handed goes into the journal, unless it is failing or silent.</summary>
public static class AnalyticsService
{
    public static void LogEvent(string name, IEnumerable<AnalyticsParameter> parameters) =>
        Deliver("analytics", name, [.. parameters]);

    public static void SetUserProperty(string name, string? value) => Deliver("user_property", name, [new("value", value)]);

    public static void GrantConsent(params ConsentKind[] kinds) =>
        Deliver("consent", "consent", Array.ConvertAll(kinds, static kind => new AnalyticsParameter(kind.ToString(), "Granted")));

    // The service keeps what it cannot send yet, so being offline loses nothing.
    private static void Deliver(string service, string name, AnalyticsParameter[] parameters)
    {
        var conduct = Device.Settings.analytics;
        if (conduct.outcome != Outcome.Success)
            return;

        if (conduct.latency == 0)
            Journal.Write(service, name, parameters);
        else
            MainThread.After(conduct.latency, () => Journal.Write(service, name, parameters));
    }
}
