/*
 * Keeps a table of layouts by ad screen and progress, and looks up the one that fits the player
 * now. LoadAdScreenConfig fills it from the remote text, or from the local resource when that text
 * is empty or unreadable, and GetCurrentConfig triggers the load if none has succeeded yet.
 * LoadAdConfig swaps the table only after a successful read, so a bad document leaves it as it
 * was.
 */
using ParvexSDK.Others;

namespace Cordon.Sdk;

/// <summary>Says which banners and MRECs each ad screen shows: by remote configuration, or else by the local layout.</summary>
public sealed class AdScreenConfig : SingletonScriptableObject<AdScreenConfig>
{
    public const string LocalLayout = "adScreenConfig";

    public static bool adsConfigLoaded;

    private Dictionary<AdScreenType, AdScreenInfo?> _adScreenInfo = [];

    public void LoadAdScreenConfig()
    {
        string local = LoadConfigFromJson();
        Log.Info($"LoadAdScreenConfig from json {local}");
        Log.Info($"LoadAdScreenConfig v7 {local}");

        string remote = AdRemote.Text(RemoteConfigManagerI.RC_AD_SCREEN_CONFIG, local);
        string chosen = remote == "" ? local : remote;
        Log.Info($"<color=cyan>----LoadAdScreenConfig remote {remote == ""} {chosen}</color>");
        if (!LoadAdConfig(chosen))
            LoadDefaultConfig();
    }

    /// <summary>The layout at the player's progress. A screen that is missing brings back the local layout's default.</summary>
    public QuellorScreenInfo GetCurrentConfig(AdScreenType type)
    {
        if (!adsConfigLoaded)
            LoadAdScreenConfig();
        if (GetCurrentMScreenInfo(type) is { } layout)
            return layout;

        // A successful read replaces the whole table, so remote layouts of other screens are gone
        // too until LoadAdScreenConfig runs again.
        LoadDefaultConfig();
        // The last resort has null for both lists, so callers must accept a layout without banners
        // or mrecs.
        return GetCurrentMScreenInfo(AdScreenType.Default) ?? new QuellorScreenInfo();
    }

    public void SaveConfigToJson(string config) => JsonHelper.SaveResource(LocalLayout, config);

    private static string LoadConfigFromJson() => Assets.ReadText(LocalLayout) ?? "";

    private void LoadDefaultConfig() => LoadAdConfig(LoadConfigFromJson());

    private bool LoadAdConfig(string config)
    {
        // A document that parses but has no data is refused as well; the error is then null.
        if (AdRemote.ReadDocument<AdScreenData>(config, out string? error)?.data is not { } screens)
        {
            Log.Error($"The ad-screen layout cannot be read. {error}");
            return false;
        }

        _adScreenInfo = screens;
        adsConfigLoaded = true;
        return true;
    }

    private QuellorScreenInfo? GetCurrentMScreenInfo(AdScreenType type)
    {
        var steps = _adScreenInfo.GetValueOrDefault(type)?.screenInfos;
        int progress = AdsConfigManager.Instance.CheckTrackingType();
        return ProgressTable.IsUsable(steps) ? steps[ProgressTable.KeyFor(steps.Keys, progress)] : null;
    }
}
