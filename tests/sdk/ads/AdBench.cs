using Newtonsoft.Json.Linq;

namespace Cordon.Tests;

/// <summary>The ad layer with its shipped content and its stand-ins, and without the game.</summary>
internal static class AdBench
{
    /// <summary>A pacing that allows every ad at any time.</summary>
    public const string Unpaced = """{"data":{"rc_ads_set":{"0":{"adsIntersConfig":{"Human":0}}}}}""";

    public static AdsController Ads => AdsController.Instance;

    public static AdsConfigManager Pacing => AdsConfigManager.Instance;

    public static AdServicesSettings Networks => Device.Settings.ads;

    public static QuellorAdCover Cover => Scenes.Find<QuellorAdCover>()!;

    /// <summary>The ads on the screen, each as its format and place.</summary>
    public static string Standing => string.Join(", ", AdStage.Cards.Select(card => $"{card.Format} {card.Anchor}").Distinct().Order());

    public static void InstallAds(this Rig rig, string services = "{}", bool online = true)
    {
        Device.Start(GameContent.ReadServices(services), online);
        AdsContent.Register();
        AdsContent.AddTo(new SceneObject("Scene"));
        RemoteConfigManager.SetDefaultParams();
        rig.SetRemote();
    }

    /// <summary>Starts the networks without any pacing, and waits for their first loads.</summary>
    public static void StartAds(this Rig rig)
    {
        rig.Serve(Unpaced);
        Ads.InitAllAdsNetwork();
        rig.Wait(2);
    }

    /// <summary>Has the built-in server answer a pacing request with this text.</summary>
    public static void Serve(this Rig rig, string document)
    {
        Device.Settings.pacingDocument = document;
        Pacing.LoadAudienceDataFromServer(hasID: true);
        rig.Wait(0.5);
    }

    public static void SetRemote(this Rig rig, params (string Key, string Value)[] values)
    {
        foreach (var (key, value) in values)
            (Device.Settings.remoteConfig ??= new JObject())[key] = value;

        RemoteConfigManager.InitializeRemoteConfig();
        rig.Wait(0.5);
    }

    /// <summary>Lets time pass and sits through every full-screen ad. The answer is their formats in order.</summary>
    public static string Watch(this Rig rig, double seconds)
    {
        List<AdCard> seen = [];
        for (double end = Time.Real + seconds; Time.Real < end; rig.Step())
        {
            if (AdStage.FullScreen is not { } card)
                continue;
            if (!seen.Contains(card))
                seen.Add(card);
            if (card.SecondsLeft == 0)
                card.Dismiss!();
        }

        return string.Join(" ", seen.Select(card => card.Format));
    }

    /// <summary>Collects the real times at which lines that begin with this text are logged.</summary>
    public static List<double> TimesOf(string line)
    {
        List<double> times = [];
        Log.Written += (_, written) =>
        {
            if (written.StartsWith(line, StringComparison.Ordinal))
                times.Add(Time.Real);
        };
        return times;
    }
}
