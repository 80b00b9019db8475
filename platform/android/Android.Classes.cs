/*
 * Holds the table of Java classes that the bridge can answer for, each built from canned methods
 * and fields. Class and New look names up through Find, and callers then walk from handle to
 * handle, for example from the player class to its activity, a system service and the display.
 * Nothing is cached, so each lookup gives fresh handles, and disposing one leaves later lookups
 * usable.
 */
namespace Cordon.Platform;

public static partial class Android
{
    private const string Support = "com.quellor.qirel.gamesupport.utils.";
    internal const int VersionCode = 1;
    /// <summary>
    /// Stays a float because Get casts the boxed value: a boxed int could not be read as a float.
    /// </summary>
    private const float Density = 1;

    /// <summary>
    /// Null for an unlisted name makes Class throw a JavaException. A body's result is unboxed to
    /// the type the caller names, so the types here are part of the contract: elapsedRealtime must
    /// be read as a long, not an int.
    /// </summary>
    private static JavaObject? Find(string name) => name switch
    {
        PlayerClass => new JavaObject(name).WithField("currentActivity", Activity()),
        "android.os.SystemClock" => new JavaObject(name).WithMethod("elapsedRealtime", static _ => (long)(Time.Real * 1000)),
        "android.util.DisplayMetrics" => new JavaObject(name).WithField("density", 0f),
        "com.google.android.gms.common.GoogleApiAvailability" => Shared(name, "isGooglePlayServicesAvailable", static _ => 0),
        "com.parvex.core.ParvexIdentifier" => Shared(name, "getDeviceIdSync", static _ => Device.UniqueIdentifier),
        Support + "NotchUtil" => new JavaObject(name).WithMethod("hasDeviceNotch", static _ => 0),
        Support + "AndroidHelper" => new JavaObject(name)
            .WithMethod("isFBInstalled", static _ => false)
            .WithMethod("isFBMessengerInstalled", static _ => false),
        Support + "AndroidShareHelper" => new JavaObject(name).WithMethod("shareLinkToMessenger").WithMethod("shareLinkToOthers"),
        "com.bytedance.sdk.openadsdk.api.init.PAGConfig" => new JavaObject(name).WithMethod("updateAudienceFlag"),
        "android.content.Intent"
            or "com.quellor.activitytracker.ActivityTracker"
            or "com.factory.ViewHandleFactory" => new JavaObject(name) { TakesAnyCall = true },
        _ => null,
    };

    /// <summary>
    /// Models a singleton: the method exists only on the handle that getInstance returns, and
    /// calling it on the class handle itself throws.
    /// </summary>
    private static JavaObject Shared(string name, string method, Func<object?[], object?> body) =>
        new JavaObject(name).WithMethod("getInstance", _ => new JavaObject(name).WithMethod(method, body));

    private static JavaObject Activity() => new JavaObject("android.app.Activity")
        .WithMethod("getSystemService", static arguments => SystemService(arguments[0] as string))
        .WithMethod("getPackageManager", static _ => new JavaObject("android.content.pm.PackageManager")
            .WithMethod("getPackageInfo", static _ =>
                new JavaObject("android.content.pm.PackageInfo").WithField("versionCode", VersionCode)))
        .WithMethod("startActivity");

    /// <summary>
    /// The name comes from the caller's first argument, and one that is not a string arrives as
    /// null and finds no service. The display's getMetrics returns its result by writing into the
    /// object passed to it, so a DisplayMetrics handle reads density 0 before the call and 1 after
    /// it.
    /// </summary>
    private static JavaObject? SystemService(string? name) => name switch
    {
        "window" => new JavaObject("android.view.WindowManager")
            .WithMethod("getDefaultDisplay", static _ => new JavaObject("android.view.Display")
                .WithMethod("getMetrics", static arguments => ((JavaObject)arguments[0]!).WithField("density", Density))),
        "vibrator" => new JavaObject("android.os.Vibrator")
            .WithMethod("vibrate")
            .WithMethod("cancel")
            .WithMethod("hasVibrator", static _ => Device.IsAndroid),
        _ => null,
    };
}
