/*
 * Posts the stored player id with the new name, then hands the reply to ServerReply.Finish, which
 * raises the success or the failure event and empties it.
 */
using Newtonsoft.Json.Linq;

namespace Cordon.Sdk;

/// <summary>Gives the player another name on the server. The stored name stays.</summary>
public sealed class RenamePlayerTask(Action<string>? onFailed, Action? onSuccess)
{
    public const string PATH = "/v3/games/players/name";

    public event Action? onRenamePlayerSuccess = onSuccess;

    public event Action<string>? onRenamePlayerFailed = onFailed;

    public void Rename(string newName)
    {
        var body = new JObject { [RestAPIConstant.PARAM_PLAYER_ID] = QuellorPlayerPrefs.PlayerId, [RestAPIConstant.PARAM_NAME] = newName };
        RestClient.SendPostRequest(PATH, body.ToString(), OnRequestFinished);
    }

    /// <summary>
    /// Only the event that is raised gets emptied; the other keeps its handlers.
    /// </summary>
    public void OnRequestFinished(long statusCode, string message, string data) =>
        ServerReply.Finish(statusCode, message, ref onRenamePlayerSuccess, ref onRenamePlayerFailed);
}
