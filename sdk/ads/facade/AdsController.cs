namespace Cordon.Sdk;

/// <summary>The game's one door to the ads. It starts an adapter for each network, and routes every request to one.</summary>
public sealed partial class AdsController : SingletonScriptableObject<AdsController>, IAdsListener
{
    public bool requireConsent = true;

    /// <summary>The pacing comes from remote configuration, and not from the server.</summary>
    public bool interFirebase;

    public bool replaceConfig = true;
    public bool adScreenConfig = true;
    public bool testRewardEditor = true;

    /// <summary>The collapse overlay has units of its own for each screen, in place of the two fixed templates.</summary>
    public bool useNativeCollapse2 = true;

    /// <summary>A native overlay is shown from its first two units, and not from the first alone.</summary>
    public bool useNativeHighfloor = true;

    public bool useNativeFakeBanner;
    public float[] mediationWeights = [];

    private readonly Dictionary<string, float> nativeCustomUILoadDict = [];
    private Dictionary<AdType, List<MediationType>> mediationFormats = [];
    private QuellorAdCover? _adCover;

    public AdsController()
    {
        SDKInitializer.OnMMPCallback += OnMMPCallback;
    }

    /// <summary>The mediation settings. Unless others are given before the set-up, they are the shared ones.</summary>
    public AdsSetting? adsSetting { get; set; }

    /// <summary>The adapters that have been started.</summary>
    internal Dictionary<MediationType, BaseAds> mediationList { get; private set; } = [];

    private static AdsConfigManager Pacing => AdsConfigManager.Instance;

    private QuellorAdCover? Cover => _adCover.IsAlive() ? _adCover : _adCover = Scenes.Find<QuellorAdCover>();

    public void InitAllAdsNetwork()
    {
        Log.Info($"OrvinInit Ads controller {AdTimers.Now}");
        SettingAdsController();
    }

    public bool CheckAllSdkInitialized()
    {
        foreach (var adapter in mediationList.Values)
        {
            if (!adapter.validated)
                return false;
        }

        return true;
    }

    public List<MediationType>? GetMediationsByFormat(AdType type)
    {
        if (mediationFormats.TryGetValue(type, out var networks))
            return networks;

        Log.Error($"No mediation setup for this ad format {type}");
        return null;
    }

    public bool CheckInterReadyByMediation(MediationType type)
    {
        if (Adapter(type) is { } adapter)
            return adapter.CanShowIntersAd();

        Log.Error($"No mediation {type} setup for inter");
        return false;
    }

    public void OnMMPCallback(bool hasData)
    {
        if (hasData)
            Pacing.LoadAudienceDataFromServer(hasID: true);
    }

    public void ShowAdCover(bool autoOff) => Cover?.TurnOnCover(autoOff);

    public void ShowWifiSetting() => WifiSettings.Open();

    public NativeOverlayComponent? GetNativeOLComp(NativeOverlayPositionType position) =>
        Adapter(MediationType.Admob)?.GetNativeOLComp(NativeOLCompType.Custom, position.ToString());

    public List<NativeOverlayComponent>? GetNativeOLCompList(NativeOverlayPositionType position) =>
        Adapter(MediationType.Admob)?.GetNativeOLCompList(NativeOLCompType.Custom, position.ToString());

    public float GetTimeLoadNativeCustom(string id)
    {
        nativeCustomUILoadDict.TryAdd(id, AdTimers.Now);
        Log.Info($"Native custom {id} - loaded {nativeCustomUILoadDict[id]}");
        return nativeCustomUILoadDict[id];
    }

    public void SetTimeLoadNativeCustom(string id)
    {
        Log.Info($"Native custom {id} - set time {AdTimers.Now}");
        nativeCustomUILoadDict[id] = AdTimers.Now;
    }

    private void SettingAdsController()
    {
        adsSetting ??= AdsSetting.Instance.Init();
        adsSetting.LoadMediation();
        var served = AdsSetting.Instance.mediationFormat2.mediationFormats;
        mediationFormats = served.ReverseKeyValue<AdType>();
        var shares = adsSetting.GetMediationPercent();
        mediationList = [];

        foreach (var type in adsSetting.mediationList)
        {
            BaseAds adapter = type switch
            {
                MediationType.MaxApplovin => new MaxInstances { mediationPercent = shares.MaxApplovin },
                MediationType.IronSource => new IronSourceInstances { mediationPercent = shares.Ironsource },
                MediationType.Admob => new AdmobInstances { mediationPercent = shares.Admob },
                _ => throw new ArgumentOutOfRangeException(nameof(type)),
            };
            if (type == MediationType.IronSource)
                continue;

            adapter.InitAdsNetWork(this, served.GetValueOrDefault(type));
            mediationList.Add(type, adapter);
        }
    }

    private BaseAds? Adapter(MediationType type) => mediationList.GetValueOrDefault(type);

    /// <summary>A network's adapter, if that network is one of those that serve the format.</summary>
    private BaseAds? Adapter(AdType format, MediationType? type) =>
        type is { } network && GetMediationsByFormat(format)?.Contains(network) == true ? Adapter(network) : null;

    private List<BaseAds> Adapters(AdType format) => [.. (GetMediationsByFormat(format) ?? []).Select(Adapter).OfType<BaseAds>()];
}
