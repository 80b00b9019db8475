using Newtonsoft.Json;

namespace Cordon.Engine;

/// <summary>
/// The plain JSON utility: one object, by its fields only. It passes over dictionaries and properties, and a text
/// that is not an object is an argument error.
/// </summary>
public static class FieldJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new FieldContracts(withDictionaries: false),
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public static string Write(object? value, bool indented = false) => value switch
    {
        null => "",
        _ when !IsRecord(value.GetType()) => "{}",
        _ => JsonConvert.SerializeObject(value, indented ? Formatting.Indented : Formatting.None, Settings),
    };

    /// <summary>Reads a record; a missing or empty text gives the default.</summary>
    /// <exception cref="ArgumentException">The text or the type is not an object.</exception>
    public static T? Read<T>(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return default;
        if (!IsRecord(typeof(T)) || !text.AsSpan().TrimStart().StartsWith('{'))
            throw new ArgumentException("JSON must represent an object type.");

        try
        {
            return JsonConvert.DeserializeObject<T>(text, Settings);
        }
        catch (JsonException exception)
        {
            throw new ArgumentException($"JSON parse error: {exception.Message}", exception);
        }
    }

    private static bool IsRecord(Type type) =>
        Settings.ContractResolver!.ResolveContract(type) is Newtonsoft.Json.Serialization.JsonObjectContract;
}
