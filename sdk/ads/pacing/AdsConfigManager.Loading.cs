using ParvexSDK.Others;

namespace Cordon.Sdk;

public sealed partial class AdsConfigManager
{
    private const string StoredCopyKey = "inter_data_config";
    private const string ServerPath = "/v4/games/services/remoteconfig";
    private const double ServerTimeOut = 3;
    private const int MostLoadsForALookup = 5;

    private Dictionary<int, AdsPositionConfig>? _data;
    private int _trackingConfigType;
    private int reLoadConfigCount;
    private bool hasAskedAgain;

    private enum Outcome
    {
        Applied,
        Rejected,
        Unreadable,
        WithoutEntries,
    }

    // Asked of the store itself: a copy that is still in the write-back cache does not count.
    internal static bool HasStoredCopy => Preferences.HasKey(StoredCopyKey);

    /// <summary>Starts a load of the pacing, and reloads the documents that come from remote configuration.</summary>
    /// <param name="hasID">Whether the server may be asked for the configuration that remote configuration names.</param>
    public void LoadAudienceDataFromServer(bool hasID)
    {
        LoadConfigFromFirebase();
        if (!hasRegisEventRemote)
        {
            hasRegisEventRemote = true;
            RemoteConfigManager.OnRemoteConfigDone += LoadConfigFromFirebase;
        }

        if (AdsController.Instance.interFirebase && !interLocal)
            return;

        if (!AdsController.Instance.interFirebase)
            BeginServerLoad();

        if (interLocal)
        {
            LoadInterConfigLocal();
        }
        else
        {
            GetInterConfigFromDashBoard(hasID);
            AdTimers.CallAfter(Wait.Seconds(ServerTimeOut), OnTimeOut);
        }
    }

    public void LoadConfigFromFirebase()
    {
        var facade = AdsController.Instance;
        if (facade.interFirebase && !interLocal)
            GetInterConfigFromFirebase();
        if (facade.replaceConfig)
            AdsReplaceConfig.Instance.LoadAdReplaceConfig();
        if (facade.adScreenConfig)
            AdScreenConfig.Instance.LoadAdScreenConfig();
    }

    internal static void RegisterPlayerIfNeeded()
    {
        if (QuellorPlayerPrefs.PlayerId == -1 && Device.IsOnline)
            GameServices.Instance.ReportNewPlayerToServer();
    }

    private void BeginServerLoad()
    {
        GameAnalyticsV2.QuellorLog($"LoadAudienceDataFromServer: {++reLoadConfigCount}");
        try
        {
            RegisterPlayerIfNeeded();
        }
        catch (Exception exception)
        {
            Log.Error($"Load ex {exception.Message}");
            throw;
        }
    }

    private void GetInterConfigFromFirebase()
    {
        string text = AdRemote.Text(RemoteConfigManagerI.RC_INTER_FB_CONFIG);
        GameAnalyticsV2.QuellorLog($"<color=cyan>----Load Inter FB {Log.Quote(text)}</color>");
        if (text != "")
            LoadAdsConfigData(text);
        else
            FallBack();
    }

    private void GetInterConfigFromDashBoard(bool hasID)
    {
        double id = AdRemote.Number(StringConstants.RC_INTER_CONFIG_ID);
        bool byId = hasID && id > 0;
        Log.Info(byId ? "Load Inter config from firebase" : "Load Inter config from dashbroad");

        string player = QuellorPlayerPrefs.PlayerId.ToString();
        Dictionary<string, string> query = byId ? new() { ["id"] = id.ToString() } : new()
        {
            ["playerId"] = player,
            ["loginToken"] = player,
            ["appVersion"] = Application.Version,
            ["trafficSource"] = QuellorPlayerPrefs.NetworkSource,
            ["trafficCampaign"] = QuellorPlayerPrefs.CampaignSource,
            ["trafficMedium"] = QuellorPlayerPrefs.TrafficMedium,
        };
        RestClient.SendGetRequest(ServerPath, query, OnRequestAudienceDataFromServerFinish);
    }

    private void OnRequestAudienceDataFromServerFinish(long statusCode, string message, string responseStr)
    {
        GameAnalyticsV2.QuellorLog(
            $"<color=cyan>----Load Inter from dashbroad {statusCode} {Log.Quote(message)} {Log.Quote(responseStr)}</color>");
        if (statusCode == 200)
            LoadAdsConfigData(responseStr);
        else
            FallBack();
    }

