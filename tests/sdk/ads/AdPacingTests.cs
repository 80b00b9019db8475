/*
 * Checks when the pacing rules let an ad show, and which rules stay in force when a document is
 * missing or unusable. The engine tests install the ads first, because that registers the content
 * and the default remote values. They then feed pacing through rig.Serve or remote values through
 * rig.SetRemote, and read the answer back from the singletons. State builds up within one test, so
 * the order of its steps is part of what it checks.
 */
using static Cordon.Tests.AdBench;

namespace Cordon.Tests;

public class AdPacingTests
{
    /// <summary>
    /// The key chosen is the largest one not above the progress: 7 with keys 0, 5 and 10 gives 5. A
    /// progress below the first key still takes that key, so 0 with keys 3 and 8 gives 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 5, 10)]
    [InlineData(7, 5, 0, 5, 10)]
    [InlineData(10, 10, 0, 5, 10)]
    [InlineData(12, 10, 0, 5, 10)]
    [InlineData(0, 3, 3, 8)]
    [InlineData(2, 3, 3, 8)]
    public void A_progress_takes_the_last_step_that_it_has_reached(int progress, int expected, params int[] keys) =>
        Assert.Equal(expected, ProgressTable.KeyFor(keys, progress));

    [Fact]
    public void Each_rule_holds_ads_back_for_its_time() => Fresh.Engine(static rig =>
    {
        rig.InstallAds();
        // The interval is looked up by the current position, and the documents below give one for
        // Human only.
        AdsController.currentInterPosition = InterstitialPositionType.Human;

        Serve(interval: 20, "'firstDelayType':2,'firstDelay':30,'rewardInterDelay':10,'rewardDelay':5");
        // With skipTime the first delay of 30 does not count, so the answer is yes at once.
        Assert.True(Pacing.CheckShowAds(AdType.interstitial, skipTime: true));
        AllowedOnlyAfter(30, AdType.interstitial);
        Pacing.SetLastTimeWatch(AdType.interstitial);
        AllowedOnlyAfter(20, AdType.interstitial);
        // The interval of 20 has already run out here, so what holds the interstitial back now is
        // the 10 seconds of rewardInterDelay.
        Pacing.SetLastTimeWatch(AdType.rewarded_video);
        AllowedOnlyAfter(10, AdType.interstitial);
        Pacing.SetLastTimeWatch(AdType.rewarded_video);
        AllowedOnlyAfter(5, AdType.rewarded_video);

        // With firstDelayType 0 an interstitial is allowed right after another, although the
        // interval is 20.
        Serve(interval: 20, "'firstDelayType':0");
        Pacing.SetLastTimeWatch(AdType.interstitial);
        Assert.True(Allows(AdType.interstitial));

        // With firstDelayType 1 the delay counts stages instead of seconds: stage 3 is still
        // refused and stage 4 passes. The interval is 0 so that time plays no part.
        Serve(interval: 0, "'firstDelayType':1,'firstDelay':3");
        PlayerDataModel.StageCurrent = 3;
        Assert.False(Allows(AdType.interstitial));
        PlayerDataModel.StageCurrent = 4;
        Assert.True(Allows(AdType.interstitial));

        // A value of -1 switches the kind off, and skipTime does not get round it. Ingame reads as
        // -1 too, though the document names only Human.
        Serve(interval: -1, "'rewardDelay':-1");
        Assert.False(Pacing.CheckShowAds(AdType.interstitial, skipTime: true) || Allows(AdType.rewarded_video));
        Assert.Equal(-1, Pacing.IntervalAtInterPosition(InterstitialPositionType.Ingame));

        static bool Allows(AdType type) => Pacing.CheckShowAds(type, skipTime: false);

        void Serve(int interval, string rest) =>
            rig.Serve("{'data':{'rc_ads_set':{'0':{'adsIntersConfig':{'Human':" + interval + "}," + rest + "}}}}");

        // Looks on both sides of the limit. For 30 it expects a refusal after 29 seconds and a yes
        // after 30.1, so a rule that is a second too short or too long fails.
        void AllowedOnlyAfter(int seconds, AdType type)
        {
            rig.Wait(seconds - 1);
            Assert.False(Allows(type));
            rig.Wait(1.1);
            Assert.True(Allows(type));
        }
    });

    [Fact]
    public void A_real_server_is_asked_for_the_pacing_by_player_or_by_the_remote_id() => Fresh.Engine(static rig =>
    {
        // Answers over a real connection, so its replies do not follow the engine's clock. It must
        // stay open until the last query has been answered.
        using var server = new LoopbackWebServer { Answer = LoopbackWebServer.Http(200, Unpaced) };
        rig.InstallAds($$"""{ "serverUrl": "{{server.Address}}" }""");
        (QuellorPlayerPrefs.PlayerId, QuellorPlayerPrefs.CampaignSource) = (57, "a&b");
        var applied = TimesOf("LoadAdsConfigData load config DONE");

        Assert.Equal(
            $"playerId=57&loginToken=57&appVersion={Application.Version}&trafficSource=Unknown&trafficCampaign=a%26b&trafficMedium=Unknown",
            Query());
        Assert.Equal(0, Pacing.IntervalAtInterPosition(InterstitialPositionType.Human));
        // Once the remote id is set, it replaces the whole player query and is not added to it.
        rig.SetRemote(("quellor_inter_config", "12"));
        Assert.Equal("id=12", Query());

        string Query()
        {
            // Clearing first makes the wait below end on the answer to this request and not on an
            // earlier one.
            applied.Clear();
            Pacing.LoadAudienceDataFromServer(hasID: true);
            ServerTests.AwaitInRealTime(rig, () => applied.Count > 0);
            // Splitting at spaces and at the question mark turns "GET /path?query HTTP/1.1" into
            // the method, the path, the query and the version.
            string[] line = server.Requests.Last().Line.Split(' ', '?');
            Assert.Equal(["GET", "/v4/games/services/remoteconfig"], line[..2]);
            return line[2];
        }
    });

