namespace Cordon.Tests;

/// <summary>Starts the device and its services on a bare engine, and keeps what they are handed.</summary>
internal sealed class StandIns
{
    public static readonly string[] CommonParameters =
    [
        "session_number", "day_from_install", "day_engagement", "max_stage",
        "time_in_game", "internet_status", "memory_device", "memory_usage", "event_sequence",
    ];

    private StandIns()
    {
        Journal.Written += Entries.Add;
    }

    public List<JournalEntry> Entries { get; } = [];

    public List<JournalEntry> Events => Of("analytics");

    /// <summary>Each setting of a user property as <c>name=value</c>, in order.</summary>
    public List<string> Properties => Of("user_property").ConvertAll(entry => $"{entry.Name}={entry["value"]}");

    /// <summary>Only listens, for a test that starts the whole game.</summary>
    public static StandIns Listen() => new();

    /// <param name="services">The text of a services file.</param>
    public static StandIns Start(string? services = null)
    {
        Device.Start(GameContent.ReadServices(services), online: true);
        RemoteConfigManager.SetDefaultParams();
        return new StandIns();
    }

    /// <summary>Starts with these remote values fetched, and with analytics sending at once.</summary>
    public static StandIns StartReady(Rig rig, string remoteConfig = "{}")
    {
        var standIns = Start($$"""{ "remoteConfig": {{remoteConfig}} }""");
        GameAnalytics.isFirebaseInitialized = true;
        RemoteConfigManager.InitializeRemoteConfig();
        rig.Wait(1);
        standIns.Entries.Clear();
        return standIns;
    }

    /// <summary>An entry's parameters as <c>name=value</c>, without the common ones at its end.</summary>
    public static string Own(JournalEntry entry)
    {
        var parameters = entry.Parameters;
        bool hasCommon =
            parameters.Select(parameter => parameter.Name).TakeLast(CommonParameters.Length).SequenceEqual(CommonParameters);
        return string.Join(
            ' ', parameters.SkipLast(hasCommon ? CommonParameters.Length : 0).Select(pair => $"{pair.Name}={pair.Value}"));
    }

    public List<JournalEntry> Of(string service) => Entries.FindAll(entry => entry.Service == service);

    public List<string> Sent(string name) => Entries.FindAll(entry => entry.Name == name).ConvertAll(Own);
}
