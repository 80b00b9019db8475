using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cordon.Platform;

/// <summary>The attribution service: it says where an install came from, and takes in-app events and ad revenue.</summary>
public static class AttributionService
{
    private const string Service = "attribution";
    private const int Accepted = 200;
    private const int Unavailable = 503;

    private static IConversionDataListener? listener;

    /// <summary>Raised with the status code of the start request.</summary>
    public static event Action<int>? Responded;

    public static event Action<DeepLink>? DeepLinkReceived;

    public static bool IsDebug { get; set; }

    /// <summary>The service's own id of this device. It has none before it is initialised.</summary>
    public static string? DeviceId => listener == null ? null : Device.Identifier(Service);

    internal static AttributionReceiver? Receiver { get; set; }

    private static AttributionConduct Conduct => Device.Settings.attribution;

    /// <summary>The stand-in has no accounts, so it neither checks nor keeps the key and the app id.</summary>
    public static void Initialize(string developerKey, string appId, IConversionDataListener conversionListener) =>
        listener = conversionListener;

    public static void Start() => Conduct.AnswerOverNetwork(static succeeded =>
    {
        Deliver(() => Responded?.Invoke(succeeded ? Accepted : Unavailable));
        Deliver(succeeded
            ? static () => listener?.onConversionDataSuccess(ServicesSettings.TextOf(Conduct.conversionData))
            : static () => listener?.onConversionDataFail("The attribution server did not answer."));
        Deliver(() => DeepLinkReceived?.Invoke(succeeded ? FindDeepLink() : new DeepLink(DeepLinkStatus.Error)));
    });

    public static void SendEvent(string name, IEnumerable<KeyValuePair<string, string>>? values) =>
        Journal.Write(Service, name, [.. Parameters(values ?? [])]);

    public static void LogAdRevenue(AdRevenue revenue, IEnumerable<KeyValuePair<string, string>> extras) => Journal.Write(
        Service,
        "ad_revenue",
        [
            new("monetization_network", revenue.Network),
            new("mediation_network", revenue.MediationCode),
            new("currency", revenue.Currency),
            new("revenue", revenue.Revenue),
            .. Parameters(extras),
        ]);

    public static void SetCustomerUserId(string id) =>
        Journal.Write(Service, "customer_user_id", new AnalyticsParameter("value", id));

    /// <summary>The token is a secret, so the journal only says that one arrived.</summary>
    public static void SetUninstallToken(string token) =>
        Journal.Write(Service, "uninstall_token", new AnalyticsParameter("length", token.Length));

    /// <summary>Writes to the service's own log, which is silent outside its debug mode.</summary>
    public static void WriteLog(string topic, string? message)
    {
        if (IsDebug)
            Log.Info($"Attribution: {topic} {message}");
    }

    /// <summary>The members of a callback's JSON text, in order. Null when the text is no object.</summary>
    public static Dictionary<string, object?>? ToMap(string json)
    {
        try
        {
            return Json.Parse(json) is JObject document ? ToMap(document) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static Dictionary<string, object?> ToMap(JObject document) => document.Properties().ToDictionary(
        member => member.Name,
        member => member.Value is JValue plain ? plain.Value : ServicesSettings.TextOf(member.Value));

    private static DeepLink FindDeepLink() => Conduct.deepLink is { } data
        ? new DeepLink(DeepLinkStatus.Found, Conduct.deepLinkIsDeferred, ToMap(data))
        : new DeepLink(DeepLinkStatus.NotFound);

    private static IEnumerable<AnalyticsParameter> Parameters(IEnumerable<KeyValuePair<string, string>> values) =>
        values.Select(static pair => new AnalyticsParameter(pair.Key, pair.Value));

    private static void Deliver(Action callback)
    {
        if (Receiver.IsAlive())
            MainThread.Post(callback);
    }
}