    [Fact]
    public void A_bad_document_is_never_stored_and_leaves_the_built_in_or_the_stored_pacing_in_force()
    {
        // Both engines below share this install, so what the first one stores is there for the
        // second.
        using var install = new Install();
        install.Engine(static rig =>
        {
            rig.InstallAds();
            var requests = TimesOf("Load Inter config from");
            rig.Serve("{'type':-1}");
            rig.Wait(10);
            // A document of type -1 leads to one more request and then no others in the ten
            // seconds, so the same answer cannot start an endless loop.
            Assert.Equal(2, requests.Count);

            string[] rubbish =
                ["", "null", "<html>", "[1]", "{}", "{'type':1e99}", "{'data':{'rc_ads_set':{}}}", "{'data':{'rc_ads_set':{'0':null}}}"];
            Array.ForEach(rubbish, rig.Serve);
            // 180 is the built-in interval, and the empty text shows that none of the rubbish
            // reached the stored settings.
            Assert.Equal((180, ""), (Pacing.IntervalAtInterPosition(InterstitialPositionType.Human), SDKLogsPrefs.InterConfig));

            rig.Serve("{'data':{'rc_ads_set':{'0':{'adsIntersConfig':{'Human':42}}}}}");
            // The second engine can read the 42 only after it has been written out here.
            SafePlayerPrefs.FlushToPlayerPrefs();
        });
        install.Engine(static rig =>
        {
            rig.InstallAds("""{ "server": { "outcome": "Silence" } }""");
            rig.Serve(Unpaced);
            // The silent server leaves the request open at first. Within the next three seconds
            // the wait is given up, and the stored 42 applies instead of a built-in value.
            Assert.False(AdsConfigManager.isInitialized);
            rig.Wait(3);
            Assert.Equal(42, Pacing.IntervalAtInterPosition(InterstitialPositionType.Human));
        });
    }

    [Fact]
    public void An_unreadable_share_document_leaves_the_default_shares_until_a_good_one_comes() => Fresh.Engine(static rig =>
    {
        rig.InstallAds();
        var settings = AdsSetting.Instance;
        settings.checkInterPercent = true;
        (string Document, int Mediated, int Direct)[] cases =
            [("}{", 100, 0), ("{}", 100, 0), ("{'data':{'admob':30}}", 0, 30), ("{'data':{'admob':60}}", 0, 30)];

        // The order matters. The first good document sets 0 and 30, and the later 60 changes
        // nothing, because shares once read are kept.
        foreach (var (document, mediated, direct) in cases)
        {
            rig.SetRemote(("mediation_config", document));
            settings.LoadMediation();
            var shares = settings.GetMediationPercent();
            Assert.Equal((mediated, direct), (shares.MaxApplovin, shares.Admob));
        }
    });

    [Fact]
    public void Empty_draws_force_an_app_open_ad_and_the_rules_outlast_a_bad_document() => Fresh.Engine(static rig =>
    {
        rig.InstallAds();
        rig.Serve(Unpaced);
        var rules = AdsReplaceConfig.Instance;
        Assert.Equal((AdKind.NoRule, 25), (rules.CheckAdReplaceShow("test").firstResult, rules.GetInterSecond()));

        // L1 with a rate of 100 draws an interstitial every time. L2 with 50 comes up empty about
        // half the time, which gives the sureRate of 3 something to act on.
        const string Rule = "{'position':'Human','sureRate':3,'L1':{'adsRates':[100]},'L2':{'adsRates':[50]}}";
        rig.SetRemote(("ad_replace_config_v100", $"{{'data':[{Rule}]}}"));
        // These come after the good rule, which must survive a broken text, a null, a null entry
        // and two entries for one position.
        foreach (string bad in (string[])["}{", "null", "{'data':[null]}", "{'data':[{'position':'a'},{'position':'a'}]}"])
            rig.SetRemote(("ad_replace_config_v100", bad));

        string seconds = "";
        for (int draw = 0; draw < 200; draw++, rig.Step())
        {
            var result = rules.CheckAdReplaceShow("Human");
            Assert.Equal(AdKind.Interstitial, result.firstResult);
            seconds += (int)result.secondResult;
        }

        // Each digit is one second draw: 0 is empty, 1 an interstitial and 3 the forced app open
        // ad. Two empty draws may stand in a row, but a third becomes 3, so 000 cannot occur. The
        // series may stop after one or two zeros.
        Assert.Matches("^(1|01|001|003)+0?0?$", seconds);
        Assert.Contains("003", seconds);
    });
}
