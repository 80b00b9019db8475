namespace Cordon.Game;

/// <summary>Flags, and lists with a bar after each element, straight in the preference store.</summary>
public static class PlayerPrefsExtention
{
    private const char Terminator = '|';

    public static void SetBoolean(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    /// <summary>Reads a flag, and stores the default when there is none yet.</summary>
    public static bool GetBoolean(string key, bool defaultValue = false)
    {
        if (!Preferences.HasKey(key))
            SetBoolean(key, defaultValue);
        return Preferences.GetInt(key) == 1;
    }

    public static void SetBoolArray(string key, IEnumerable<bool> list) => WriteList(key, list);

    public static bool[] GetBoolArray(string key) => Array.ConvertAll(ReadList(key), bool.Parse);

    public static void SetIntArray(string key, IEnumerable<int> list) => WriteList(key, list);

    public static void SetIntArray(string key, ArrayList list) => WriteList(key, list.ToArray());

    public static int[] GetIntArray(string key) => Array.ConvertAll(ReadList(key), int.Parse);

    private static void WriteList<T>(string key, IEnumerable<T> list) =>
        Preferences.SetString(key, string.Concat(list.Select(element => $"{element}{Terminator}")));

    private static string[] ReadList(string key) => Preferences.GetString(key).Split(Terminator)[..^1];
}
