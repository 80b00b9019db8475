/*
 * Exposes the player's stored ad counts, revenue and stage progress as static properties that read
 * and write SafePlayerPrefs directly, with no copy held in this class. SetAdsCount and
 * SetLTVRevenue raise the values and send each new total as a Firebase user property under its
 * storage key. The instance fields of PlayerDataModel are filled from these properties.
 */
using static Cordon.Sdk.SafePlayerPrefs;

namespace Cordon.Sdk;

public sealed partial class PlayerDataModel
{
    /// <summary>
    /// These texts are both storage keys and the names of user properties. Changing one would leave
    /// the stored value behind under the old key and start a new property in the reports.
    /// </summary>
    public const string LOG_BANNER_IMP_COUNT = "ad_banner_count";
    public const string LOG_INTERS_IMP_COUNT = "ad_interstitial_count";
    public const string LOG_REWARD_IMP_COUNT = "ad_rewarded_count";
    public const string LOG_NATIVE_IMP_COUNT = "ad_native_count";
    public const string LOG_APPOPEN_IMP_COUNT = "ad_app_open_count";
    public const string LOG_MREC_IMP_COUNT = "ad_mrec_count";
    public const string LOG_NATIVE_OL_IMP_COUNT = "ad_nativeOL_count";
    public const string LOG_ADSCREEN_COUNT = "ad_screen_count";
    public const string LOG_LTV = "ltv";
    public const string LOG_LTV_AD = "ltv_ad";
    public const string PREF_STAGE_MAX = "stage_max";
    public const string PREF_STAGE_CURRENT = "stage_current";
    public const string PREF_MODE_CURRENT = "mode_current";
    public const string PREF_COUNT_CURRENT = "playcount_current";

    public static int BannerImpressionCount { get => GetInt(LOG_BANNER_IMP_COUNT); set => SetInt(LOG_BANNER_IMP_COUNT, value); }

    public static int IntersImpressionCount { get => GetInt(LOG_INTERS_IMP_COUNT); set => SetInt(LOG_INTERS_IMP_COUNT, value); }

    public static int RewardImpressionCount { get => GetInt(LOG_REWARD_IMP_COUNT); set => SetInt(LOG_REWARD_IMP_COUNT, value); }

    public static int NativeImpressionCount { get => GetInt(LOG_NATIVE_IMP_COUNT); set => SetInt(LOG_NATIVE_IMP_COUNT, value); }

    public static int AppOpenImpressionCount { get => GetInt(LOG_APPOPEN_IMP_COUNT); set => SetInt(LOG_APPOPEN_IMP_COUNT, value); }

    public static int MrecImpressionCount { get => GetInt(LOG_MREC_IMP_COUNT); set => SetInt(LOG_MREC_IMP_COUNT, value); }

    public static int NativeOverlayImpressionCount
    {
        get => GetInt(LOG_NATIVE_OL_IMP_COUNT);
        set => SetInt(LOG_NATIVE_OL_IMP_COUNT, value);
    }

    public static int AdScreenSequence { get => GetInt(LOG_ADSCREEN_COUNT); set => SetInt(LOG_ADSCREEN_COUNT, value); }

    /// <summary>
    /// Kept as text and read through GetAmount, which puts a damaged value back to 0.
    /// </summary>
    public static double LTV { get => GetAmount(LOG_LTV); set => SetString(LOG_LTV, $"{value}"); }

    public static double LTV_AD { get => GetAmount(LOG_LTV_AD); set => SetString(LOG_LTV_AD, $"{value}"); }

    public static int StageMax { get => GetInt(PREF_STAGE_MAX); set => SetInt(PREF_STAGE_MAX, value); }

    public static int StageCurrent { get => GetInt(PREF_STAGE_CURRENT); set => SetInt(PREF_STAGE_CURRENT, value); }

    /// <summary>
    /// Reads as "normal" until a mode has been stored.
    /// </summary>
    public static string ModeCurrent { get => GetString(PREF_MODE_CURRENT, "normal"); set => SetString(PREF_MODE_CURRENT, value); }

    public static int PlayCountCurrent { get => GetInt(PREF_COUNT_CURRENT); set => SetInt(PREF_COUNT_CURRENT, value); }

    public static void SetLTVRevenue(double value)
    {
        // The compound assignment reads the stored total, adds the value, stores the sum and
        // yields it for the report. With 1.25 stored, a value of 0.5 stores and sends 1.75. The
        // same value is then added to the overall total.
        GameAnalytics.LogFirebaseUserProperty(LOG_LTV_AD, (LTV_AD += value).ToDecimal());
        GameAnalytics.LogFirebaseUserProperty(LOG_LTV, (LTV += value).ToDecimal());
    }

    /// <summary>
    /// Each ad type with a counter has it raised by one, and the result is sent. Audio icons have
    /// no counter, so they are accepted but neither stored nor reported, while an unknown type
    /// throws before anything is written. A new ad type therefore needs an arm here.
    /// </summary>
    public static void SetAdsCount(AdType type)
    {
        string? key = type switch
        {
            AdType.app_open => LOG_APPOPEN_IMP_COUNT,
            AdType.interstitial => LOG_INTERS_IMP_COUNT,
            AdType.banner => LOG_BANNER_IMP_COUNT,
            AdType.rewarded_video => LOG_REWARD_IMP_COUNT,
            AdType.mrec => LOG_MREC_IMP_COUNT,
            AdType.native => LOG_NATIVE_IMP_COUNT,
            AdType.native_overlay => LOG_NATIVE_OL_IMP_COUNT,
            AdType.audio_icon => null,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        if (key != null)
            GameAnalytics.LogFirebaseUserProperty(key, Increment(key));
    }

    private static double GetAmount(string key)
    {
        // The default "0" lets a key that was never written pass as a valid amount instead of
        // counting as damaged. Text that is no number, a negative amount and NaN all fail this
        // test, since NaN >= 0 is false.
        if (double.TryParse(GetString(key, "0"), out double amount) && amount >= 0)
            return amount;

        // The stored text is replaced too, so the same damage is not met again at the next
        // reading.
        ReplaceDamaged(key, "0", "It is not an amount.");
        return 0;
    }
}
