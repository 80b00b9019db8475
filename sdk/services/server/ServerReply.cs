using Newtonsoft.Json;

namespace Cordon.Sdk;

/// <summary>What the server's tasks have in common: reading a reply, and answering at most once.</summary>
internal static class ServerReply
{
    public const string Unreadable = "The reply could not be read.";

    /// <summary>The record in a successful reply. Null for any other status, and for a body that is not that record.</summary>
    public static T? Read<T>(long statusCode, string data) where T : class
    {
        try
        {
            return statusCode == RestClient.Ok ? Json.Read<T>(data) : null;
        }
        catch (Exception exception) when (exception is JsonException or OverflowException or InvalidCastException)
        {
            return null;
        }
    }

    public static void Finish(long statusCode, string message, ref Action? succeeded, ref Action<string>? failed)
    {
        if (statusCode == RestClient.Ok)
            Take(ref succeeded)?.Invoke();
        else
            Take(ref failed)?.Invoke(message);
    }

    public static void Finish<T>(long statusCode, string message, string data, ref Action<T>? succeeded, ref Action<string>? failed)
        where T : class
    {
        if (Read<T>(statusCode, data) is { } record)
            Take(ref succeeded)?.Invoke(record);
        else
            Take(ref failed)?.Invoke(statusCode == RestClient.Ok ? Unreadable : message);
    }

    private static T? Take<T>(ref T? callback) where T : Delegate => Interlocked.Exchange(ref callback, null);
}
