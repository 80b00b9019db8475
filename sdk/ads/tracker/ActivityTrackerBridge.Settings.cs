namespace Cordon.Sdk;

public static partial class ActivityTrackerBridge
{
    private const string FactoryClass = "com.factory.ViewHandleFactory";
    private const double ShortestInterval = 10;
    private const double ShortestDelay = 2;

    private const string RATE_BC_FC = "rate_bc_fc";
    private const string INTERVAL_ALL = "allow_interval";
    private const string INTERVAL_INTER = "fc_allow_interval";
    private const string INTERVAL_BN_NT = "bc_allow_interval";
    private const string MIN_INT_CHECK_DELAY_KEY = "fc_delay_time";
    private const string MIN_BN_NT_CHECK_DELAY_KEY = "bc_delay_time";
    private const string MIN_CHECK_BANNER_NATIVE = "rc_bc_rate";
    private const string MIN_CHECK_INTER_RW = "rc_fc_rate";
    private const string HANDLE_KEY = "handle_key";
    private const string RC_FORMAT_RATE = "rc_format_rate";
    private const string RC_GG_RATE = "rc_gg_rate";
    private const string RC_ACTION_INTERVAL = "rc_action_interval";

    private static bool isInitialized;

    /// <summary>Hands the tracker its remote settings. Only the first call of a run does anything.</summary>
    public static void CallJavaToSetDelay()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        string[] onlyLogged = [RC_FORMAT_RATE, RC_GG_RATE, RC_ACTION_INTERVAL];
        LogSettings(string.Join(", ", onlyLogged.Select(name => $"{name} = {Remote(name).Text}")));

        double secondsInt = AtLeast(ShortestDelay, MIN_INT_CHECK_DELAY_KEY);
        double secondsBnNt = AtLeast(ShortestDelay, MIN_BN_NT_CHECK_DELAY_KEY);
        double intervalInt = AtLeast(ShortestInterval, INTERVAL_INTER);
        double intervalBnNt = AtLeast(ShortestInterval, INTERVAL_BN_NT);
        double interval = AtLeast(ShortestInterval, INTERVAL_ALL);
        double rateBnVsFc = AtLeast(0, RATE_BC_FC);
        double rBanner = AtLeast(0, MIN_CHECK_BANNER_NATIVE);
        double rInter = AtLeast(0, MIN_CHECK_INTER_RW);
        string key = Remote(HANDLE_KEY).Text;
        string maskedKey = key == "" ? "" : "***";
        LogSettings($"{INTERVAL_INTER} = {intervalInt}, {INTERVAL_BN_NT} = {intervalBnNt}, " +
            $"{INTERVAL_ALL} = {interval} + {RATE_BC_FC} = {rateBnVsFc}" +
            $" {MIN_INT_CHECK_DELAY_KEY} = {secondsInt}, {MIN_BN_NT_CHECK_DELAY_KEY} = {secondsBnNt}," +
            $" r banner = {rBanner},  r inter = {rInter}, key = {maskedKey}");

        Attempt(nameof(CallJavaToSetDelay), () =>
        {
            var (activity, tracker, factory) = (Android.CurrentActivity, Android.Class(TrackerClass), Android.Class(FactoryClass));
            Android.RunOnUiThread(() =>
            {
                tracker.Call("saveHandleKeyOnce", key);
                Log.Info($"✅ [Native] Đã set Key: {maskedKey}");
                tracker.Call(
                    "setMinimumCheckDelaySeconds",
                    (int)secondsInt, (int)secondsBnNt, (int)intervalInt, (int)intervalBnNt, (int)interval, (float)rateBnVsFc);
                tracker.Call("setBanner", (int)rBanner);
                tracker.Call("setInter", (int)rInter);
                factory.Call("createViewHandle", activity);
                Log.Info("✅ createViewHandle called successfully");
                ResetTimeDelay();
            });
        });
    }

    // Straight from the service: these keys have no in-code defaults.
    private static RemoteValue Remote(string key) => RemoteConfigService.Default.GetValue(key);

    private static double AtLeast(double floor, string key) => Math.Max(Remote(key).Double, floor);

    private static void LogSettings(string values) => Log.Info($"<color=\"cyan\">Remote Config: {values}</color>");
}
