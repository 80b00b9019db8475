namespace Cordon.Platform;

/// <summary>The mediation network's units of one format, with the events that every format has.</summary>
public abstract class MediatedUnits(AdFormat format, string formatName)
{
    private const string SourceName = "Test exchange";

    private readonly Dictionary<(string Unit, string Key), object> extras = [];
    private readonly HashSet<string> loading = [];

    public event Action<MediatedAd>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<MediatedAd>? Clicked;

    public event Action<MediatedAd>? RevenuePaid;

    private protected AdFormat Format => format;

    /// <summary>Attaches something, such as a bid, to the unit's requests.</summary>
    public void SetExtra(string unitId, string key, object value) => extras[(unitId, key)] = value;

    /// <summary>Asks for an ad. A unit that is already waiting for one is not asked twice.</summary>
    public virtual void Load(string unitId)
    {
        if (!loading.Add(unitId))
            return;

        MediationNetwork.Server.Load(format, unitId, error =>
        {
            loading.Remove(unitId);
            if (error != null)
                LoadFailed?.Invoke(unitId, error);
            else
                Fill(unitId);
        });
    }

    internal object? Extra(string unitId, string key) => extras.GetValueOrDefault((unitId, key));

    private protected virtual void Fill(string unitId) => Loaded?.Invoke(Describe(unitId));

    private protected MediatedAd Describe(string unitId) => new(unitId, formatName, SourceName, "", MediationNetwork.Server.Revenue);

    private protected void Click(string unitId) => Clicked?.Invoke(Describe(unitId));

    private protected void Pay(string unitId) => RevenuePaid?.Invoke(Describe(unitId));
}
