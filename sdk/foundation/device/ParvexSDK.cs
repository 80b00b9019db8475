namespace Cordon.Sdk;

/// <summary>The device's identifier and its time since boot.</summary>
public sealed class ParvexSDK
{
    private static readonly Lazy<ParvexSDK> instance = new();

    private JavaObject? systemClock;
    private string? deviceId;

    public static ParvexSDK Instance => instance.Value;

    /// <summary>Null on any platform but Android.</summary>
    public string? DeviceId => string.IsNullOrEmpty(deviceId) && Device.IsAndroid
        ? deviceId = Android.Class("com.parvex.core.ParvexIdentifier").Call<JavaObject>("getInstance").Call<string>("getDeviceIdSync")
        : deviceId;

    public long UpTimeSeconds => (systemClock ??= Android.Class("android.os.SystemClock")).Call<long>("elapsedRealtime") / 1000;

    public static void Init() => _ = Instance;

    public void Initialize()
    {
    }
}

/// <summary>The listener that the Java identifier calls with the device's id.</summary>
public sealed class ParvexIdentifierPluginCallback(ParvexIdentifierPluginCallback.OnFetchDeviceIdSuccess? _action)
{
    public const string JavaInterface = "com.parvex.core.ParvexIdentifier$IdentifierListener";

    public delegate void OnFetchDeviceIdSuccess(string deviceId);

    public void onDeviceIdSuccess(string deviceId) => _action?.Invoke(deviceId);
}
