using System.Collections.Immutable;
using System.Text;
using System.Text.Json;

namespace Cordon.Engine;

/// <summary>The preferences at one moment. It never changes, so another thread can write it while the game goes on.</summary>
internal sealed record PreferenceTable(ImmutableDictionary<string, object> Values)
{
    // Of two members with one name, one would be lost without a word: such a file was not written whole by this game.
    private static readonly JsonDocumentOptions Whole = new() { AllowDuplicateProperties = false };

    public static PreferenceTable Empty { get; } = new(ImmutableDictionary<string, object>.Empty);

    public PreferenceTable With(string key, object value) => new(Values.SetItem(key, value));

    public PreferenceTable Without(string key) => new(Values.Remove(key));

    /// <summary>
    /// Reads a file's text. A single entry of the wrong kind is kept aside and costs nothing else, and a missing section
    /// holds nothing.
    /// </summary>
    /// <param name="required">
    /// A text under <c>strings</c>, where it is read from, without which the whole file counts as damaged, even where its entry
    /// is of another kind or in another section.
    /// </param>
    public static PreferenceTable Parse(string text, string? required = null)
    {
        using var document = JsonDocument.Parse(text, Whole);
        if (required != null && !(document.RootElement.TryGetProperty("strings", out var entries)
            && entries.ValueKind == JsonValueKind.Object && entries.TryGetProperty(required, out var entry)
            && entry.ValueKind == JsonValueKind.String))
            throw new FormatException($"It lacks the text \"{required}\", which the last good save holds.");

        var values = Empty.Values.ToBuilder();
        Read("ints", static value => value.GetInt32());
        Read("floats", static value => value.ValueKind == JsonValueKind.String ? float.Parse(value.GetString()!) : value.GetSingle());
        Read("strings", static value => value.GetString() ?? throw new FormatException("A text is missing."));
        return new PreferenceTable(values.ToImmutable());

        void Read(string section, Func<JsonElement, object> convert)
        {
            if (!document.RootElement.TryGetProperty(section, out var entries))
                return;
            foreach (var entry in entries.EnumerateObject())
            {
                try
                {
                    values[entry.Name] = convert(entry.Value);
                }
                catch (Exception exception) when (exception is FormatException or InvalidOperationException)
                {
                    SaveFile.KeepDamaged(entry.Name, entry.Value.GetRawText(), exception.Message);
                }
            }
        }
    }

    /// <summary>One text out of a file that may be in any state, or null.</summary>
    public static string? FindText(string file, string key)
    {
        try
        {
            using var document = JsonDocument.Parse(file, Whole);
            return document.RootElement.GetProperty("strings").GetProperty(key).GetString();
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    public string ToJson()
    {
        var entries = Values.OrderBy(entry => entry.Key, StringComparer.Ordinal).ToList();
        var json = new StringBuilder("{");
        Write<int>("ints").Append(',');
        Write<float>("floats").Append(',');
        return Write<string>("strings").Append('}').ToString();

        StringBuilder Write<T>(string section) => json
            .Append($"\"{section}\":{{")
            .AppendJoin(',', entries.Where(entry => entry.Value is T).Select(entry => $"{Literal(entry.Key)}:{Literal(entry.Value)}"))
            .Append('}');
    }

    private static string Literal(object value) => value is float number && !float.IsFinite(number)
        ? $"\"{number}\""
        : Newtonsoft.Json.JsonConvert.ToString(value);
}
