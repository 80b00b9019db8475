/*
 * Plays the game-services server in memory, as the message handler under an HttpClient, so its
 * requests need no network. SendAsync reads the JSON body and splits the path, Answer picks the
 * reply by route, and the score routes write the dictionary that Lines reads back. Scores and
 * player name are instance fields, so they last only as long as this handler.
 */
using System.Net;
using Newtonsoft.Json.Linq;

namespace Cordon.Platform;

/// <summary>The game-services server inside the process. It knows one player, and keeps the scores for one run.</summary>
internal sealed class BuiltInServer : HttpMessageHandler
{
    private readonly Dictionary<string, long> scores = [];
    private string playerName = "Guard";

    /// <summary>
    /// Taken from the first five hex digits of the device identifier, so an install keeps its
    /// number: 00010 gives 100,016, and the highest is 1,148,575.
    /// </summary>
    private static int PlayerId => 100_000 + Convert.ToInt32(Device.UniqueIdentifier[..5], 16);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (Device.Settings.server.outcome == Outcome.Failure)
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.InternalServerError));

        var body = request.Content == null
            ? []
            : JObject.Parse(new StreamReader(request.Content.ReadAsStream(cancellationToken)).ReadToEnd());
        // Dropping empty entries removes the one before the leading slash, so the patterns in
        // Answer start at the version. A null reply becomes a 404.
        string? reply = Answer(request.RequestUri!.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries), body);
        return Task.FromResult(new HttpResponseMessage(reply == null ? HttpStatusCode.NotFound : HttpStatusCode.OK)
        {
            Content = new StringContent(reply ?? ""),
        });
    }

    /// <summary>
    /// The info route must stand before the general scopes route, which matches it too. For scores,
    /// "add" counts from 0 on a new board, so 5 and then 3 give 8, while "update" with 3 stores 3.
    /// </summary>
    private string? Answer(string[] path, JObject body) => path switch
    {
        ["v3", "games", "players"] =>
            Json.Write(new { playerId = PlayerId, deviceId = (string?)body["dIdentifier"], name = playerName }),
        ["v3", "games", "players", "name"] => Json.Write(new { name = playerName = (string?)body["name"] ?? playerName }),
        ["v3", "games", "leaderboards", var board, "add"] => SetScore(board, scores.GetValueOrDefault(board) + (long)body["score"]!),
        ["v3", "games", "leaderboards", var board, "update"] => SetScore(board, (long)body["score"]!),
        ["v3", "games", "leaderboards", _, "scopes", "periodically", "info"] =>
            Json.Write(new { remainSeconds = (int)(TimeSpan.FromDays(1) - Time.TrustedUtcNow.TimeOfDay).TotalSeconds }),
        ["v3", "games", "leaderboards", var board, "scopes", _, ..] => Json.Write(new { status = "ongoing", items = Lines(board) }),
        ["v4", "games", "services", "remoteconfig"] => ServicesSettings.TextOf(Device.Settings.pacingDocument),
        ["v4", "games", "players", "audiencewelfare"] => ServicesSettings.TextOf(Device.Settings.audienceDocument),
        _ => null,
    };

    private string SetScore(string board, long score) => Json.Write(new { score = scores[board] = score });

    private object[] Lines(string board) => scores.TryGetValue(board, out long score)
        ? [new { playerId = PlayerId, name = playerName, score, rank = 1, countryCode = Device.Settings.country }]
        : [];
}
