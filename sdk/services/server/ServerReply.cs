using System.Globalization;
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
            return statusCode == RestClient.Ok ? Json.Read<T>(data, new ExactKinds()) : null;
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

    /// <summary>
    /// Takes a number only from a JSON integer and a text only from a JSON text. The serializer would otherwise read
    /// <c>"4247"</c> as a number, <c>true</c> as a text and 5.5 as 6, and a member of the wrong kind should leave a reply
    /// unread, as a missing one does.
    /// </summary>
    private sealed class ExactKinds : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) =>
            (Nullable.GetUnderlyingType(objectType) ?? objectType) is var type
            && (type == typeof(int) || type == typeof(long) || type == typeof(string));

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            var number = Nullable.GetUnderlyingType(objectType) ?? objectType;
            return reader.TokenType switch
            {
                JsonToken.Null when !objectType.IsValueType || number != objectType => null,
                JsonToken.String when objectType == typeof(string) => reader.Value,
                JsonToken.Integer when objectType != typeof(string) =>
                    Convert.ChangeType(reader.Value, number, CultureInfo.InvariantCulture),
                _ => throw new JsonSerializationException($"{reader.Path} is not a {number.Name}."),
            };
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
