namespace Cordon.Sdk;

/// <summary>Tells the app package's ad-visibility tracker where banners stand and when to look, on the Android UI thread.</summary>
public static partial class ActivityTrackerBridge
{
    private const string TrackerClass = "com.quellor.activitytracker.ActivityTracker";

    private static readonly TimeSpan Cooldown = TimeSpan.FromSeconds(5);
    private static DateTime lastProcessTime = DateTime.MinValue;

    /// <summary>Whether the cooldown that both visibility checks share is over.</summary>
    public static bool CanProcess() => Time.UtcNow - lastProcessTime >= Cooldown;

    public static void UpdateLastProcessTime() => lastProcessTime = Time.UtcNow;

    /// <param name="position">"TOP" or "BOTTOM".</param>
    public static void TrackBannerByPosition(string position) => Post(
        nameof(TrackBannerByPosition),
        $"✅ [Native] Đã thông báo vị trí banner cần theo dõi: {position}",
        "addTrackedBannerPosition",
        position);

    public static void CheckCurrentBannerVisibility()
    {
        if (!PassCooldown(nameof(CheckCurrentBannerVisibility)))
            return;

        Log.Info("[Cooldown] CheckCurrentBannerVisibility: pass thời gian cooldown.");
        Post(
            "CheckCurrentBannerVisibilityFromQirel",
            "🔄 [Native] Yêu cầu kiểm tra visibility banner từ Qirel.",
            "checkCurrentBannerVisibility");
    }

    public static void CheckCurrentNativeVisibility()
    {
        const string Operation = nameof(CheckCurrentNativeVisibility);
        if (PassCooldown(Operation))
            Post(Operation, "🔄 [Native] Yêu cầu kiểm tra visibility native từ Qirel.", "checkCurrentNativeAdVisibility");
    }

    public static void ResetTimeDelay()
    {
        lastProcessTime = DateTime.MinValue;
        Post("SetTimeDelay", "🔄 [Native] Set lại thời gian check ad.", "setLastTime");
    }

    private static bool PassCooldown(string operation)
    {
        if (!CanProcess())
        {
            Log.Info($"[Cooldown] Skip {operation}: còn trong thời gian cooldown.");
            return false;
        }

        UpdateLastProcessTime();
        return true;
    }

    private static void Post(string operation, string logLine, string method, params object?[] arguments) => Attempt(operation, () =>
    {
        var tracker = Android.Class(TrackerClass);
        Android.RunOnUiThread(() =>
        {
            tracker.Call(method, arguments);
            Log.Info(logLine);
        });
    });

    private static void Attempt(string operation, Action post)
    {
        try
        {
            post();
        }
        catch (JavaException exception)
        {
            Log.Error($"{operation} Error: {exception.Message}");
        }
    }
}
