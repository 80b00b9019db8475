/*
 * Answers typed reads of configuration values. Fetched is the gate: it gives null until a fetch
 * has succeeded, and the service's value from then on. The Get methods then go through
 * GetValueOrDefault, which consults Defaults and the caller's default, whereas the four properties
 * have fixed fallbacks of their own and skip Defaults.
 */
namespace Cordon.Sdk;

public partial class RemoteConfigManager
{
    public static string LatestVersion => Fetched(StringConstants.RC_CURRENT_LASTEST_VERSION)?.Text ?? Application.Version;

    public static string AppUpdateType => Fetched(StringConstants.RC_APP_UPDATE_TYPE)?.Text ?? DefaultUpdateType;

    public static string UpdateMessage => Fetched(StringConstants.RC_VERSION_UPDATE_MESSAGE)?.Text ?? DefaultUpdateMessage;

    /// <summary>
    /// False until a fetch has succeeded, although the in-code default for this key is true, which
    /// GetBool would find.
    /// </summary>
    public static bool EnableForceUpdate => Fetched(StringConstants.RC_ENABLE_FORCE_UPDATE)?.Boolean ?? false;

    public static bool GetBool(string key, bool defaultValue = false) =>
        GetValueOrDefault(key, defaultValue, static (value, _) => value.Boolean);

    public static long GetLong(string key, long defaultValue = 0) =>
        GetValueOrDefault(key, defaultValue, static (value, _) => value.Long);

    public static int GetInt(string key, int defaultValue = 0) => GetValueOrDefault(key, defaultValue, ReadInt);

    public static float GetFloat(string key, float defaultValue = 0) =>
        GetValueOrDefault(key, defaultValue, static (value, _) => (float)value.Double);

    public static double GetDouble(string key, double defaultValue = 0) =>
        GetValueOrDefault(key, defaultValue, static (value, _) => value.Double);

    public static string GetString(string key, string defaultValue = "") =>
        GetValueOrDefault(key, defaultValue, static (value, _) => value.Text);

    private static RemoteValue? Fetched(string key) => IsFBRemoteConfigInitialized ? RemoteConfig.GetValue(key) : null;

    private static T GetValueOrDefault<T>(string key, T defaultValue, Func<RemoteValue, T, T> extract)
    {
        if (Fetched(key) is not { } value)
            return Defaults.GetValueOrDefault(key) is T inCode ? inCode : defaultValue;

        var extracted = extract(value, defaultValue);
        // A zero or false that is only a default gives way to the caller's default, while one from
        // another source stands. For strings the comparison is with null, so an empty text is
        // returned as it is.
        bool isUnset = value.Source == ValueSource.Default && EqualityComparer<T>.Default.Equals(extracted, default);
        return isUnset ? defaultValue : extracted;
    }

    /// <summary>
    /// Goes through double, so "2.7" gives 3 and "2.5" gives 2, since Math.Round takes halves to
    /// the even number. Text that is no number, or lies outside the range of int, gives the
    /// default.
    /// </summary>
    private static int ReadInt(RemoteValue value, int defaultValue) =>
        double.TryParse(value.Text, out double number) && number is >= int.MinValue and <= int.MaxValue
            ? (int)Math.Round(number)
            : defaultValue;
}
