/*
 * Passes a component's messages and sequences on to ColouredLog, where the method's name fixes the
 * level and a null colour leaves the choice to that level. For a receiver typed as a component,
 * the compiler prefers these overloads to the ones for any object, because their first parameter
 * is more specific.
 */
namespace Cordon.Game;

/// <summary>Coloured log entries in the name of a component's object.</summary>
public static class MonoBehaviourLogExtensions
{
    public static void Log(this Component host, string? message, Color? color = null) =>
        ColouredLog.Write(host, message, LogLevel.Information, color);

    public static void LogWarning(this Component host, string? message, Color? color = null) =>
        ColouredLog.Write(host, message, LogLevel.Warning, color);

    public static void LogError(this Component host, string? message, Color? color = null) =>
        ColouredLog.Write(host, message, LogLevel.Error, color);

    /// <summary>
    /// A string is also a sequence of characters, but the overload that takes a string matches it
    /// better, so a text is not split into lines here.
    /// </summary>
    public static void Log<T>(this Component host, IEnumerable<T>? elements, Color? color = null) =>
        ColouredLog.WriteAll(host, elements, LogLevel.Information, color);

    public static void LogWarning<T>(this Component host, IEnumerable<T>? elements, Color? color = null) =>
        ColouredLog.WriteAll(host, elements, LogLevel.Warning, color);

    public static void LogError<T>(this Component host, IEnumerable<T>? elements, Color? color = null) =>
        ColouredLog.WriteAll(host, elements, LogLevel.Error, color);
}
