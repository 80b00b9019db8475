/*
 * Posts an amount to add to the player's score on one leaderboard, and lets ServerReply.Finish
 * settle the reply through the success or failure event.
 */
namespace Cordon.Sdk;

/// <summary>Adds to the player's score.</summary>
public sealed class LeaderboardAddScoreTask(int id, Action<string>? onFailed, Action? onSuccess) : BaseLeaderboardTask(id)
{
    public const string PATH = "/v3/games/leaderboards/{0}/add";

    public event Action? onLeaderboardAddScoreSuccess = onSuccess;

    public event Action<string>? onLeaderboardAddScoreFailed = onFailed;

    /// <summary>
    /// Post omits a null class or metadata. The metadata is parsed before anything is sent, so
    /// malformed JSON throws to the caller and neither event is raised.
    /// </summary>
    public void AddScore(int? clazz, long score, string? jsonMetadata) => Post(
        PATH, OnRequestFinished,
        ("class", clazz), ("metadata", Metadata(jsonMetadata)), ("score", score),
        (RestAPIConstant.PARAM_PLAYER_ID, QuellorPlayerPrefs.PlayerId));

    public void OnRequestFinished(long statusCode, string message, string data) =>
        ServerReply.Finish(statusCode, message, ref onLeaderboardAddScoreSuccess, ref onLeaderboardAddScoreFailed);
}
