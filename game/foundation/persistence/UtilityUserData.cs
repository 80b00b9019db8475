namespace Cordon.Game;

/// <summary>Keeps records as JSON texts in the preference store. The receiver of each operation is not used.</summary>
public static class UtilityUserData
{
    /// <summary>
    /// The record under a key, or the one that <paramref name="defaultData"/> holds. A stored text that cannot be read,
    /// or that <paramref name="isSound"/> refuses, is dealt with by <see cref="StoredRecord"/>.
    /// </summary>
    public static T? GetData<T>(this object? _, string key, string? defaultData = "", Func<T, bool>? isSound = null)
    {
        // Where the default is "nothing", a stored "nothing" is a value like any other and no damage.
        bool storesNothing = IsNothing(defaultData) && Preferences.Find(key) is string text && IsNothing(text);
        return !storesNothing && StoredRecord.TryRead(key, ParseStored<T>, isSound, out var record)
            ? record
            : Parse<T>(defaultData);
    }

    public static void SetData(this object? _, string key, string? data) => Preferences.SetString(key, data);

    public static bool ContainKey(this object? _, string key) => Preferences.HasKey(key);

    public static void SaveData(this object? _) => Preferences.Save();

    private static bool IsNothing(string? text) => text is null or "" or "null";

    private static T? ParseStored<T>(string text) => text == "" ? throw new FormatException("It is empty.") : Parse<T>(text);

    private static T? Parse<T>(string? text)
    {
        try
        {
            return FieldJson.Read<T>(text);
        }
        catch (ArgumentException exception)
        {
            Log.Warning($"Falling back to the object-graph serializer: {exception.Message}");
            return Json.Read<T>(text!);
        }
    }
}
