using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cordon.Sdk;

/// <summary>Registers this install's player.</summary>
public sealed class ReportPlayerTask
{
    public const string PATH = "/v3/games/players";

    /// <summary>The most characters of a text in the reply that the game keeps.</summary>
    public const int LongestText = 64;

    public ReportPlayerTask(Finished onReportPlayerFinished)
    {
        this.onReportPlayerFinished = onReportPlayerFinished;
    }

    public delegate void Finished(bool success, int playerId, string? deviceId, string? name);

    public event Finished onReportPlayerFinished;

    public void Report(string? advertisingId)
    {
        var body = new JObject
        {
            ["advertisingId"] = advertisingId,
            [RestAPIConstant.PARAM_NAME] = QuellorPlayerPrefs.PlayerName,
            ["dModel"] = Device.Model,
            ["dName"] = Device.Name,
            ["dIdentifier"] = Device.UniqueIdentifier,
            ["dOs"] = Device.OperatingSystem,
            ["dCpuCount"] = Device.ProcessorCount,
            ["dMemory"] = Device.MemoryMegabytes,
            ["dLanguage"] = Device.Language,
            ["afid"] = QuellorPlayerPrefs.AppsFlyerId,
        };
        RestClient.SendPostRequest(PATH, body.ToString(), OnRequestFinished);
    }

    public void OnRequestFinished(long statusCode, string message, string data)
    {
        Log.Info($"ReportPlayerTask {statusCode} {Log.Quote(message)}");
        var reply = ServerReply.Read<Reply>(statusCode, data);
        // No player's id is below 0: the game keeps -1 for one whom the server has not registered.
        if (reply is { PlayerId: int playerId and >= 0, DeviceId: var deviceId, Name: var name })
            onReportPlayerFinished(true, playerId, Bounded(deviceId), Bounded(name));
        else
            onReportPlayerFinished(false, QuellorPlayerPrefs.NoPlayerId, null, null);
    }

    // The texts are stored and written again with every save, so a server must not make them long.
    private static string? Bounded(string? text) => text is { Length: > LongestText }
        ? text[..(char.IsHighSurrogate(text[LongestText - 1]) ? LongestText - 1 : LongestText)]
        : text;

    // The first registration sends no name, and a server may well echo that back: a null text is none, but a missing
    // member leaves the reply unread.
    private sealed record Reply(
        int? PlayerId,
        [property: JsonProperty(Required = Required.AllowNull)] string? DeviceId,
        [property: JsonProperty(Required = Required.AllowNull)] string? Name);
}
