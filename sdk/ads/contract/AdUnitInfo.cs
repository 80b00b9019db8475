namespace Cordon.Sdk;

/// <summary>What an adapter knows about one of its full-screen units.</summary>
public abstract class AdUnitInfo
{
    public AdState adState;

    /// <summary>Real seconds at the last load request, or 0 before the first.</summary>
    public float timeLoaded;

    /// <summary>Whether the last request is too recent for an interstitial to be asked for again.</summary>
    internal bool IsThrottled =>
        timeLoaded > 0 && AdRemote.Number(StringConstants.RC_INTER_TIMELOAD_THRESHOLD) > AdTimers.Now - timeLoaded;

    /// <summary>One record for each identifier, in order. Empty and repeated identifiers get none.</summary>
    internal static Dictionary<string, T> Table<T>(params string[] unitIds) where T : new() =>
        unitIds.Where(id => !string.IsNullOrEmpty(id)).Distinct().ToDictionary(id => id, _ => new T());

    internal void BeginLoad() => (timeLoaded, adState) = (AdTimers.Now, AdState.Loading);
}
