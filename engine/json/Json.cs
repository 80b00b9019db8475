using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cordon.Engine;

/// <summary>The object-graph serializer: public fields and properties, lists and dictionaries, enumerations as numbers.</summary>
public static class Json
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Settings);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, Settings);

    /// <summary>Reads with one more converter, which takes its members before the usual ones.</summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string text, JsonConverter converter) =>
        JsonConvert.DeserializeObject<T>(text, new JsonSerializerSettings(Settings) { Converters = [converter] });

    /// <summary>Reads a document. Texts that look like dates stay texts.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JToken Parse(string text) => Read<JToken>(text) ?? throw new JsonReaderException("The text is empty.");
}
