/*
 * Holds ids and addresses in static fields that read as empty until something assigns them.
 * SDKDataAssets.ParseData copies its values in, so it must run before they are read, and again
 * after the asset changes, because a later edit there does not reach these fields.
 */
namespace Cordon.Sdk;

/// <summary>Settings for code that wants static access. <see cref="SDKDataAssets.ParseData"/> fills the first four.</summary>
public static class GameSDKSettings
{
    public static string policyUrl = "";
    public static string termOfUseUrl = "";
    public static string appsflyerKey = "";
    public static string appleAppId = "";
    public static string admobAppId = "";
    public static string AdmobBannerId = "";
    public static string AdmobRewardId = "";
    public static string AdmobIntersId = "";
    public static string AdmobNativeId = "";
    public static string MaxSdkKey = "";
    public static string MAXRewardedAdUnitId = "";
    public static string MAXInterstitialAdUnitId = "";
    public static List<QuellorBannerPosition> bannerList = [];
    public static List<string> bannerIDList = [];
    public static string MAXRewardSecondUnitId = "";
    public static string MAXIntersSecondUnitId = "";
}
