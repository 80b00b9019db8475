using System.ComponentModel;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cordon.Platform;

/// <summary>How the stand-ins behave: the shipped <c>services.json</c>, with a services file laid over it.</summary>
public sealed partial class ServicesSettings : ConfigAsset
{
    private const string AssetName = "services";

    public string country = "";
    public bool android;

    /// <summary>The time server as <c>host:port</c>. Empty: the time is not asked for.</summary>
    [Description("a text of the form host:port")]
    public string? timeServer;

    /// <summary>The values that a fetch brings. One that is not a text counts as its JSON text.</summary>
    public JObject? remoteConfig;

    /// <summary>The game-services server. Absent: the built-in one answers, and no port is opened.</summary>
    [Description("an https address, or an http address on loopback")]
    public string? serverUrl;

    /// <summary>What the built-in server answers to the pacing request: a document, or a text that is sent as it stands.</summary>
    public JToken? pacingDocument;

    /// <summary>The same for the audience request.</summary>
    public JToken? audienceDocument;

    /// <summary>Java classes that the app package lacks.</summary>
    public List<string> missingJavaClasses = [];

    public Conduct cloudCheck = new();
    public Conduct remoteConfigFetch = new();
    public Conduct analytics = new();
    public Conduct messaging = new();
    public Conduct advertisingId = new();
    public Conduct server = new();
    public AttributionConduct attribution = new();
    public StoreConduct store = new();

    /// <param name="overrides">The text of a services file, if one was given.</param>
    /// <exception cref="AssetException">That text is not a valid services file. The message is one sentence about it.</exception>
    public static ServicesSettings Read(string? overrides)
    {
        var merged = (JObject)Json.Parse(Assets.ReadText(AssetName) ?? "{}");
        try
        {
            if (overrides != null)
            {
                merged.Merge(
                    Json.Parse(overrides) as JObject ?? throw new AssetException("The services file must hold a JSON object."),
                    new JsonMergeSettings
                    {
                        MergeArrayHandling = MergeArrayHandling.Replace,
                        MergeNullValueHandling = MergeNullValueHandling.Merge,
                    });
            }
        }
        catch (JsonException exception)
        {
            throw new AssetException(
                exception is JsonReaderException { LineNumber: > 0 } at
                    ? $"The services file is not JSON at line {at.LineNumber}, position {at.LinePosition}."
                    : "The services file is not JSON.",
                exception);
        }

        if (ServicesMembers.Refusal(merged, typeof(ServicesSettings)) is { } refusal)
            throw new AssetException(refusal);

        var settings = Assets.Parse<ServicesSettings>(merged.ToString(), "The services file");
        settings.Check();
        return settings;
    }

    /// <summary>A text as it stands; anything else as compact JSON.</summary>
    internal static string TextOf(JToken? value) => value?.Type switch
    {
        null or JTokenType.Null => "",
        JTokenType.String => (string)value!,
        _ => value.ToString(Formatting.None),
    };

    private void Check()
    {
        Demand(ads is { IsValid: true }, nameof(ads));
        Demand(country != null, nameof(country));
        Demand(missingJavaClasses != null, nameof(missingJavaClasses));
        Demand(string.IsNullOrEmpty(timeServer) || HostAndPort.Parse(timeServer) != null, nameof(timeServer));
        Demand(string.IsNullOrEmpty(serverUrl) || IsTrusted(serverUrl), nameof(serverUrl));
        foreach (var field in GetType().GetFields().Where(field => field.FieldType.IsAssignableTo(typeof(Conduct))))
            Demand(field.GetValue(this) is Conduct { IsValid: true }, field.Name);
    }

    private static void Demand(bool holds, string member)
    {
        if (!holds)
        {
            string must = ServicesMembers.Must(typeof(ServicesSettings).GetField(member)!);
            throw new AssetException($"{ServicesMembers.Member} \"{member}\" must be {must}.");
        }
    }

    // Only as scheme://: the parser also reads :\\, :/\ and :\/ there, after which the host as written would not be found.
    private static bool IsTrusted(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == "https" || (uri.Scheme == "http" && uri.IsLoopback))
        && address.StartsWith(uri.Scheme + "://", StringComparison.OrdinalIgnoreCase)
        && IsPlainHost(WrittenHost(address[(uri.Scheme.Length + 3)..]), uri);

    // The host and port as the file has them: the parsed address drops some invisible marks from its host, and keeps
    // others, with which the connection looks up the name in its xn-- form.
    private static string WrittenHost(string rest)
    {
        string authority = rest[..(rest.IndexOfAny(['/', '\\', '?', '#']) is >= 0 and int end ? end : rest.Length)];
        return authority[(authority.LastIndexOf('@') + 1)..];
    }

    private static bool IsPlainHost(string hostAndPort, Uri uri) =>
        hostAndPort.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '.' or ':' or '[' or ']' or '%')
        && (uri.HostNameType == UriHostNameType.IPv6 || HostAndPort.IsHost(hostAndPort.Split(':')[0]));
}
