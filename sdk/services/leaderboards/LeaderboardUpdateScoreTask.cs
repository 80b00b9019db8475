/*
 * Posts a new score for the player on one leaderboard, and lets ServerReply.Finish settle the
 * reply through the success or failure event.
 */
namespace Cordon.Sdk;

/// <summary>Replaces the player's score.</summary>
public sealed class LeaderboardUpdateScoreTask(int id, Action<string>? onFailed, Action? onSuccess) : BaseLeaderboardTask(id)
{
    public const string PATH = "/v3/games/leaderboards/{0}/update";

    public event Action? onUpdateScoreSuccess = onSuccess;

    public event Action<string>? onUpdateScoreFailed = onFailed;

    /// <summary>
    /// The members are written to the body in this order, without those that are null. Malformed
    /// metadata throws here, before a request is made.
    /// </summary>
    public void UpdateScore(long score, int? clazz, string? jsonMetadata) => Post(
        PATH, OnRequestFinished,
        (RestAPIConstant.PARAM_PLAYER_ID, QuellorPlayerPrefs.PlayerId), ("score", score), ("metadata", Metadata(jsonMetadata)),
        ("class", clazz));

    public void OnRequestFinished(long statusCode, string message, string data)
    {
        Log.Info($"status code: {statusCode}");
        ServerReply.Finish(statusCode, message, ref onUpdateScoreSuccess, ref onUpdateScoreFailed);
    }
}
