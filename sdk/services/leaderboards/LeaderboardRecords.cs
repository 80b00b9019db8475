using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cordon.Sdk;

/// <summary>Whose scores a leaderboard lists.</summary>
public enum LeaderboardType
{
    Basic,
    Friend,
    Country,
}

/// <summary>A leaderboard as the server sends it.</summary>
public sealed class LeaderboardResponse
{
    public const string STATUS_NOT_STARTED = "not_started";
    public const string STATUS_FINISHED = "finished";
    public const string STATUS_ON_GOING = "ongoing";
    public const string STATUS_EXPIRED = "expired";

    public string? status;
    public LeaderboardItem[]? items;
}

/// <summary>One line of a leaderboard.</summary>
public sealed class LeaderboardItem
{
    public int playerId;
    public string? name;
    public string? avatarUrl;

    [JsonProperty("class")]
    public int? clazz;

    public long score;
    public int rank;
    public string? countryCode;
    public JObject? metadata;
}

/// <summary>How long the present period of a leaderboard still runs.</summary>
public sealed class PeriodicallyLeaderboardInfo
{
    public int? remainSeconds;
}
