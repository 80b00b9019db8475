/*
 * Wraps a bare JSON array in a one-field object so that FieldJson can read it, and cuts the
 * wrapper off again after writing. JsonPrettify uses Newtonsoft's reader and writer instead,
 * copying tokens without building objects. SaveResource passes its text through JsonPrettify
 * before writing it.
 */
using Newtonsoft.Json;

namespace ParvexSDK.Others;

/// <summary>Arrays for the plain JSON utility, which knows only objects, and re-indenting of JSON texts.</summary>
public static class JsonHelper
{
    private const string ResourceFolder = "Resources";

    public static T[] FromJson<T>(string json) => FieldJson.Read<DummyNode<T>>($"{{\"{DummyNode<T>.ROOT_NAME}\": {json}}}").array;

    public static string ToJson<T>(IEnumerable<T> collection, bool prettyPrint = false)
    {
        string wrapped = FieldJson.Write(new DummyNode<T>(collection));
        // The first colon follows the root name, so cutting there and before the last brace turns
        // {"array":[1,2]} into [1,2].
        string array = wrapped[(wrapped.IndexOf(':') + 1)..^1];
        return prettyPrint ? JsonPrettify(array) : array;
    }

    public static string JsonPrettify(string json)
    {
        using var buffer = new StringWriter { NewLine = "\n" };
        // Without this setting, strings that look like dates would be parsed and could be written
        // back in another form.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        using var writer = new JsonTextWriter(buffer) { Formatting = Formatting.Indented };
        writer.WriteToken(reader);
        return buffer.ToString();
    }

    /// <summary>For authors: writes the text, re-indented, to <c>Resources/name.json</c> in the data folder.</summary>
    public static void SaveResource(string name, string json)
    {
        // Malformed JSON throws here, before the folder or the file is touched.
        string pretty = JsonPrettify(json);
        Directory.CreateDirectory(Path.Combine(Application.DataFolder.Path, ResourceFolder));
        new SaveFile(Path.Combine(ResourceFolder, name + ".json")).Write(pretty);
    }

    private struct DummyNode<T>(IEnumerable<T> collection)
    {
        public const string ROOT_NAME = nameof(array);

        public T[] array = [.. collection];
    }
}
