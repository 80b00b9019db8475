namespace Cordon.Sdk;

/// <summary>The document of traffic shares.</summary>
public sealed class MediationData
{
    public MediationPercent? data;
}

/// <summary>Each network's share of the traffic, in percent.</summary>
public sealed class MediationPercent()
{
    public int MaxApplovin;
    public int Ironsource;
    public int Admob;

    public MediationPercent(int max, int ironSource, int admob) : this()
    {
        (MaxApplovin, Ironsource, Admob) = (max, ironSource, admob);
    }

    public override string ToString() => $"Mediation: max {MaxApplovin}, ironsource {Ironsource}, admob {Admob}";
}

/// <summary>The formats that each network serves.</summary>
public sealed class MediationFormat2
{
    public SerializableDictionary<MediationType, List<AdType>> mediationFormats = [];
}

/// <summary>The older form of <see cref="MediationFormat2"/>, with a list for each network.</summary>
public sealed class MediationFormat
{
    public List<AdType> maxFormats = [];
    public List<AdType> isFormats = [];
    public List<AdType> admobFormats = [];
}
