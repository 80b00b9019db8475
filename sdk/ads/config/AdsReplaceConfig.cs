/*
 * Draws ad kinds for a position by percent weights. A remote document is turned into a map of
 * rules by position, and CheckAdReplaceShow draws a rule's first and second ad independently of
 * each other. One counter of empty second draws, shared by all positions, lets the last draw of a
 * run become an app-open ad. Until a remote document has been read, every position gives NoRule.
 */
using QuellorSDK._Scripts;

namespace Cordon.Sdk;

/// <summary>Draws which kind of ad a position shows, and which kind follows it.</summary>
public sealed class AdsReplaceConfig : SingletonScriptableObject<AdsReplaceConfig>
{
    private const int DefaultInterSecond = 25;

    public static bool adsConfigLoaded;

    private AdShowData? adShowData;
    private Dictionary<string, AdShowInfo> adShowMap = [];
    private int firstShowOnlyCount;
    private int reLoadConfigCount;

    public void LoadAdReplaceConfig()
    {
        Log.Info($"LoadAdReplaceConfig v7 {++reLoadConfigCount}");
        string text = AdRemote.Text(RemoteConfigManagerI.RC_AD_REPLACE_CONFIG);
        Log.Info($"<color=cyan>----LoadAdReplaceConfig {text}</color>");
        if (text == "")
            LoadDefaultConfig();
        else
            LoadAdConfig(text);
    }

    public int GetInterSecond() => adShowData?.interSecond ?? DefaultInterSecond;

    public AdShowResult CheckAdReplaceShow(string position)
    {
        if (!adShowMap.TryGetValue(position, out var rule))
            return new AdShowResult(AdKind.NoRule, AdKind.None, 0);

        var result = new AdShowResult(GetAdShow(rule.L1), GetAdShow(rule.L2), rule.sureRate);
        if (result.secondResult == AdKind.None && Total(rule.L2) > 0)
        {
            // With a sureRate of 3, two empty draws are returned as they are, and the third
            // becomes AppOpen and restarts the count. A sureRate of 0 forces nothing, as the count
            // is at least 1 here.
            if (++firstShowOnlyCount != rule.sureRate)
                return result;

            result = result with { secondResult = AdKind.AppOpen };
        }

        firstShowOnlyCount = 0;
        return result;
    }

    /// <summary>
    /// Added up as long, because an int sum throws on overflow and the rates come from a remote
    /// document.
    /// </summary>
    private static long Total(AdShowPercent? percent) => percent?.adsRates?.Sum(rate => (long)rate) ?? 0;

    private static AdKind GetAdShow(AdShowPercent? percent)
    {
        // The index drawn is cast to AdKind, so the order here must match the enum, with None
        // first. Rates of 50 and 20 give weights 30, 50 and 20: none, interstitial, rewarded.
        // Without rates the only entry is None.
        float[] weights = [100 - Total(percent), .. percent?.adsRates ?? []];
        int drawn = new RandomMagicBag(weights).Take();
        Log.Info($"GetAd rand {drawn} at {weights[drawn]}");
        return (AdKind)drawn;
    }

    // The sample rule is only a model for the log: the default gives no position a rule, and takes none away.
    private void LoadDefaultConfig()
    {
        var sample = new AdShowInfo
        {
            position = "test",
            sureRate = 100,
            L1 = new() { adsRates = [80, 20, 0, 0] },
            L2 = new() { adsRates = [70, 30, 0, 0] },
        };
        adShowData = new AdShowData { interSecond = DefaultInterSecond, data = [sample, sample, sample] };
        adsConfigLoaded = true;
        Log.Info($"<color=cyan>----LoadDefaultConfig AdReplace{Json.Write(adShowData)}</color>");
    }

    private void LoadAdConfig(string config)
    {
        var document = AdRemote.ReadDocument<AdShowData>(config, out string? error);
        Dictionary<string, AdShowInfo> rules = [];
        // TryAdd both builds the map and refuses a repeated position. One bad rule rejects the
        // whole document, and since the map is still local, the rules in force stay untouched.
        if (document?.data == null || !document.data.TrueForAll(rule => rule?.position != null && rules.TryAdd(rule.position, rule)))
        {
            Log.Error($"The ad-replace rules cannot be read. {error ?? "Each needs a position of its own."}");
            return;
        }

        (adShowData, adShowMap) = (document, rules);
        adsConfigLoaded = true;
    }
}
