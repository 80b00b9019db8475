/*
 * Puts a dictionary in front of the preference store for each type of value that it serves. The
 * public getters and setters only pick the right Cache, which asks the store on a key's first read
 * and writes to both places on a set. Code that writes a key directly to the store goes past the
 * dictionaries, so a key should be used either through here or directly, not both.
 */
namespace Cordon.Game;

/// <summary>A read-through, write-through cache over the preference store. A cached value never expires.</summary>
public static partial class PlayerPrefsManager
{
    /// <summary>
    /// The caches do not know of each other. Ints and Bools both keep their values as numbers in
    /// the store, but after GetBool has cached a key, a SetInt on that key does not change what
    /// GetBool answers.
    /// </summary>
    private static readonly Cache<int> Ints = new(Preferences.GetInt, Preferences.SetInt);
    private static readonly Cache<float> Floats = new(Preferences.GetFloat, Preferences.SetFloat);
    private static readonly Cache<bool> Bools = new(
        static (key, fallback) => Preferences.GetInt(key, fallback ? 1 : 0) == 1, PlayerPrefsExtention.SetBoolean);
    private static readonly Cache<string> Strings = new(Preferences.GetString, Preferences.SetString);
    private static readonly Cache<int[]> IntArrays = new(ReadList, WriteList);
    private static readonly Cache<float[]> FloatArrays = new(ReadList, WriteList);

    public static int GetInt(string key, int defaultValue = 0) => Ints.Get(key, defaultValue);

    /// <summary>
    /// Despite the name, nothing reports whether the key existed: the value is the stored one or
    /// the default, just as GetInt gives it.
    /// </summary>
    public static void TryGetInt(string key, int defaultValue, out int value) => value = GetInt(key, defaultValue);

    public static void SetInt(string key, int newValue) => Ints.Set(key, newValue);

    public static float GetFloat(string key, float defaultValue = 0) => Floats.Get(key, defaultValue);

    public static void TryGetFloat(string key, float defaultValue, out float value) => value = GetFloat(key, defaultValue);

    public static void SetFloat(string key, float newValue) => Floats.Set(key, newValue);

    public static bool GetBool(string key, bool defaultValue = false) => Bools.Get(key, defaultValue);

    public static void TryGetBool(string key, bool defaultValue, out bool value) => value = GetBool(key, defaultValue);

    public static void SetBool(string key, bool newValue) => Bools.Set(key, newValue);

    public static string GetString(string key, string defaultValue = "") => Strings.Get(key, defaultValue);

    public static void TryGetString(string key, string defaultValue, out string value) => value = GetString(key, defaultValue);

    public static void SetString(string key, string newValue) => Strings.Set(key, newValue);

    /// <summary>
    /// The caller receives the cached array itself, which may be the very default that was passed
    /// in. Changing its elements changes what later readers get, but stores nothing until
    /// SetIntArray is called.
    /// </summary>
    public static int[] GetIntArray(string key, int[] defaultValue) => IntArrays.Get(key, defaultValue);

    public static void TryGetIntArray(string key, int[] defaultValue, out int[] value) => value = GetIntArray(key, defaultValue);

    public static void SetIntArray(string key, int[] newValue) => IntArrays.Set(key, newValue);

    public static float[] GetFloatArray(string key, float[] defaultValue) => FloatArrays.Get(key, defaultValue);

    public static void TryGetFloatArray(string key, float[] defaultValue, out float[] value) =>
        value = GetFloatArray(key, defaultValue);

    public static void SetFloatArray(string key, float[] newValue) => FloatArrays.Set(key, newValue);

    /// <summary>
    /// Splits at commas, so "3,5,8" gives 3, 5 and 8, while a missing or empty text gives the
    /// fallback. PlayerPrefsExtention ends its elements with a bar instead, so the two cannot read
    /// each other's lists.
    /// </summary>
    private static T[] ReadList<T>(string key, T[] fallback) where T : IParsable<T> =>
        Preferences.GetString(key) is { Length: > 0 } text
            ? Array.ConvertAll(text.Split(','), piece => T.Parse(piece, null))
            : fallback;

    private static void WriteList<T>(string key, T[] list) => Preferences.SetString(key, string.Join(',', list));

    private sealed class Cache<T>(Func<string, T, T> read, Action<string, T> write)
    {
        private readonly Dictionary<string, T> values = [];

        /// <summary>
        /// The fallback is cached too, so the first caller decides: if a missing key is read with 5
        /// and later with 7, both calls give 5.
        /// </summary>
        public T Get(string key, T fallback) => values.TryGetValue(key, out var value) ? value : values[key] = read(key, fallback);

        /// <summary>
        /// The inner assignment is evaluated first, so the dictionary already holds the new value
        /// when the store is written.
        /// </summary>
        public void Set(string key, T value) => write(key, values[key] = value);
    }
}
