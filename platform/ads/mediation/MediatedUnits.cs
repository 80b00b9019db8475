/*
 * Sends load requests for units to the shared ad server and passes the outcomes on to the
 * registered listeners. Load marks the unit as waiting, and the server's answer ends in either
 * LoadFailed or Fill, which derived classes override to record the ad before Loaded is raised. All
 * news goes through Tell.
 */
namespace Cordon.Platform;

/// <summary>The mediation network's units of one format.</summary>
public abstract class MediatedUnits(AdFormat format, string formatName)
{
    private const string SourceName = "Test exchange";

    private readonly Dictionary<(string Unit, string Key), object> extras = [];
    private readonly HashSet<string> loading = [];
    private readonly List<MediatedAdListener> listeners = [];

    private protected AdFormat Format => format;

    public void AddListener(MediatedAdListener listener) => listeners.Add(listener);

    public void RemoveListener(MediatedAdListener listener) => listeners.Remove(listener);

    /// <summary>Attaches something, such as a bid, to the unit's requests.</summary>
    public void SetExtra(string unitId, string key, object value) => extras[(unitId, key)] = value;

    /// <summary>Asks for an ad. A unit that is already waiting for one is not asked twice.</summary>
    public virtual void Load(string unitId)
    {
        if (!loading.Add(unitId))
            return;

        MediationNetwork.Server.Load(format, unitId, error =>
        {
            // Cleared before any listener is told, so that a handler can call Load for the same
            // unit again without being turned away as a duplicate.
            loading.Remove(unitId);
            if (error != null)
                Tell(listener => listener.LoadFailed?.Invoke(unitId, error));
            else
                Fill(unitId);
        });
    }

    internal object? Extra(string unitId, string key) => extras.GetValueOrDefault((unitId, key));

    private protected virtual void Fill(string unitId) => Tell(listener => listener.Loaded?.Invoke(Describe(unitId)));

    private protected MediatedAd Describe(string unitId) => new(unitId, formatName, SourceName, "", MediationNetwork.Server.Revenue);

    /// <summary>
    /// Goes over a copy, so a handler may add or remove listeners meanwhile; the change counts from
    /// the next news.
    /// </summary>
    private protected void Tell(Action<MediatedAdListener> news) => Array.ForEach([.. listeners], news);

    private protected void Click(string unitId) => Tell(listener => listener.Clicked?.Invoke(Describe(unitId)));

    private protected void Pay(string unitId) => Tell(listener => listener.RevenuePaid?.Invoke(Describe(unitId)));
}
