namespace Cordon.Sdk;

public sealed partial class AdmobInstances
{
    private const string FirstSuffix = "_0";
    private const string SecondSuffix = "_1";
    private const float SingleReloadFromSecond = 30;
    private const float ListReloadFromSecond = 15;

    /// <summary>The placements of each set that has been built. The fixed set and the ad-screen set exclude each other.</summary>
    private readonly Dictionary<NativeOLCompType, Dictionary<string, QuellorNativeOverlayInfo>> overlayTables = [];

    private bool useNativeCollapse2;
    private bool useNativeHighfloor;
    private bool nativeOLInitialized;
    private bool nativeOLLoading;

    public void InitNativeOverlayFixed() => BuildTable(NativeOLCompType.Fixed, NativeOverlayIDData.Instance.nativeOLFixedDatas);

    public void InitNativeOverlayAdscreenList() => BuildTable(
        NativeOLCompType.Adscreen, NativeOverlayIDData.Instance.nativeOLCollapseDatas.Where(list => list.Key != AdScreenType.Default));

    public void InitNativeOverlayCustomList() => BuildTable(
        NativeOLCompType.Custom,
        NativeOverlayIDData.Instance.nativeOLCustomDatas.Where(list => list.Key != NativeOverlayPositionType.Default));

    public int GetNativeOLIndex() => 0;

    public void InitNativeFakeBanner(AdScreenType type) { }

    /// <summary>The first placement at a position, whether or not it has an ad.</summary>
    public override NativeOverlayComponent? GetNativeOLComp(NativeOLCompType type, string? position)
    {
        string key = position + FirstSuffix;
        if (TableForLookup(type, position)?.GetValueOrDefault(key) is not { } placement)
            return null;

        if (!placement.loaded && AdTimers.Now > SingleReloadFromSecond && type != NativeOLCompType.Fixed)
            LoadInBackground(type, key);

        return placement.comp;
    }

    /// <summary>The first two placements at a position, whether or not they have ads.</summary>
    public override List<NativeOverlayComponent> GetNativeOLCompList(NativeOLCompType type, string? position)
    {
        List<NativeOverlayComponent> found = [];
        if (TableForLookup(type, position) is not { } table)
            return found;

        Log.Error($"GetNativeOLCompList {type} at {position}");
        foreach (string key in new[] { position + FirstSuffix, position + SecondSuffix }.Where(table.ContainsKey))
        {
            if (!table[key].loaded && AdTimers.Now > ListReloadFromSecond)
            {
                Log.Error($"Reload NativeOLCompList {type} at {key}");
                LoadInBackground(type, key);
            }

            found.Add(table[key].comp);
        }

        return found;
    }

    public async Task<bool> CreateNativeOLFixed(QuellorMRECPosition pos, string key)
    {
        Log.Info($"Admob CreateNativeOLFixed {key} at {pos}");
        nativeOLLoading = true;
        bool loaded = await LoadPlacement(NativeOLCompType.Fixed, key, comp => comp.Load(key, pos));
        AdsController.isCollapseOverlayLoaded |= loaded && key == AdsController.MediumTemplate + FirstSuffix;
        nativeOLLoading = false;
        return loaded;
    }

    public async Task LoadNativeOLAdscreen(string key)
    {
        Log.Info($"Admob LoadNativeOLAdscreen at {key}");
        if (await LoadPlacement(NativeOLCompType.Adscreen, key, comp => comp.Load(AdsController.MediumTemplate, QuellorMRECPosition.Bot)))
            AdsController.isCollapseOverlayLoaded = true;
    }

    public Task LoadNativeOLCustom(string key)
    {
        Log.Info($"Admob LoadNativeOLCustom at {key}");
        return LoadPlacement(NativeOLCompType.Custom, key, comp => comp.LoadCustom());
    }

    private void InitNativeOverlays()
    {
        var facade = AdsController.Instance;
        (useNativeCollapse2, useNativeHighfloor) = (facade.useNativeCollapse2, facade.useNativeHighfloor);
        if (useNativeCollapse2)
            InitNativeOverlayAdscreenList();
        else
            InitNativeOverlayFixed();

        InitNativeOverlayCustomList();
        if (facade.useNativeFakeBanner)
            AdsController.OnAdScreenChange += AdsController_OnAdScreenChange;

        nativeOLInitialized = true;
    }

    private void AdsController_OnAdScreenChange(AdScreenType type) { }

    private async void BuildTable<TKey>(NativeOLCompType type, IEnumerable<KeyValuePair<TKey, List<string>>> lists)
    {
        bool isFixed = type != NativeOLCompType.Custom;
        var table = overlayTables[type] = [];
        foreach (var (name, ids) in lists)
        {
            foreach (var (index, id) in ids.Index().Where(unit => !string.IsNullOrEmpty(unit.Item)))
            {
                var comp = new NativeOverlayComponent(id, isFixed);
                comp.SetPosition($"{name}_{index}");
                table[comp.positionType] = new() { comp = comp, pos = isFixed ? QuellorMRECPosition.Bot : QuellorMRECPosition.Left };
            }
        }

        // The table is emptied if the adapter is destroyed during a load.
        foreach (string key in table.Keys.ToList().Where(table.ContainsKey))
            await Load(type, key);

        GameAnalyticsV2.QuellorLog($"{type} count {table.Count}");
    }

    private Task Load(NativeOLCompType type, string key) => type switch
    {
        NativeOLCompType.Fixed => CreateNativeOLFixed(QuellorMRECPosition.Bot, key),
        NativeOLCompType.Adscreen => LoadNativeOLAdscreen(key),
        _ => LoadNativeOLCustom(key),
    };

    private async void LoadInBackground(NativeOLCompType type, string key) => await Load(type, key);

    private async Task<bool> LoadPlacement(NativeOLCompType type, string key, Func<NativeOverlayComponent, Task<bool>> load)
    {
        var placement = overlayTables[type][key];
        placement.loaded = await load(placement.comp);
        if (placement.loaded)
            placement.comp.Hide();

        return placement.loaded;
    }

    private Dictionary<string, QuellorNativeOverlayInfo>? TableForLookup(NativeOLCompType type, string? position)
    {
        if (!nativeOLInitialized)
            return null;
        if (!Enum.IsDefined(type))
            throw new ArgumentOutOfRangeException(nameof(type));

        var table = overlayTables.GetValueOrDefault(type);
        if (table?.Count == 0)
            Log.Error($"No info NativeOL comp {type} at {position}");

        return table;
    }
}
