namespace Cordon.Platform;

/// <summary>The device that the game believes it runs on. Nothing here is read from the hardware.</summary>
public static partial class Device
{
    public static ServicesSettings Settings { get; private set; } = new();

    public static bool IsOnline { get; private set; } = true;

    public static bool IsAndroid => Settings.android;

    public static void Start(ServicesSettings settings, bool online) => (Settings, IsOnline) = (settings, online);
}
