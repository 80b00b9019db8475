using Newtonsoft.Json.Linq;

namespace Cordon.Sdk;

/// <summary>A request about one leaderboard.</summary>
public abstract class BaseLeaderboardTask(int leaderboardId)
{
    protected readonly int leaderboardId = leaderboardId;

    /// <summary>Posts the members in their order, leaving out those without a value.</summary>
    protected void Post(string path, RestClient.OnRequestFinished onFinished, params (string Name, object? Value)[] members)
    {
        var body =
            new JObject(members.Where(member => member.Value != null).Select(member => new JProperty(member.Name, member.Value)));
        RestClient.SendPostRequest(string.Format(path, leaderboardId), body.ToString(), onFinished);
    }

    protected static JObject? Metadata(string? json) => json == null ? null : JObject.Parse(json);
}
