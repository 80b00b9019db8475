using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Cordon.Sdk;

/// <summary>A write-back cache over the preference store. Any thread may read and set; only the flush writes the store.</summary>
public static class SafePlayerPrefs
{
    private static readonly ConcurrentDictionary<string, object?> _cache = new();
    private static readonly Lock _saveLock = new();

    public static int GetInt(string key, int defaultValue = 0) =>
        Cached(key) is int value ? value : Preferences.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) =>
        Cached(key) is float value ? value : Preferences.GetFloat(key, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue) =>
        Cached(key) as string ?? Preferences.GetString(key, defaultValue!);

    public static string GetString(string key) => GetString(key, "");

    public static void SetInt(string key, int value) => _cache[key] = value;

    public static void SetFloat(string key, float value) => _cache[key] = value;

    /// <summary>Setting no text at all leaves the store's old one in force.</summary>
    public static void SetString(string key, string? value) => _cache[key] = value;

    public static void FlushToPlayerPrefs()
    {
        lock (_saveLock)
        {
            foreach (var entry in _cache)
            {
                Store(entry.Key, entry.Value);

                // By key and value: what another thread has set meanwhile stays for the next flush.
                _cache.TryRemove(entry);
            }

            Preferences.Save();
        }
    }

    /// <summary>Adds one to a counter and returns the new count.</summary>
    internal static int Increment(string key)
    {
        int count = GetInt(key) + 1;
        SetInt(key, count);
        return count;
    }

    /// <summary>Keeps a text that cannot be read aside, and puts a sound one in its place so that it is reported once.</summary>
    internal static void ReplaceDamaged(string key, string replacement, string reason)
    {
        SaveFile.KeepDamaged(key, GetString(key), reason);
        SetString(key, replacement);
    }

    private static object? Cached(string key) => _cache.TryGetValue(key, out object? value) ? value : null;

    private static void Store(string key, object? value)
    {
        switch (value)
        {
            case int whole:
                Preferences.SetInt(key, whole);
                break;
            case float number:
                Preferences.SetFloat(key, number);
                break;
            case string text:
                Preferences.SetString(key, text);
                break;
        }
    }
}
