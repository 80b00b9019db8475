/*
 * Requests one leaderboard by GET and passes the reply to the success or the failure event. Fetch
 * chooses the path by type and builds the query, RestClient calls OnRequestFinished with the
 * reply, and ServerReply.Finish deals with the two events.
 */
namespace Cordon.Sdk;

/// <summary>Fetches a leaderboard around the player.</summary>
public sealed class FetchLeaderboardTask(int id, Action<string>? onFailed, Action<LeaderboardResponse>? onSuccess)
    : BaseLeaderboardTask(id)
{
    public const string PATH = "/v3/games/leaderboards/{0}/scopes/{1}";
    public const string PATH_FRIENDS = PATH + "/friends";
    public const string PATH_COUNTRY = PATH + "/country";

    public event Action<LeaderboardResponse>? onFetchLeaderboardSuccess = onSuccess;

    public event Action<string>? onFetchLeaderboardFailed = onFailed;

    public void Fetch(
        string scope, int? clazz, LeaderboardType type, string? countryCode,
        int limit, int aboveCount, int belowCount, int estimate)
    {
        // Escaping leaves these two as they are, and a client would resolve them into another path.
        if (scope is "." or "..")
            throw new ArgumentException("That is not a scope.", nameof(scope));

        // Basic, like a value outside the enum, takes the plain path. Leaderboard 7 with scope
        // "monthly" and type Country gives "/v3/games/leaderboards/7/scopes/monthly/country".
        string path = type switch
        {
            LeaderboardType.Friend => PATH_FRIENDS,
            LeaderboardType.Country => PATH_COUNTRY,
            _ => PATH,
        };
        (string Name, object? Value)[] query =
        [
            ("country", countryCode), ("limit", limit), ("aboveCount", aboveCount),
            (RestAPIConstant.PARAM_PLAYER_ID, QuellorPlayerPrefs.PlayerId),
            ("belowCount", belowCount), ("estimate", estimate), ("class", clazz),
        ];
        // Escaping keeps a scope within its path segment: "a/b" is sent as "a%2Fb". Query members
        // that are null, such as a missing class or country, are left out, while zeros are sent.
        RestClient.SendGetRequest(
            string.Format(path, leaderboardId, Uri.EscapeDataString(scope)),
            query.Where(pair => pair.Value != null).Select(pair => KeyValuePair.Create(pair.Name, $"{pair.Value}")),
            OnRequestFinished);
    }

    public void OnRequestFinished(long statusCode, string message, string data) =>
        ServerReply.Finish(statusCode, message, data, ref onFetchLeaderboardSuccess, ref onFetchLeaderboardFailed);
}
