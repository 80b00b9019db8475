/*
 * Wraps single events in named methods, keeps first-start and first-pass flags per level, and adds
 * up ad revenue. The events go out through LogEventFirebase, which numbers them and queues them
 * until the service is ready. The level flags are only stored and read here: sending an event does
 * not set them, so the caller checks and sets them itself. The revenue total lives in
 * SafePlayerPrefs as text and reaches the store at the next flush.
 */
namespace Cordon.Sdk;

public partial class GameAnalytics
{
    private const string RevenueKey = "roas_ad_word_by_threshold";

    public static void LogFirstAppVersion() => LogFirebaseUserProperty(AnalyticEventString.FIRST_APP_VERSION, Application.Version);

    public static void LogTutorialBegin() => LogEventFirebase("tutorial_begin", []);

    public static void LogTutorialComplete() => LogEventFirebase("tutorial_complete", []);

    public static void LogRateUs5Stars() => LogEventFirebase("rate_us_5star", []);

    public static void LogRateUsShow() => LogEventFirebase("rate_us_show", []);

    /// <summary>
    /// The level is part of the event name, so level 3 sends stage_3_fail_before_first_pass. The
    /// parameter carries the number of losses.
    /// </summary>
    public static void LogFail(int level, int loseCount) =>
        LogEventFirebase($"stage_{level}_fail_before_first_pass", [new("fail_time(s)", loseCount)]);

    public static void LogRewarded(RewardedPositionType type) => LogEventFirebase("reward_view", [new("type", type.ToString())]);

    /// <summary>Button presses are not reported.</summary>
    public static void LogEventButton(string nameScreen, string nameButton)
    {
    }

    public static bool checkLevelFirstStart(int level) => SDKPlayerPrefs.GetBoolean($"stage_{level}_first_start");

    public static bool checkLevelFirstPass(int level) => SDKPlayerPrefs.GetBoolean($"stage_{level}_first_pass");

    public static void setLevelFirstStart(int level) => SDKPlayerPrefs.SetBoolean($"stage_{level}_first_start", true);

    public static void setLevelFirstPass(int level) => SDKPlayerPrefs.SetBoolean($"stage_{level}_first_pass", true);

    /// <summary>Adds an impression's revenue to a running total, and reports the total whenever it passes the threshold.</summary>
    public static void LogRoasAd(double ad_revenue, string currency)
    {
        try
        {
            double threshold = RemoteConfigManager.GetDouble(StringConstants.RC_KPI_PER_USER);
            double stored = double.Parse(SafePlayerPrefs.GetString(RevenueKey, "0"));
            // A stored total above the threshold, as after the threshold was lowered, is dropped
            // first. With a threshold of 0.5, a stored 0.25 and a new 0.5 give 0.75, which is
            // reported; a total of exactly 0.5 is not.
            double total = (stored > threshold ? 0 : stored) + ad_revenue;
            Log.Info($"Total Revenue {total} kpi {threshold}");
            if (total > threshold)
            {
                LogEventFirebase(RemoteConfigManagerI.ParamRoasThreshold, [new("value", total), new("currency", currency)]);
                // The excess is not carried over: after reporting 0.75 the next total starts from
                // 0.
                total = 0;
            }

            SafePlayerPrefs.SetString(RevenueKey, total.ToString());
        }
        catch (Exception exception)
        {
            Log.Info(exception.Message);
        }
    }
}
