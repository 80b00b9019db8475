/*
 * Does for any receiver what the component extensions do for components, and likewise leaves the
 * work to ColouredLog. The receiver may be null, since an extension method can be called on a null
 * reference; the entry then carries the name "null". A component held in a variable of type object
 * also lands here, yet still logs under its scene object's name, because ColouredLog looks at the
 * runtime type.
 */
namespace Cordon.Game;

/// <summary>Coloured log entries in the name of any object's type.</summary>
public static class UnifiedLogExtensions
{
    public static void Log(this object? host, string? message, Color? color = null) =>
        ColouredLog.Write(host, message, LogLevel.Information, color);

    public static void LogWarning(this object? host, string? message, Color? color = null) =>
        ColouredLog.Write(host, message, LogLevel.Warning, color);

    public static void LogError(this object? host, string? message, Color? color = null) =>
        ColouredLog.Write(host, message, LogLevel.Error, color);

    public static void Log<T>(this object? host, IEnumerable<T>? elements, Color? color = null) =>
        ColouredLog.WriteAll(host, elements, LogLevel.Information, color);

    public static void LogWarning<T>(this object? host, IEnumerable<T>? elements, Color? color = null) =>
        ColouredLog.WriteAll(host, elements, LogLevel.Warning, color);

    public static void LogError<T>(this object? host, IEnumerable<T>? elements, Color? color = null) =>
        ColouredLog.WriteAll(host, elements, LogLevel.Error, color);
}
