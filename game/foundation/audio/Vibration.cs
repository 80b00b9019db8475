/*
 * Reaches Android's vibrator service through Java calls by name, so the strings must match that
 * service's methods exactly.
 */
namespace Cordon.Game;

/// <summary>The device's vibrator.</summary>
public static class Vibration
{
    /// <summary>
    /// Looked up on first use and then kept, so later calls skip the request to the activity.
    /// </summary>
    private static JavaObject vibrator => field ??= Android.CurrentActivity.Call<JavaObject>("getSystemService", "vibrator");

    public static bool isAndroid() => true;

    public static void Vibrate() => vibrator.Call("vibrate");

    public static void Vibrate(long milliseconds) => vibrator.Call("vibrate", milliseconds);

    public static void Vibrate(long[] pattern, int repeat) => vibrator.Call("vibrate", pattern, repeat);

    public static void Cancel() => vibrator.Call("cancel");

    public static bool HasVibrator() => vibrator.Call<bool>("hasVibrator");
}
