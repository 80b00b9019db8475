/*
 * Asks Android for facts about the device, the installed apps and this package, and passes links
 * on for sharing. Each method calls Java through JavaObject, with classes, methods and fields
 * given as strings. A renamed or stripped Java member therefore shows up only when the call runs,
 * not when this code is built.
 */
namespace Cordon.Sdk;

/// <summary>The screen's density.</summary>
public static class DeviceDensity
{
    public static float GetDensity()
    {
        // Every Java object taken on the way is released when the method ends, in reverse order,
        // after the density has been read.
        using var activity = Android.CurrentActivity;
        using var windows = activity.Call<JavaObject>("getSystemService", "window");
        using var display = windows.Call<JavaObject>("getDefaultDisplay");
        using var metrics = Android.New("android.util.DisplayMetrics");
        // Java fills the metrics object in place, so the density can be read only after this call.
        // It is a factor relative to 160 dpi: a 480 dpi screen gives 3.
        display.Call("getMetrics", metrics);
        return metrics.Get<float>("density");
    }

    /// <summary>
    /// A constant that asks no device, so callers have to treat -1 as no density.
    /// </summary>
    public static float GetIosDensity() => -1;
}

/// <summary>Whether the screen has a notch.</summary>
public static class NotchUtil
{
    public static int hasDeviceNotch() =>
        Android.Class("com.quellor.qirel.gamesupport.utils.NotchUtil").Call<int>("hasDeviceNotch", Android.CurrentActivity);
}

/// <summary>Which other apps are installed.</summary>
public static class AndroidHelper
{
    /// <summary>
    /// Looked up on first use and then kept, which is why it is not disposed after a call. If the
    /// lookup throws, nothing is stored and the next call tries again.
    /// </summary>
    private static JavaObject nativeAndroidHelper => field ??= Android.Class("com.quellor.qirel.gamesupport.utils.AndroidHelper");

    public static bool IsFBInstalled() => nativeAndroidHelper.Call<bool>("isFBInstalled");

    public static bool IsFBMessengerInstalled() => nativeAndroidHelper.Call<bool>("isFBMessengerInstalled");
}

/// <summary>Hands a link to another app.</summary>
public static class AndroidShareHelper
{
    private static JavaObject nativeAndroidShareHelper =>
        field ??= Android.Class("com.quellor.qirel.gamesupport.utils.AndroidShareHelper");

    public static void ShareToFBMessenger(string link) => nativeAndroidShareHelper.Call("shareLinkToMessenger", link);

    public static void ShareToOthers(string link) => nativeAndroidShareHelper.Call("shareLinkToOthers", link);
}

/// <summary>The app package's version code.</summary>
public static class AndroidVersionCode
{
    /// <summary>
    /// The 0 is the flags argument: no optional package details are requested, and the version code
    /// comes without them.
    /// </summary>
    public static int GetVersionCode() => Android.CurrentActivity
        .Call<JavaObject>("getPackageManager")
        .Call<JavaObject>("getPackageInfo", Application.Identifier, 0)
        .Get<int>("versionCode");
}

/// <summary>The version code on whatever platform the app runs.</summary>
public static class VersionCode
{
    public static int GetVersionCode() => AndroidVersionCode.GetVersionCode();
}