    private void OnTimeOut()
    {
        if (!isInitialized)
            LoadInterConfigLocal();
    }

    private void FallBack()
    {
        if (HasStoredCopy)
        {
            Log.Info("LoadAudienceDataFrom PlayerPrefs v3");
            LoadAdsConfigData(SDKLogsPrefs.InterConfig);
        }
        else
        {
            LoadInterConfigLocal();
        }
    }

    private void LoadAdsConfigData(string data)
    {
        var outcome = TryApply(data);
        if (outcome == Outcome.Rejected && !hasAskedAgain)
        {
            hasAskedAgain = true;
            LoadAudienceDataFromServer(hasID: false);
        }
        else if (outcome != Outcome.Applied)
        {
            LoadInterConfigLocal();
            if (outcome == Outcome.WithoutEntries)
                Log.Info($"ads config local 2{Indented(new AdsConfigInfo { AdsSet = _data })}");
        }
    }

    private Outcome TryApply(string text)
    {
        var document = AdRemote.ReadDocument<AdsConfigData>(text, out string? error);
        if (error != null)
        {
            Log.Info($"LoadAdsConfigData exception = {error}");
            return Outcome.Unreadable;
        }

        if (document is not { type: >= 0 })
        {
            Log.Info("LoadAdsConfigData load config FAIL, reload normal");
            return Outcome.Rejected;
        }

        Log.Info("LoadAdsConfigData load config DONE");
        Log.Info($"ads config{Indented(document.data)}");
        var entries = document.data?.AdsSet;
        if (!ProgressTable.IsUsable(entries))
            return Outcome.WithoutEntries;

        SDKLogsPrefs.InterConfig = text;
        _trackingConfigType = document.type;
        SetAdsConfig(entries);
        return Outcome.Applied;
    }

    private void LoadInterConfigLocal()
    {
        if (hasLoadConfigLocal)
        {
            Log.Info("load audience local already DONE");
            return;
        }

        Log.Info("load audience from local v3");
        if (interLocal || !HasStoredCopy || !TryApplyStoredCopy())
            SetAdsConfig(new() { [0] = BuiltInEntry() });

        hasLoadConfigLocal = true;
    }

    private bool TryApplyStoredCopy()
    {
        Log.Info($"LoadAudienceDataFrom PlayerPrefs v3 {Log.Quote(SDKLogsPrefs.InterConfig)}");
        return TryApply(SDKLogsPrefs.InterConfig) == Outcome.Applied;
    }

    private AdsPositionConfig BuiltInEntry() => new()
    {
        adsIntersConfig = defaultIntersDict.ToDictionary(pair => pair.Key.ToString(), pair => pair.Value),
        firstDelay = firstDelay,
        rewardDelay = rewardDelay,
        rewardInterDelay = rewardInterDelay,
        firstDelayType = firstDelayType,
    };

    /// <summary>Puts entries in place, which restarts the first delay and forgets when the last ads closed.</summary>
    private void SetAdsConfig(Dictionary<int, AdsPositionConfig> entries)
    {
        _data = entries;
        FetchConfig();
        _timeInit = AdTimers.Stamp;
        lastTimeWatchInter = lastTimeWatchReward = 0;
        isInitialized = true;
    }

    /// <summary>Selects the entry, takes its working copy, and asks again for whatever the start-up did not get.</summary>
    private void FetchConfig()
    {
        var entry = GetCurrentAdsConfig();
        RegisterPlayerIfNeeded();
        if (!RemoteConfigManager.IsFetchAndActivateCompleted && Device.IsOnline)
            RemoteConfigManager.InitializeRemoteConfig();

        (firstDelayType, firstDelay) = (entry.firstDelayType, entry.firstDelay);
        (rewardDelay, rewardInterDelay) = (entry.rewardDelay, entry.rewardInterDelay);
    }

    /// <summary>The entry for the player's progress. While the server has yet to answer, that is the built-in one.</summary>
    private AdsPositionConfig GetCurrentAdsConfig()
    {
        if (_data == null && reLoadConfigCount < MostLoadsForALookup)
            LoadAudienceDataFromServer(hasID: true);
        else if (_data == null)
            LoadInterConfigLocal();

        return _data?[ProgressTable.KeyFor(_data.Keys, CheckTrackingType())] ?? BuiltInEntry();
    }

    private static string Indented(AdsConfigInfo? body) => JsonHelper.JsonPrettify(Json.Write(body));
}
