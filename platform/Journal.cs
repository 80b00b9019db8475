using Newtonsoft.Json;

namespace Cordon.Platform;

/// <summary>One thing that a stand-in was handed.</summary>
public sealed record JournalEntry(string Service, string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    /// <summary>The value of the first parameter of that name, or null.</summary>
    public object? this[string parameter] => Parameters.FirstOrDefault(candidate => candidate.Name == parameter).Value;
}

/// <summary><c>analytics.jsonl</c>: what the stand-ins were handed, one line each, with the parameters in their order.</summary>
public static class Journal
{
    public const string FileName = "analytics.jsonl";

    private static readonly LogFile File = new(FileName, maxBytes: 2 * 1024 * 1024, givesWay: true);

    public static event Action<JournalEntry>? Written;

    public static void Write(string service, string name, params AnalyticsParameter[] parameters)
    {
        // Not built as an object: an event may carry one name twice.
        var members = parameters.Select(static parameter => $"{Literal(parameter.Name)}:{Literal(parameter.Value)}");
        File.Append($$$"""{"service":{{{Literal(service)}}},"name":{{{Literal(name)}}},"parameters":{{{{string.Join(',', members)}}}}}""");
        Written?.Invoke(new JournalEntry(service, name, parameters));
    }

    private static string Literal(object? value) =>
        JsonConvert.ToString(value is double number && !double.IsFinite(number) ? number.ToString() : value);
}
