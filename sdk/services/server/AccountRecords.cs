namespace Cordon.Sdk;

/// <summary>Who referred a player, and in which event.</summary>
public sealed class DynamicLinkInfo
{
    public int referralPlayerId;
    public int referralEventId;
}

/// <summary>The body of a login.</summary>
public sealed class AuthInfoBody
{
    public string? authSource;
    public string? authId;
    public string? authToken;
    public string? name;
    public int playerId;
    public string? deviceId;
    public string? advertisingId;
}
