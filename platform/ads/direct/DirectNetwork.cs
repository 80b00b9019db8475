namespace Cordon.Platform;

/// <summary>Whether the application is in front, as the direct network sees it.</summary>
public enum AppState
{
    Background,
    Foreground,
}

/// <summary>How the start of one of the direct network's ad sources went.</summary>
public sealed record AdSourceStatus(string State, string Description, int LatencyMilliseconds);

/// <summary>The stand-in for the direct network, which hands out an object for each ad that it loads.</summary>
public static class DirectNetwork
{
    internal const string SourceName = "Test house ads";

    internal static readonly AdServer Server = new(static () => Device.Settings.ads.direct);

    static DirectNetwork()
    {
        Application.PauseChanged += static paused => AppStateChanged?.Invoke(paused ? AppState.Background : AppState.Foreground);
    }

    public static event Action<AppState>? AppStateChanged;

    /// <summary>The stand-in has no other thread, so it does this either way.</summary>
    public static bool RaiseEventsOnMainThread { get; set; }

    public static void Initialize(Action<IReadOnlyDictionary<string, AdSourceStatus>> started)
    {
        int latency = (int)(Device.Settings.ads.direct.startSeconds * 1000);
        Server.Start(() => started(new Dictionary<string, AdSourceStatus> { [SourceName] = new("Ready", "Local stand-in", latency) }));
    }
}
