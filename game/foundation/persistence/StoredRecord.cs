using System.Diagnostics.CodeAnalysis;

namespace Cordon.Game;

/// <summary>The one reader of the game's records in the preference store, any of which may be damaged.</summary>
public static class StoredRecord
{
    /// <summary>The record under a key, or null when there is none that can be used. See <see cref="TryRead"/>.</summary>
    public static T? Read<T>(string key, Func<string, T?> parse, Func<T, bool>? isSound = null) where T : class =>
        TryRead(key, parse, isSound, out var record) ? record : null;

    /// <summary>
    /// Reads the text under a key. It is damaged when it is no text, when it names a member of an object twice, when
    /// <paramref name="parse"/> throws or answers null, or when <paramref name="isSound"/> throws or refuses the result. A damaged text is kept aside, and the last
    /// good save's copy takes its place if that one can be used.
    /// </summary>
    /// <returns>False when the caller has to use its default.</returns>
    public static bool TryRead<T>(string key, Func<string, T?> parse, Func<T, bool>? isSound, [NotNullWhen(true)] out T? record)
    {
        record = default;
        if (Preferences.Find(key) is not { } stored)
            return false;
        string fault = "It is not a text.";
        if (stored is string text && TryParse(text, parse, isSound, out record, ref fault))
            return true;

        SaveFile.KeepDamaged(key, $"{stored}", fault);
        if (Preferences.FindInBackup(key) is string lastGood)
        {
            // Put back before it is read: reading may move the record on and store it, and that must stand.
            Preferences.SetString(key, lastGood);
            if (TryParse(lastGood, parse, isSound, out record, ref fault))
                return true;
        }

        Preferences.DeleteKey(key);
        return false;
    }

    private static bool TryParse<T>(
        string text, Func<string, T?> parse, Func<T, bool>? isSound, [NotNullWhen(true)] out T? record, ref string fault)
    {
        try
        {
            record = Json.RepeatsAMember(text) ? throw new FormatException("It names a member twice.") : parse(text);
            if (record != null && isSound?.Invoke(record) != false)
                return true;
            fault = record == null ? "It holds nothing." : "It holds impossible values.";
        }
        catch (Exception exception)
        {
            // Whatever a reader stumbles over in a stored text is that text's fault.
            fault = exception.Message;
        }

        record = default;
        return false;
    }
}
