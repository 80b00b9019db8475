/*
 * Plays the older ad controllers and the audience rules on an engine whose clock the test steps,
 * and compares what appears on screen with a fixed sequence. Caps are tested by asking again as
 * stepped time passes, so an empty string from the watcher means that the ask was refused. The ad
 * and audience settings must be installed before the controllers or rules are used, because both
 * take their limits from them.
 */
using static Cordon.Tests.AdBench;

namespace Cordon.Tests;

public class LegacyAdTests
{
    [Fact]
    public void The_older_controller_keeps_its_own_caps() => Fresh.Engine(static rig =>
    {
        rig.InstallAds("""{ "remoteConfig": { "inter_first_delay": 30, "inter_interval": 20, "can_show_aoa": true } }""");
        SDKLogsPrefs.SessionID = 1;
        var front = new SceneObject().Add(new QLAdController());
        new SceneObject().Add(new MaxController
        {
            bannerPositionList = [AdAnchor.TopCenter, AdAnchor.CenterLeft, AdAnchor.BottomCenter],
            bannerAdUnitIdList = ["top", "side", "bottom"],
            intersAdsID = "interstitial",
            rewardAdsID = "rewarded",
            appOpenAdId = "app-open",
            mrecAdsId = "mrec",
        }).Init();
        // If each watch lasts its ten seconds, the asks fall at about 25, 35, 45, 55 and 65
        // seconds. The first is inside the first delay of 30, and the two after the shown ad are
        // still held back by the interval.
        rig.Wait(25);

        // The return from an interstitial brings no app-open ad, but the next one does.
        Assert.Equal(["", "Interstitial", "", "", "Interstitial"], Enumerable.Range(0, 5).Select(_ => AskAndWatch()));
        Application.Pause();
        Application.Resume();
        Assert.Equal("AppOpen", rig.Watch(5));

        // Dual mode puts up the top and bottom banners and leaves out the one at the side.
        front.ShowBanner(true, BannerMode.DUAL);
        Assert.Equal("Banner BottomCenter, Banner TopCenter", Standing);

        string AskAndWatch()
        {
            front.ShowInters("Human");
            return rig.Watch(10);
        }
    });

    [Fact]
    public void The_audience_rules_take_every_readable_position_and_the_last_values() => Fresh.Engine(static rig =>
    {
        rig.InstallAds("""
            { "audienceDocument": { "interstitials": [
                { "positionId": 1002, "interval": 99 },
                { "positionId": [] },
                { "positionId": 1006, "interval": 5, "firstDelayType": 2, "firstDelay": 10, "mediations": { "mopub": 7 } } ] } }
            """);
        // The entry whose positionId is an array is passed over without losing the readable
        // entries around it.
        AudienceManager.Instance.LoadAudienceDataFromServer(editorLoad: false);
        var rules = AudienceAdsManager.Instance;
        // Nine seconds fall short of the firstDelay of 10; two more make eleven, and the same
        // position is then allowed.
        rig.Wait(9);
        Assert.False(rules.CheckShowInterstitial(InterstitialPositionType.Human));
        rig.Wait(2);

        var allowed = Enum.GetValues<InterstitialPositionType>().Where(rules.CheckShowInterstitial);
        Assert.Equal([InterstitialPositionType.Close, InterstitialPositionType.Human], allowed);
        string[] picked = [];
        rules.InitMediation(networks => picked = networks);
        Assert.Equal(["mopub"], picked);
    });
}
