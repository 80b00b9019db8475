/*
 * Gathers the player's ids, ad counts, revenue and progress in one object, which GetPlayerData
 * creates at its first call and returns from then on. The field initializers read storage at that
 * moment, so later changes to the counters do not show in the readonly fields. ToString writes a
 * selection of the profile as JSON.
 */
namespace Cordon.Sdk;

/// <summary>The player's analytics profile: its stored counters, and a snapshot of them from when it was first asked for.</summary>
public sealed partial class PlayerDataModel
{
    private static PlayerDataModel? _data;

    /// <summary>
    /// Taken when the object is created, so the first GetPlayerData call has to come after
    /// registration has stored the player id if that id is to appear here.
    /// </summary>
    public readonly string userId = $"{QuellorPlayerPrefs.PlayerId}";
    public readonly string? userLocalId = QuellorPlayerPrefs.PlayerIDLocal;
    public readonly string deviceId = QuellorPlayerPrefs.DeviceId;
    public int dataVersion;
    public readonly string appVersion = Application.Version;
    public readonly int bannerAdCount = BannerImpressionCount;
    public readonly int interstitialAdCount = IntersImpressionCount;
    public readonly int rewardedAdCount = RewardImpressionCount;
    public readonly int nativeAdCount = NativeImpressionCount;
    public readonly int mrecAdCount = MrecImpressionCount;
    public readonly int openAdCount = AppOpenImpressionCount;
    public readonly double userValue = LTV;
    public readonly double userAdValue = LTV_AD;
    public readonly int dayFromInstall = SDKLogsPrefs.DayFromInstall;
    public readonly int dayEngagement = SDKLogsPrefs.EngageDay;
    /// <summary>
    /// This is the number of sessions within the current day of engagement, as CheckRetention
    /// counts it, and not the running session id.
    /// </summary>
    public readonly int sessionNumber = SDKLogsPrefs.EngageTimePerDay;
    public readonly string firstOpenDate = SDKLogsPrefs.firstOpenDate;
    /// <summary>
    /// Unlike the readonly fields, this one starts empty and is left for callers to fill. ToString
    /// does not write it.
    /// </summary>
    public string? installDate;
    public readonly int maxStage = StageMax;
    public string? location;
    public readonly List<string> audienceList = [];
    public Dictionary<string, object>? conversionData;
    public Dictionary<string, string>? attributionData;

    public static PlayerDataModel GetPlayerData() => _data ??= new PlayerDataModel();

    /// <summary>
    /// All values are written as text, so a count of 3 becomes "3". The two revenue totals are read
    /// from storage at each call, whereas the counts come from the snapshot: after another banner
    /// and more revenue, only the revenue differs in the output.
    /// </summary>
    public override string ToString() => Json.Write(new Dictionary<string, string?>
    {
        [AnalyticEventString.USER_ID] = userId,
        [AnalyticEventString.USER_LOCAL_ID] = userLocalId,
        [AnalyticEventString.DEVICE_ID] = deviceId,
        [LOG_BANNER_IMP_COUNT] = $"{bannerAdCount}",
        [LOG_REWARD_IMP_COUNT] = $"{rewardedAdCount}",
        [LOG_INTERS_IMP_COUNT] = $"{interstitialAdCount}",
        [LOG_APPOPEN_IMP_COUNT] = $"{openAdCount}",
        [LOG_NATIVE_IMP_COUNT] = $"{nativeAdCount}",
        [LOG_MREC_IMP_COUNT] = $"{mrecAdCount}",
        [LOG_LTV] = $"{LTV}",
        [LOG_LTV_AD] = $"{LTV_AD}",
        [SDKLogsPrefs.PREF_DAY_FROM_INSTALL] = $"{dayFromInstall}",
        [SDKLogsPrefs.PREF_ENGAGE_DAY] = $"{dayEngagement}",
        [SDKLogsPrefs.PREF_ENGAGE_PER_DAY] = $"{sessionNumber}",
        [SDKLogsPrefs.PREF_FIRST_OPEN_DATE] = firstOpenDate,
        [PREF_STAGE_MAX] = $"{maxStage}",
    });
}
