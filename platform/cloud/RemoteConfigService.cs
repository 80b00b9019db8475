/*
 * Serves configuration texts from three maps: defaults, fetched and active. Fetch fills only the
 * fetched map, and GetValue does not see those values until Activate makes them the active ones.
 * Defaults take effect as soon as they are set.
 */
namespace Cordon.Platform;

/// <summary>How the last fetch ended.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <summary>Remote configuration: in-app defaults, with the fetched values over them once those are activated.</summary>
public sealed class RemoteConfigService
{
    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public static RemoteConfigService Default { get; } = new();

    public FetchStatus LastFetchStatus { get; private set; } = FetchStatus.Pending;

    public DateTime FetchTime { get; private set; } = DateTime.UnixEpoch;

    public void SetDefaults(IReadOnlyDictionary<string, object> values, Action done)
    {
        // Replaces the whole map, so defaults from an earlier call are dropped, not merged.
        defaults = values.ToDictionary(pair => pair.Key, pair => pair.Value.ToString() ?? "");
        MainThread.Post(done);
    }

    /// <summary>Asks the server, never a cache. <see cref="LastFetchStatus"/> tells <paramref name="done"/> how it went.</summary>
    public void Fetch(Action done) => Device.Settings.remoteConfigFetch.AnswerOverNetwork(succeeded =>
    {
        LastFetchStatus = succeeded ? FetchStatus.Success : FetchStatus.Failure;
        if (succeeded)
        {
            FetchTime = Time.UtcNow;
            // A failed fetch skips this and keeps the earlier values and time. Members that are
            // JSON null are left out, so their keys fall back to the defaults.
            fetched = (Device.Settings.remoteConfig ?? []).Properties()
                .Where(member => member.Value.Type != Newtonsoft.Json.Linq.JTokenType.Null)
                .ToDictionary(member => member.Name, member => ServicesSettings.TextOf(member.Value));
        }

        MainThread.Post(done);
    });

    public void Activate(Action done) => MainThread.Post(() =>
    {
        // Sharing the map is harmless, since a later fetch assigns a new one instead of changing
        // this one.
        active = fetched;
        done();
    });

    public RemoteValue GetValue(string key)
    {
        // With default "a" and active "b" the result is "b" from Remote, with "a" as its fallback;
        // with neither it is an empty text from Static.
        string? fallback = defaults.GetValueOrDefault(key);
        return active.TryGetValue(key, out string? text)
            ? new RemoteValue(text, ValueSource.Remote, fallback ?? "")
            : new RemoteValue(fallback ?? "", fallback == null ? ValueSource.Static : ValueSource.Default);
    }
}
