using System.Security.Cryptography;
using System.Text;

namespace Cordon.Sdk;

/// <summary>The SDK's helpers for time stamps, texts, colours, the screen and the platform.</summary>
public static partial class Extension
{
    private const int NotChecked = -1;

    private static int _playServiceState = NotChecked;

    /// <summary>Packs a colour as alpha, red, green and blue, from the highest byte down.</summary>
    public static int ToInt(this Color color) =>
        (ToByte(color.A) << 24) + (ToByte(color.R) << 16) + (ToByte(color.G) << 8) + ToByte(color.B);

    public static Color ToColor(this int value) => Color.Hex(value, (value >>> 24) / 255f);

    public static UiTransform? ToRectTransform(this Transform? trans) => (UiTransform?)trans;

    /// <summary>Where a world position appears on the screen, in the transform's local space.</summary>
    public static Vector3 ToScreenPos(this Transform trans, Vector3 position, Camera? cam = null) =>
        trans.ToLocal((cam ?? Camera.Main!).WorldToScreen(position) with { Z = 0 });

    public static bool isVisible(this Vector3 position) =>
        Camera.Main!.WorldToScreen(position) / new Vector3(Screen.Size, 1) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    /// <summary>A plain reference test: a destroyed object is not null.</summary>
    public static bool IsNull(this SceneObject? go) => go is null;

    public static bool IsPlayServicesAvailable()
    {
        if (!Device.IsAndroid)
            return true;

        if (_playServiceState == NotChecked)
        {
            _playServiceState = Android.Class("com.google.android.gms.common.GoogleApiAvailability")
                .Call<JavaObject>("getInstance")
                .Call<int>("isGooglePlayServicesAvailable", Android.CurrentActivity);
        }

        return _playServiceState == 0;
    }

    public static string sha256(this string src) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(src)));

    public static string base64(this string src) => Convert.ToBase64String(Encoding.UTF8.GetBytes(src));

    public static string ListIntToString(this List<int> list) => string.Join(',', list);

    public static T[] SubArray<T>(this T[] data, int index, int length) => data.AsSpan(index, length).ToArray();

    private static int ToByte(float channel) => (int)MathF.Round(channel * 255);
}
