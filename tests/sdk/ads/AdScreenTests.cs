/*
 * Checks which ad views stand on the screen for a layout, an overlay or a template, and that they
 * leave again. The tests change remote values, ask the controller for a screen and, after some
 * engine time, compare AdBench.Standing, which names a format and place once however many views
 * share it. The last test watches the calls to the Android tracker instead. Remote values stay set
 * until they are replaced, so later steps in a test build on earlier ones.
 */
using static Cordon.Tests.AdBench;

namespace Cordon.Tests;

public class AdScreenTests
{
    [Fact]
    public void A_layout_puts_each_network_in_its_place_and_a_bad_one_gives_way_to_the_local_one() => Fresh.Engine(static rig =>
    {
        rig.InstallAds();
        rig.StartAds();
        var bid = Assert.IsType<Bid>(MediationNetwork.Banner.Extra("test-main-banner-top", "amazon_ad_response"));
        Assert.Equal((320, 50, "1YNN"), (bid.Request.Width, bid.Request.Height, bid.Request.Targeting["us_privacy"]));

        Assert.Equal("Banner TopCenter, Mrec Centered", Show("'banners':[1,2,9,0,0,0,1,1],'mrecs':[0,0,7,0,0,1]"));
        Assert.Equal("Banner BottomCenter, Mrec CenterLeft", Show("'banners':[0,3],'mrecs':[0,3,0,1,0]"));
        // The text above has shown that a banner stands, so this check cannot pass on an empty
        // list.
        Assert.All(AdStage.Cards.Where(card => card.Format == AdFormat.Banner), card => Assert.True(card.IsExpanded));

        // Counting starts only now, with the banner already up, so the two recreations belong to
        // the 30 seconds that follow.
        var recreations = TimesOf("recreate banner-test-second-banner-high");
        rig.Wait(30);
        Assert.Equal(2, recreations.Count);

        // A refresh of the identifiers replaces the units, and must leave neither a view nor a timer behind.
        rig.SetRemote();
        rig.Wait(20);
        Assert.Equal((2, "Mrec CenterLeft"), (recreations.Count, Standing));

        // A text where a list belongs makes the layout unusable. The popup then gets its local
        // layout, a banner at the bottom.
        Assert.Equal("Banner BottomCenter", Show("'banners':'all'"));
        Ads.ShowAdScreen(AdScreenType.Gameplay);
        Assert.Equal("", Standing);

        string Show(string layout)
        {
            // The remote value has to be in place before the screen is shown, because the layout
            // is taken from it. The second afterwards gives the views time to appear.
            rig.SetRemote(("ad_screen_config_v100", "{'data':{'Popup':{'screenInfos':{'0':{" + layout + "}}}}}"));
            Ads.ShowAdScreen(AdScreenType.Popup);
            rig.Wait(1);
            return Standing;
        }
    });

    [Fact]
    public void The_overlay_and_the_template_go_away_whatever_time_they_are_given() => Fresh.Engine(static rig =>
    {
        // The three cases pass extreme numbers as well as ordinary ones. A network of -1e300 shows
        // no ad, yet the mask still comes up, and a time of 1e300 must still end within the waits
        // below.
        rig.InstallAds();
        rig.StartAds();
        (string Network, string Seconds, string Shown)[] cases =
            [("3", "5", "NativeOverlay BottomCenter"), ("1", "1e300", "Mrec BottomCenter"), ("-1e300", "2", "")];

        foreach (var (network, seconds, shown) in cases)
        {
            rig.SetRemote(("quellor_collapse_overlay", network), ("quellor_template_time", seconds));
            Ads.ShowAdsCollapseOverlay(autoOff: true, AdScreenType.Gameplay);
            rig.Wait(1);
            Assert.Equal((true, shown), (Cover.adMask!.IsActive, Standing));
            rig.Wait(30);
            // The mask must be gone after 31 seconds in total, whatever the time says, or the
            // player would stay locked behind it.
            Assert.Equal((false, "", AdScreenType.Gameplay), (Cover.adMask.IsActive, Standing, Ads.currentAdScreenType));

            Ads.ShowAdScreen(AdScreenType.Popup);
            Ads.ShowAdsTemplate(autoOff: true);
            Assert.Equal((true, 2), (Cover.adCover.IsActive, AdStage.Cards.Count));
            rig.Wait(32);
            // When the template ends, the banner of the popup screen stands again.
            Assert.Equal((false, "Banner BottomCenter"), (Cover.adCover.IsActive, Standing));
        }

        // The screen changes while the template is still up. The last case left its time at 2, so
        // after 4 seconds its end has passed, and that end must not bring the popup's banner back
        // to the gameplay screen.
        Ads.ShowAdsTemplate(autoOff: true);
        Ads.ShowAdScreen(AdScreenType.Gameplay);
        rig.Wait(4);
        Assert.Equal("", Standing);
    });

