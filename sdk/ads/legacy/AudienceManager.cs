/*
 * Chooses where the audience rules come from. LoadAudienceDataFromServer switches on a remotely
 * set method; its server branch continues in OnRequestAudienceDataFromServerFinish, which stores a
 * good reply and has LoadAudienceData pass its list to AudienceAdsManager. A failed request falls
 * back to the stored reply, and without one to the local rules.
 */
using Newtonsoft.Json.Linq;

namespace Cordon.Sdk;

/// <summary>Loads the older audience rules, which the pacing has replaced, into <see cref="AudienceAdsManager"/>.</summary>
public sealed class AudienceManager : SingletonScriptableObject<AudienceManager>
{
    private const string ServerPath = "/v4/games/players/audiencewelfare";

    public void LoadAudienceDataFromServer(bool editorLoad)
    {
        Log.Info("load audience checking");
        // An editor load ignores the remote setting and takes the enum's zero value.
        var method = editorLoad ? default : (GettingConfigMethod)AdRemote.Whole(StringConstants.RC_CONFIG_METHOD_SETTING);
        // Comes before the query below, which reads the player's id.
        AdsConfigManager.RegisterPlayerIfNeeded();
        switch (method)
        {
            case GettingConfigMethod.NONE:
                LoadAudienceDataFromLocal();
                break;

            case GettingConfigMethod.REMOTE_CONFIG:
                LoadAudienceDataFromRC();
                break;

            case GettingConfigMethod.SERVER_QUELLOR:
                Dictionary<string, string> query = new() { ["playerId"] = QuellorPlayerPrefs.PlayerId.ToString() };
                RestClient.SendGetRequest(ServerPath, query, OnRequestAudienceDataFromServerFinish);
                break;

            default:
                throw new ArgumentOutOfRangeException(nameof(method));
        }
    }

    public void LoadAudienceDataFromRC()
    {
        Log.Info("load audience from RC");
        _ = AdRemote.Text(StringConstants.RC_CONFIG_ADS_POSITION);
    }

    public void LoadAudienceDataFromLocal()
    {
        Log.Info("load audience from local");
        // NONE only starts unset clocks; positions and numbers stay as they are.
        AudienceAdsManager.Instance.LoadInterstitialData(null, GettingConfigMethod.NONE);
    }

    public void OnRequestAudienceDataFromServerFinish(long statusCode, string message, string responseStr)
    {
        Log.Info($"<color=cyan>----Load Audience {statusCode} {message} {responseStr}</color>");
        // The assignment stores the reply as well as passing it on, so that a later failed request
        // has a copy to use.
        if (statusCode == 200)
            LoadAudienceData(SDKLogsPrefs.InterConfig = responseStr);
        else if (AdsConfigManager.HasStoredCopy)
            LoadAudienceData(SDKLogsPrefs.InterConfig);
        else
            LoadAudienceDataFromLocal();
    }

    /// <exception cref="Newtonsoft.Json.JsonException">The text is not a JSON object.</exception>
    public void LoadAudienceData(string json)
    {
        var interstitials = JObject.Parse(json)["interstitials"];
        Log.Info($"<color=cyan>{interstitials}</color>");
        // A missing key gives null and counts as an empty list, which clears the loaded positions.
        // An explicit JSON null is a token of its own, neither null nor an array, and ends in the
        // error.
        if (interstitials is null or JArray)
            AudienceAdsManager.Instance.LoadInterstitialData((JArray?)interstitials, GettingConfigMethod.SERVER_QUELLOR);
        else
            Log.Error("The audience's interstitials are not a list.");
    }
}
