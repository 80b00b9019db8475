/*
 * Asks the server for the remaining time of a leaderboard's period and passes the reply to one of
 * two callbacks, which are fixed when the task is constructed.
 */
namespace Cordon.Sdk;

/// <summary>Asks how long a leaderboard's period still runs.</summary>
public sealed class LeaderboardFetchPeriodicallyInfoTask(
    int id, Action<string>? onFailed, Action<PeriodicallyLeaderboardInfo>? onSuccess)
    : BaseLeaderboardTask(id)
{
    public const string PATH = "/v3/games/leaderboards/{0}/scopes/periodically/info";

    private Action<PeriodicallyLeaderboardInfo>? onLeaderboardFetchPeriodicallyInfoSuccess = onSuccess;
    private Action<string>? onLeaderboardFetchPeriodicallyInfoFailed = onFailed;

    public void FetchInfo() => RestClient.SendGetRequest(string.Format(PATH, leaderboardId), null, OnRequestFinished);

    public void OnRequestFinished(long statusCode, string message, string data)
    {
        // A good reply that nobody listens for is dropped here without being handed on for
        // reading. A failure goes to ServerReply.Finish in either case.
        if (statusCode != RestClient.Ok || onLeaderboardFetchPeriodicallyInfoSuccess != null)
        {
            ServerReply.Finish(
                statusCode, message, data,
                ref onLeaderboardFetchPeriodicallyInfoSuccess, ref onLeaderboardFetchPeriodicallyInfoFailed);
        }
    }
}
