using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cordon.Sdk;

/// <summary>Registers this install's player.</summary>
public sealed class ReportPlayerTask
{
    public const string PATH = "/v3/games/players";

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
        Log.Info($"ReportPlayerTask {statusCode} {message}");
        if (ServerReply.Read<Reply>(statusCode, data) is { PlayerId: { } playerId, DeviceId: var deviceId, Name: var name })
            onReportPlayerFinished(true, playerId, deviceId, name);
        else
            onReportPlayerFinished(false, QuellorPlayerPrefs.NoPlayerId, null, null);
    }

    // The first registration sends no name, and a server may well echo that back: a null text is none, but a missing
    // member leaves the reply unread.
    private sealed record Reply(
        int? PlayerId,
        [property: JsonProperty(Required = Required.AllowNull)] string? DeviceId,
        [property: JsonProperty(Required = Required.AllowNull)] string? Name);
}
