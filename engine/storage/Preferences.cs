namespace Cordon.Engine;

/// <summary>The key-value store in <c>prefs.json</c>. A key holds one value; read as another kind, it gives the default.</summary>
public static class Preferences
{
    private const double SaveDelay = 0.5;

    private static readonly SaveFile File = new("prefs.json");
    private static PreferenceTable table = PreferenceTable.Empty;
    private static string? backupAtStart;
    private static double? saveAt;

    public static bool HasKey(string key) => table.Values.ContainsKey(key);

    /// <summary>The value under a key, of whichever kind, or null.</summary>
    public static object? Find(string key) => table.Values.GetValueOrDefault(key);

    /// <summary>The text that the save before the last one held under a key when the run began, or null.</summary>
    public static string? FindInBackup(string key) => backupAtStart == null ? null : PreferenceTable.FindText(backupAtStart, key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Change(table.With(key, value));

    public static void SetFloat(string key, float value) => Change(table.With(key, value));

    public static void SetString(string key, string? value) => Change(table.With(key, value ?? ""));

    public static void DeleteKey(string key) => Change(table.Without(key));

    /// <summary>Writes all changes now, as one step. Without this call they are written within half a second.</summary>
    public static void Save()
    {
        if (saveAt == null)
            return;

        saveAt = null;
        File.Write(table.ToJson);
    }

    /// <param name="progressKey">See <see cref="StartOptions.ProgressKey"/>.</param>
    internal static void Load(string? progressKey)
    {
        // Read first: the first write replaces the backup, perhaps before a damaged record is noticed.
        backupAtStart = File.ReadBackup();
        string? required = progressKey != null && FindInBackup(progressKey) != null ? progressKey : null;
        table = File.Load(text => PreferenceTable.Parse(text, required)) ?? PreferenceTable.Empty;
    }

    internal static void SaveWhenDue()
    {
        if (Time.Real >= saveAt)
            Save();
    }

    private static T Get<T>(string key, T fallback) => Find(key) is T value ? value : fallback;

    private static void Change(PreferenceTable changed)
    {
        if (changed == table)
            return;

        table = changed;
        saveAt ??= Time.Real + SaveDelay;
    }
}