    [Fact]
    public void A_fixed_overlay_that_failed_to_load_is_loaded_by_a_later_request() => Fresh.Engine(static rig =>
    {
        rig.InstallAds("""{ "ads": { "direct": { "failToLoad": ["NativeOverlay"] } } }""");
        Ads.useNativeCollapse2 = false;
        rig.StartAds();
        // Only the first loads fail. From here on loading works, so an overlay can appear once a
        // request has caused a new load.
        Networks.direct.failToLoad = [];

        // The first two requests find nothing to show, and the third gets the overlay. Code 0 then
        // takes it away.
        Assert.Equal("", Show(code: 3));
        Assert.Equal("", Show(code: 3));
        Assert.Equal("NativeOverlay BottomCenter", Show(code: 3));
        Assert.Equal("", Show(code: 0));

        string Show(int code)
        {
            Ads.ShowMrecScreen((int)QuellorMRECPosition.Bot, code);
            rig.Wait(14);
            return Standing;
        }
    });

    [Fact]
    public void A_single_overlay_keeps_the_ad_that_its_late_reload_brought() => Fresh.Engine(static rig =>
    {
        rig.InstallAds("""{ "ads": { "direct": { "failToLoad": ["NativeOverlay"] } } }""");
        Ads.useNativeHighfloor = false;
        rig.StartAds();
        Networks.direct.failToLoad = [];
        // Listening begins after the failed first load, so the single entry expected below is the
        // reload. The fourth and fifth showings therefore use the same ad.
        var loads = TimesOf("Loading native overlay ad.");

        const string Overlay = "NativeOverlay BottomCenter";
        Assert.Equal(["", "", "", Overlay, Overlay], Enumerable.Range(0, 5).Select(_ => Show()));
        Assert.Single(loads);

        string Show()
        {
            Ads.mediationList[MediationType.Admob].ShowMrecSingle(true, QuellorMRECPosition.Bot, nameof(AdScreenType.Gameplay));
            rig.Wait(20);
            return Standing;
        }
    });

    [Fact]
    public void The_tracker_gets_its_settings_once_and_its_checks_share_a_cooldown() => Fresh.Engine(static rig =>
    {
        List<string> calls = [];
        // This must be attached before the ads are installed, because the settings are sent to the
        // tracker during the installation.
        Android.Called += call => calls.Add($"{call.Method}({string.Join(',', call.Arguments)})");
        rig.InstallAds("""
            { "remoteConfig": { "fc_delay_time": 0.5, "allow_interval": 14, "rate_bc_fc": -1, "rc_bc_rate": 3.7, "handle_key": "s3cret" } }
            """);
        // A second initialisation must not send the settings again, since each setter is expected
        // once in the list.
        rig.SetRemote();
        ActivityTrackerBridge.CheckCurrentBannerVisibility();
        // Together with the banner check this makes three requests within six seconds, of which
        // only two reach the tracker.
        for (int check = 0; check < 2; check++)
        {
            rig.Wait(3);
            ActivityTrackerBridge.CheckCurrentNativeVisibility();
        }

        rig.Step();
        // The numbers are made usable on the way: 3.7 arrives as 3, 14 passes unchanged, and
        // neither 0.5 nor -1 is handed on as it stands.
        string[] expected =
        [
            "saveHandleKeyOnce(s3cret)", "setMinimumCheckDelaySeconds(2,2,10,10,14,0)", "setBanner(3)", "setInter(0)",
            "createViewHandle(android.app.Activity)", "setLastTime()", "checkCurrentBannerVisibility()", "checkCurrentNativeAdVisibility()",
        ];
        Assert.Equal(expected, calls);
        Assert.DoesNotContain(rig.Lines, line => line.Contains("s3cret"));
    });
}
