/*
 * Builds the marked-up text for both classes of log extensions and hands it to the log. A single
 * message becomes one entry in Write; a sequence also becomes one entry in WriteAll, with a line
 * per element. Both take the name from NameOf and the colour from ColourText.
 */
using System.Reflection;
using System.Text;

namespace Cordon.Game;

/// <summary>Writes the entries of the log extensions: the caller's name in cyan, then the message in its colour.</summary>
internal static class ColouredLog
{
    private static readonly Color Yellow = Color.Hex(0xFFEB04);

    public static void Write(object? caller, string? message, LogLevel level, Color? color)
    {
        // Tested before the text is built, so a message costs no formatting while the log is off.
        if (Log.Enabled)
            Log.Write(level, $"{NameOf(caller)}:\n<color={ColourText(level, color)}>{message}</color>");
    }

    public static void WriteAll<T>(object? caller, IEnumerable<T>? elements, LogLevel level, Color? color)
    {
        if (elements == null)
        {
            Log.Write(level, $"{NameOf(caller)}: collection is null");
            return;
        }

        var lines = new StringBuilder();
        foreach (var (index, element) in elements.Index())
            lines.Append($"<color={ColourText(level, color)}>{index}.{element}: {FormatFields(element)}</color>\n");
        Log.Write(level, $"{NameOf(caller)}:\n{lines}");
    }

    /// <summary>
    /// A component goes by its scene object's name, another object by its type's name, and a null
    /// caller by "null".
    /// </summary>
    private static string NameOf(object? caller) =>
        $"<color=cyan>{(caller as Component)?.SceneObject.Name ?? caller?.GetType().Name ?? "null"}</color>";

    private static string ColourText(LogLevel level, Color? given) => "#" + (given ?? level switch
    {
        LogLevel.Error => Color.Red,
        LogLevel.Warning => Yellow,
        _ => Color.Green,
    }).ToHex();

    private static string FormatFields(object? value)
    {
        if (value == null)
            return "null";
        if (value is string or decimal || value.GetType().IsPrimitive)
            return $"{value}";
        // Only public instance fields are listed, so a type that exposes just properties gives an
        // empty text. Fields X = 1 and Y = 2 give "X=1; Y=2; ".
        var fields = value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public);
        return string.Concat(fields.Select(field => $"{field.Name}={field.GetValue(value)}; "));
    }
}
