namespace Cordon.Platform;

public static partial class Device
{
    public const string Model = "Cordon Desktop";
    public const string Name = "Desktop";
    public const string OperatingSystem = "Cordon Desktop OS 1";
    public const string Language = "English";
    public const int ProcessorCount = 8;
    public const int MemoryMegabytes = 8192;

    /// <summary>A fixed figure: the real one would make two equal runs report different events.</summary>
    public const long ReservedMemoryBytes = 256L << 20;

    private static Dice? dice;

    public static string PlatformName => IsAndroid ? "Android" : "Desktop";

    /// <summary>The application's wish that the screen never dims. A desktop's own settings decide that.</summary>
    public static bool KeepsScreenAwake { get; set; }

    public static string UniqueIdentifier => Identifier("device").Replace("-", "");

    /// <summary>
    /// The time server to ask, or null. A stepped run has a calendar of its own and must repeat exactly, so it asks only
    /// a server on loopback.
    /// </summary>
    public static HostAndPort? TimeServer =>
        IsOnline && HostAndPort.Parse(Settings.timeServer) is { } server && (server.IsLoopback || !Time.IsStepped) ? server : null;

    /// <summary>A new identifier that takes no draw from the game's chance.</summary>
    public static Guid NewGuid() => (dice ??= new Dice(Time.TrustedUtcNow.Ticks ^ ((long)Application.Seed << 32))).NextGuid();

    /// <summary>An identifier that is drawn once for each install and purpose.</summary>
    internal static string Identifier(string purpose)
    {
        string key = $"platform_{purpose}_id";
        if (!Guid.TryParse(Preferences.GetString(key), out var identifier))
            Preferences.SetString(key, (identifier = NewGuid()).ToString());

        return identifier.ToString();
    }
}
