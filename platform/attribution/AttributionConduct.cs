using Newtonsoft.Json.Linq;

namespace Cordon.Platform;

/// <summary>How the attribution service answers, and what it knows about this install.</summary>
public sealed class AttributionConduct : Conduct
{
    /// <summary>An object, or a text that is handed over as it stands.</summary>
    public JToken? conversionData;

    /// <summary>The data of the link that opened the app. Absent: there was none.</summary>
    public JObject? deepLink;

    public bool deepLinkIsDeferred;
}
