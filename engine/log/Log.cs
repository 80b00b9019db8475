namespace Cordon.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Information,
    Warning,
    Error,
    Assert,
    Exception,
}

/// <summary>The engine's console, and the way into <c>errors.log</c>.</summary>
public static partial class Log
{
    private static readonly LogFile Errors = new("errors.log", maxBytes: 256 * 1024);

    /// <summary>Raised for each line while the log is on.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Raised for each exception that ended a handler, whether or not the log is on.</summary>
    public static event Action<Exception>? ExceptionCaught;

    public static bool Enabled { get; set; } = true;

    public static void Info(string? message) => Write(LogLevel.Information, message);

    public static void Warning(string? message) => Write(LogLevel.Warning, message);

    public static void Error(string? message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string? message)
    {
        if (Enabled && Written is { } written)
            written(level, Clean(message ?? ""));
    }

    /// <summary>Records a bug: an exception that nothing was meant to throw.</summary>
    public static void Exception(Exception exception)
    {
        Keep(LogLevel.Exception, exception.ToString());
        ExceptionCaught?.Invoke(exception);
    }

    /// <summary>Records trouble that the game has dealt with, such as a damaged save or a full disk.</summary>
    public static void Trouble(string message) => Keep(LogLevel.Error, message);

    private static void Keep(LogLevel level, string message)
    {
        message = Clean(message);
        Write(level, message);
        if (Application.IsStarted)
            Errors.Append($"{Time.Now:yyyy-MM-dd HH:mm:ss} {message}");
    }
}
