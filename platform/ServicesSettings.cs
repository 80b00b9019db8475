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
    public string? timeServer;

    /// <summary>The values that a fetch brings. One that is not a text counts as its JSON text.</summary>
    public JObject? remoteConfig;

    /// <summary>The game-services server. Absent: the built-in one answers, and no port is opened.</summary>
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
    /// <exception cref="AssetException">That text is not a valid services file.</exception>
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
            throw new AssetException($"The services file is not JSON: {exception.Message}", exception);
        }

        return Assets.Parse<ServicesSettings>(merged.ToString(), "The services file");
    }

    /// <summary>A text as it stands; anything else as compact JSON.</summary>
    internal static string TextOf(JToken? value) => value?.Type switch
    {
        null or JTokenType.Null => "",
        JTokenType.String => (string)value!,
        _ => value.ToString(Formatting.None),
    };

    protected override void Validate()
    {
        Require(ads is { IsValid: true }, nameof(ads), "needs both networks with their lists, and no negative time or revenue");
        Require(country != null, nameof(country), "must be a text.");
        Require(missingJavaClasses != null, nameof(missingJavaClasses), "must be a list.");
        Require(string.IsNullOrEmpty(timeServer) || HostAndPort.Parse(timeServer) != null, nameof(timeServer), "must be host:port.");
        Require(
            string.IsNullOrEmpty(serverUrl) || IsTrusted(serverUrl),
            nameof(serverUrl),
            "must be an https address, or an http address on loopback.");

        foreach (var field in GetType().GetFields().Where(field => field.FieldType.IsAssignableTo(typeof(Conduct))))
            Require(field.GetValue(this) is Conduct { IsValid: true }, field.Name, "needs a known outcome and no negative time.");
    }

    private static bool IsTrusted(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == "https" || (uri.Scheme == "http" && uri.IsLoopback));
}
