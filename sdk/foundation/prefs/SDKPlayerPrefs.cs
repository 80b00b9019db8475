/*
 * Converts booleans, dates and lists to and from the integers and texts that SafePlayerPrefs
 * holds; ints, floats and strings are passed on as they are. A value must be read by the getter
 * that matches its setter, because the stored form does not record the kind. Dates go through
 * PackedDate, and lists through GetList and SetList.
 */
using System.Diagnostics.CodeAnalysis;

namespace Cordon.Sdk;

/// <summary>Flags, dates and lists in the forms in which the SDK stores them, all through its write-back cache.</summary>
public static class SDKPlayerPrefs
{
    private const char ListMark = '|';

    public static int GetInt(string key, int defaultValue = 0) => SafePlayerPrefs.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => SafePlayerPrefs.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => SafePlayerPrefs.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => SafePlayerPrefs.SetFloat(key, value);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue) => SafePlayerPrefs.GetString(key, defaultValue);

    public static void SetString(string key, string? value) => SafePlayerPrefs.SetString(key, value);

    /// <summary>
    /// Only 1 is true: a stored 2 reads as false even when the default is true.
    /// </summary>
    public static bool GetBoolean(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBoolean(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>A stored text that is no date is kept aside, and the default takes its place.</summary>
    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        string text = GetString(key, "");
        if (text.Length == 0)
            return defaultValue;
        if (long.TryParse(text, out long packed) && PackedDate.Unpack(packed) is { } date)
            return date;

        // Reached when the text is no number or the number is no date. The default is packed as in
        // SetDateTime, so the replacement has the form that this method reads.
        SafePlayerPrefs.ReplaceDamaged(key, PackedDate.Pack(defaultValue).ToString(), "It is not a date.");
        return defaultValue;
    }

    public static void SetDateTime(string key, DateTime value) => SetString(key, PackedDate.Pack(value).ToString());

    public static bool[] GetBoolArray(string key) => GetList(key, bool.Parse);

    public static void SetBoolArray(string key, bool[] values) => SetList(key, values);

    public static int[] GetIntArray(string key) => GetList(key, int.Parse);

    public static void SetIntArray(string key, int[] values) => SetList(key, values);

    public static void SetIntArray(string key, IList values) => SetList(key, values);

    /// <summary>
    /// A stored list ends with a mark, so the last piece after splitting is empty and is dropped:
    /// "1|2|" gives 1 and 2. An empty text gives an empty array, and a piece that does not parse
    /// throws.
    /// </summary>
    private static T[] GetList<T>(string key, Converter<string, T> parse) =>
        Array.ConvertAll(GetString(key, "").Split(ListMark)[..^1], parse);

    /// <summary>
    /// A mark follows every value, the last included, because GetList drops whatever comes after
    /// the final mark.
    /// </summary>
    private static void SetList(string key, IList values) =>
        SetString(key, string.Concat(values.Cast<object?>().Select(value => $"{value}{ListMark}")));
}
