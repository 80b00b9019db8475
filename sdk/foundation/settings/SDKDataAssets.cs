/*
 * Keeps the SDK configuration in one asset, which the base class finds by type name or creates
 * empty. ParseData copies four of the values to GameSDKSettings, and it has to be called
 * explicitly, since creating the asset does not do it. Alongside the asset stands a text resource,
 * which LoadConfigFromJson reads and SaveConfigToJson writes under the same name.
 */
using System.Text.RegularExpressions;
using ParvexSDK.Others;

namespace Cordon.Sdk;

/// <summary>The account's keys, addresses and ad units, with their Android and iOS twins.</summary>
public sealed partial class SDKDataAssets : SingletonScriptableObject<SDKDataAssets>
{
    private const string ConfigResource = "SDKDataConfig";

    public string policyUrl = "";
    public string termOfUseUrl = "";
    public string storeID = "";
    public string storeUrl = "";
    public string appsflyerKey = "";
    public string maxAdReviewKey = "";

    public string admobAppId = "";
    public string MaxSdkKey = "";
    public string MAXRewardedAdUnitId = "";
    public string MAXInterstitialAdUnitId = "";
    public string MAXAppOpenAdUnitId = "";
    public List<QuellorBannerPosition> MAXBannerPositionList = [];
    public List<string> MAXBannerIDList = [];
    public string MaxMrecID = "";
    public QuellorMRECPosition MAXMrecDefaultPos = QuellorMRECPosition.Bot;
    public string MAXRewardSecondUnitId = "";
    public string MAXIntersSecondUnitId = "";
    public List<string> MAXMrecExtraIDs = [];

    public List<QuellorBannerPosition> AdmobBannerPosition = [QuellorBannerPosition.Bot, QuellorBannerPosition.Top];
    public string AdmobBannerId = "";
    public string AdmobBannerHighId = "";
    public string AdmobOpenAppId = "";
    public string AdmobIntersSplashId = "";
    public string AdmobIntersSplashHighId = "";

    /// <summary>
    /// The iOS side starts here. The second rewarded and interstitial units and the extra MREC ids
    /// above have no twin in it.
    /// </summary>
    public string appleAppId = "";
    public string admobAppiOSId = "";
    public string MaxSdkKeyiOS = "";
    public string MAXRewardedAdUnitIdiOS = "";
    public string MAXInterstitialAdUnitIdiOS = "";
    public string MAXAppOpenAdUnitIdiOS = "";
    public List<QuellorBannerPosition> MAXBanneriOSPositionList = [];
    public List<string> MAXBanneriOSIDList = [];
    public string MAXMrecAdUnitIdiOS = "";
    public QuellorMRECPosition MAXMreciOSDefaultPos = QuellorMRECPosition.Bot;

    public List<QuellorBannerPosition> AdmobBanneriOSPosition = [QuellorBannerPosition.Bot, QuellorBannerPosition.Top];
    public string AdmobBannerIdiOS = "";
    public string AdmobBannerHighIdiOS = "";
    public string AdmobOpenAppIdiOS = "";
    public string AdmobIntersSplashIdiOS = "";
    public string AdmobIntersSplashHighIdiOS = "";

    public void ParseData()
    {
        GameSDKSettings.termOfUseUrl = termOfUseUrl;
        GameSDKSettings.policyUrl = policyUrl;
        GameSDKSettings.appsflyerKey = appsflyerKey;
        GameSDKSettings.appleAppId = appleAppId;
    }

    /// <summary>The text of the fallback resource, or the empty text when there is none.</summary>
    public string LoadConfigFromJson()
    {
        string text = Assets.ReadText(ConfigResource) ?? "";
        // The masking touches just the logged copy; the caller gets the text with its keys intact.
        Log.Info($"Load SDK ID from json {KeyValues().Replace(text, "***")}");
        return text;
    }

    public void SaveConfigToJson(string config) => JsonHelper.SaveResource(ConfigResource, config);

    /// <summary>
    /// Runs when no asset was found, and takes the place of the base's error report.
    /// </summary>
    protected override void OnCreate() => LoadConfigFromJson();

    /// <summary>
    /// Matches the value of a property whose name ends in Key or KeyiOS, so "MaxSdkKeyiOS": "abc"
    /// is logged as "MaxSdkKeyiOS": "***". A new secret field needs such a name to be masked.
    /// </summary>
    [GeneratedRegex("""(?<=Key(iOS)?"\s*:\s*")[^"]+""")]
    private static partial Regex KeyValues();
}
