/*
 * Holds the networks in use and the percentage of traffic for each. Init settles the list,
 * LoadMediation sets the shares from the remote document or by default, and SetupMediation adds
 * networks according to those shares. They pass through mediationPercent, so SetupMediation has to
 * run after the shares are set. With useSingleMediation the remote shares are not read.
 */
namespace Cordon.Sdk;

/// <summary>Which networks there are, what each of them serves, and which places count as in-game.</summary>
public sealed class AdsSetting : SingletonScriptableObject<AdsSetting>
{
    public static bool mediationLoaded;

    public MediationData? mediationData;
    public MediationPercent? mediationPercent;
    public bool useSingleMediation;
    public List<InterstitialPositionType> ingameInterPosList = [];
    public List<RewardedPositionType> ingameRewardPosList = [];
    public List<AdScreenType> ingameAdScreenList = [];
    public MediationType interMainMed;
    public MediationType interSplashMed;
    public MediationType interAppbackMed;

    /// <summary>The direct network's adapter uses sample units.</summary>
    public bool admobTemp;

    public bool admobCollapse = true;

    /// <summary>The traffic shares may come from remote configuration.</summary>
    public bool checkInterPercent;

    /// <summary>The mediation network's banners adapt their width.</summary>
    public bool adapterBanner = true;

    public bool checkAdscrenIngame = true;
    public List<MediationType> mediationList = [];
    public MediationFormat2 mediationFormat2 = new();

    public AdsSetting Init()
    {
        // An empty list ends the set-up here, even when mediationFormat2 names networks.
        if (mediationList.Count == 0)
            return this;

        Log.Info("AdsSetting: Initialize");
        // Without single mediation, the keys of mediationFormat2 replace the configured list,
        // whose entries then served only to pass the check above.
        if (useSingleMediation)
            GiveAllToFirst();
        else
            mediationList = [.. mediationFormat2.mediationFormats.Keys];

        return this;
    }

    public void LoadMediation()
    {
        // Only a successful remote read sets mediationLoaded, so after a default or a failed read
        // the next call tries again.
        if (mediationLoaded || useSingleMediation)
            return;

        string text = AdRemote.Text(StringConstants.RC_MEDIATION_CONFIG);
        Log.Info($"<color=cyan>----LoadMediationSettingFromFirebase {text}</color>");
        if (text == "" || !checkInterPercent)
            LoadMediationDefault();
        else
            LoadMediationConfig(text);
    }

    /// <summary>
    /// Stores what it returns, so a call without shares leaves an empty set behind for later
    /// readers, and the field is no longer null.
    /// </summary>
    public MediationPercent GetMediationPercent() =>
        mediationPercent = useSingleMediation ? new MediationPercent(100, 0, 0) : mediationPercent ?? new MediationPercent();

    public void SetupMediation()
    {
        // A comparison with null is false, so nothing is added while there are no shares.
        if (mediationPercent?.MaxApplovin > 0)
            AddMaxApplovin();
        if (mediationPercent?.Admob > 0)
            AddAdmob();
    }

    public void AddMaxApplovin() => AddMediation(MediationType.MaxApplovin);

    public void AddIronsource() => AddMediation(MediationType.IronSource);

    public void AddAdmob() => AddMediation(MediationType.Admob);

    public void RegistryDefineTag(string defineTag) { }

    protected override void Validate()
    {
        Require(mediationList.Distinct().Count() == mediationList.Count, nameof(mediationList), "must name each network once");
        Require(mediationList.TrueForAll(Enum.IsDefined), nameof(mediationList), "must name only known networks");
    }

    private void AddMediation(MediationType type)
    {
        // Keeps each network in the list once, as Validate requires, so the Add methods can be
        // called repeatedly.
        if (!mediationList.Contains(type))
            mediationList.Add(type);
    }

    /// <summary>
    /// The arguments stand for MaxApplovin, IronSource and Admob in that order, so a list that
    /// starts with Admob gives 0, 0, 100. An empty list, or another network in front, keeps the
    /// present shares.
    /// </summary>
    private void GiveAllToFirst() => mediationPercent = mediationList switch
    {
        [MediationType.MaxApplovin, ..] => new MediationPercent(100, 0, 0),
        [MediationType.IronSource, ..] => new MediationPercent(0, 100, 0),
        [MediationType.Admob, ..] => new MediationPercent(0, 0, 100),
        _ => mediationPercent,
    };

    private void LoadMediationDefault()
    {
        // The default gives everything to the first network even without useSingleMediation.
        GiveAllToFirst();
        mediationData = new MediationData { data = mediationPercent };
        Log.Info($"LoadMediationDefault {Json.Write(mediationData)}");
    }

    private void LoadMediationConfig(string config)
    {
        if (AdRemote.ReadDocument<MediationData>(config, out string? error) is not { data: { } shares } document)
        {
            Log.Error($"The mediation shares cannot be read. {error}");
            // A failed read keeps the document already held, and falls back to the default only
            // when there is none.
            if (mediationData == null)
                LoadMediationDefault();

            return;
        }

        (mediationData, mediationPercent) = (document, shares);
        mediationLoaded = true;
        GameAnalytics.LogFirebaseUserProperty("mediation_config", shares.ToString());
    }
}
