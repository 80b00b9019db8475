/*
 * Opens the system's Wi-Fi screen by passing a settings intent to the current activity; both
 * wrappers are disposed when Open returns.
 */
namespace Cordon.Sdk;

/// <summary>The way to the device's Wi-Fi settings.</summary>
internal static class WifiSettings
{
    private const int NewTaskFlag = 0x10000000;

    public static void Open()
    {
        using var activity = Android.CurrentActivity;
        using var intent = Android.New("android.content.Intent", "android.settings.WIFI_SETTINGS");
        intent.Call("addCategory", "android.intent.category.DEFAULT");
        intent.Call("setFlags", NewTaskFlag);
        activity.Call("startActivity", intent);
    }
}
