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

    /// <summary>Whether an object in the text names a member twice, as far as the text can be read as JSON.</summary>
    public static bool RepeatsAMember(string text)
    {
        using var reader = new MemberCountingReader(new StringReader(text));
        try
        {
            while (reader.Read() && reader.Repeats == 0)
            {
            }
        }
        catch (JsonReaderException)
        {
            return false;
        }

        return reader.Repeats > 0;
    }

    /// <summary>Reads a document. Texts that look like dates stay texts.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JToken Parse(string text) => Read<JToken>(text) ?? throw new JsonReaderException("The text is empty.");
}
