/*
 * Carries one audience element from JSON; reading fails without positionId, an absent
 * intervalInGame stays 60, and other absent values keep their type's default.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cordon.Sdk;

/// <summary>One position's rules in the server's audience reply.</summary>
internal sealed class AudienceElement
{
    [JsonRequired]
    public InterstitialPositionType positionId { get; init; }

    public int interval { get; init; }

    public int firstDelay { get; init; }

    public FirstDelayType firstDelayType { get; init; }

    public int rewardVideoInterval { get; init; }

    public int intervalInGame { get; init; } = 60;

    public JObject? mediations { get; init; }
}
