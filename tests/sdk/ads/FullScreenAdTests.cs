/*
 * Checks that a request for a full-screen ad ends in exactly one report to the caller, whether the
 * ad is shown, fails, is closed early or is never drawn. Most tests go through Request, which
 * picks the rewarded or interstitial call by position, watches the ads to their end and then
 * checks that the game is running with a clear screen. Ads must be installed and then started
 * before one can show. The remaining tests read positions, time the retries of failed loads, and
 * drive the direct network's adapter without the controller's callbacks.
 */
using static Cordon.Tests.AdBench;

namespace Cordon.Tests;

public class FullScreenAdTests
{
    [Fact]
    public void A_request_pauses_the_game_and_ends_in_one_result() => Fresh.Engine(static rig =>
    {
        rig.InstallAds();
        // The networks have not been started yet, so the request is refused at once with a report
        // and does not hang.
        Assert.Equal(("", "fail False"), Request(rig, "Unlock"));
        rig.StartAds();
        Assert.Equal(("Rewarded", "success True"), Request(rig, "Unlock"));

        List<bool> results = [];
        // Closing early is reported through the success callback with false. The fail callback is
        // for an ad that could not be shown, so it must stay silent here.
        Ads.ShowReward2(_ => Assert.Fail("It did not fail."), results.Add, "Unlock");
        rig.Wait(4.9);
        Assert.True(Application.IsPaused);
        AdStage.FullScreen!.Dismiss!();
        // The report does not come from inside the dismissal but shortly after it, so the caller
        // is not called back while the ad is still closing.
        Assert.Empty(results);
        rig.Wait(0.1);
        Assert.Equal([false], results);

        // An in-game position gets a second's warning.
        Ads.ShowInters2(results.Add, "Human");
        rig.Wait(0.9);
        Assert.True(Cover.adBreak.IsActive && !Application.IsPaused);
        Assert.Equal("Interstitial", rig.Watch(6));
        Assert.Equal([false, true], results);

        // These ads load but fail when they are to be displayed, which must release the pause just
        // as a normal end does.
        Networks.mediation.failToDisplay = [AdFormat.Rewarded, AdFormat.Interstitial];
        Assert.Equal(("", "fail False"), Request(rig, "Unlock"));
        Assert.Equal(("", "closed False"), Request(rig, "Back"));
    });

    [Fact]
    public void A_position_is_read_by_its_exact_name_or_its_digits_and_else_as_zero() => Fresh.Engine(static rig =>
    {
        // The networks stay off, since only the reading of the position matters.
        rig.InstallAds();
        (string Text, int Interstitial, int Rewarded)[] cases =
        [
            ("Human", 1006, 0), ("Unlock", 0, 2), ("1006", 1006, 1006), ("2", 2, 2), ("0002", 2, 2),
            ("human", 0, 0), (" Human ", 0, 0), ("Close, Back", 0, 0), ("Claim_x3, Unlock", 0, 0),
            ("+2", 0, 0), (" 2", 0, 0), ("-1", 0, 0), ("99999999999", 0, 0), ("", 0, 0),
        ];
        // Digits alone are taken as the number, leading zeros included, so 0002 is 2. Signs,
        // spaces, another case and lists with commas give 0, and so does a number too large for an
        // int.
        foreach (var (text, interstitial, rewarded) in cases)
        {
            Ads.ShowInters2(null, text);
            Ads.ShowReward2(null, null, text);
            Assert.Equal(
                (text, interstitial, rewarded),
                (text, (int)AdsController.currentInterPosition, (int)AdsController.currentRewardPosition));
        }
    });

    [Fact]
    public void Every_sequence_reports_once_and_an_earned_reward_is_delivered() => Fresh.Engine(static rig =>
    {
        rig.InstallAds();
        rig.StartAds();
        (AdKind Second, string Shown)[] seconds =
            [(AdKind.Interstitial, " Interstitial"), (AdKind.Rewarded, " Rewarded"), (AdKind.AppOpen, " AppOpen"), (AdKind.Template, "")];

        // A second draw past the known kinds names no ad, and the first is shown alone.
        foreach (var (second, shown) in (IEnumerable<(AdKind, string)>)[.. seconds, ((AdKind)5, "")])
        {
            // A template is not a full-screen ad, so Watch does not list it. Request still checks
            // that it has left the screen by the end.
            SetRules(second);
            Assert.Equal(("Rewarded" + shown, "success True"), Request(rig, "Unlock"));
            Assert.Equal(("Interstitial" + shown, "closed True"), Request(rig, "Back"));
        }

        // From here on the first ad to appear makes every later display on the mediation fail.
        // That lets the first ad of a sequence through and stops the second.
        AdStage.Added += static _ => Networks.mediation.failToDisplay = [.. Enum.GetValues<AdFormat>()];
        foreach (var (second, _) in seconds)
        {
            SetRules(second);
            Networks.mediation.failToDisplay = [];
            // The reward was earned with the first ad, so the failure of the second must not turn
            // it into a fail.
            Assert.Equal(("Rewarded", "success True"), Request(rig, "Unlock"));
            // The failure set by the ad above still holds, so now the first ad cannot be shown
            // either.
            Assert.Equal(("", "fail True"), Request(rig, "Unlock"));
        }

        void SetRules(AdKind second)
        {
            var rules = new[] { Rule("Unlock", AdKind.Rewarded, second), Rule("Back", AdKind.Interstitial, second) };
            rig.SetRemote(("ad_replace_config_v100", Json.Write(new { data = rules })));
        }

        static AdShowInfo Rule(string position, AdKind first, AdKind second) =>
            new() { position = position, L1 = Only(first), L2 = Only(second) };

        // Rates are stored by kind, starting at 1, so the 100 goes to index kind - 1. Kind 5 gives
        // 0, 0, 0, 0, 100.
        static AdShowPercent Only(AdKind kind) => new() { adsRates = [.. new int[(int)kind - 1], 100] };
    });

    [Fact]
    public void A_draw_of_no_ad_or_of_the_other_kind_still_reports_to_the_caller() => Fresh.Engine(static rig =>
    {
        rig.InstallAds();
        rig.StartAds();
        (AdShowPercent First, string Unlock, string Back)[] draws =
        [
            (new() { adsRates = [] }, "fail False", "closed False"),
            (new() { adsRates = [100] }, "fail False", "closed True"),
            (new() { adsRates = [0, 100] }, "success True", "closed False"),
        ];
        // An empty list draws no ad. A rate of 100 in first place draws an interstitial, which
        // answers Back with true but earns nothing for Unlock. In second place it draws a rewarded
        // ad, which does the reverse.
        foreach (var (first, unlock, back) in draws)
        {
            AdShowInfo[] rules = [new() { position = "Unlock", L1 = first }, new() { position = "Back", L1 = first }];
            rig.SetRemote(("ad_replace_config_v100", Json.Write(new { data = rules })));
            Assert.Equal(unlock, Request(rig, "Unlock").Results);
            Assert.Equal(back, Request(rig, "Back").Results);
        }
    });

    [Fact]
    public void Failed_loads_are_tried_again_after_a_growing_wait() => Fresh.Engine(static rig =>
    {
        rig.InstallAds();
        Networks.mediation.failToLoad = Networks.direct.failToLoad = [.. Enum.GetValues<AdFormat>()];
        // Loads that take no time make the gaps between the log lines equal to the waits alone.
        Networks.mediation.loadSeconds = Networks.direct.loadSeconds = 0;
        var (mediated, direct, mrec) = (TimesOf("LoadOpenAds"), TimesOf("Loading the app open ad."), TimesOf(" Load mrec test-main-mrec"));
        rig.StartAds();
        // A first load that failed counts as finished here, so the answer is yes even without an
        // ad.
        Assert.True(Ads.IsOpenAdHasLoaded());
        rig.Wait(195);

        // The wait doubles up to 64 seconds and then stays there. The seven gaps add up to 190,
        // which fits into the 197 seconds that have passed, and an eighth would not.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps(mediated));
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps(direct));
        // The mrec keeps to a steady 16 seconds instead, which makes about 13 loads in the same
        // time.
        Assert.All(Gaps(mrec).Take(8), gap => Assert.Equal(16, gap));
        Assert.InRange(mrec.Count, 10, 14);

        Networks.mediation.failToLoad = [];
        Ads.ShowAdScreen(AdScreenType.Loading);
        // One second more than the longest wait, so each pending retry has had its turn.
        rig.Wait(65);
        Assert.Equal("Banner BottomCenter, Mrec CenterRight", Standing);
        Assert.True(Ads.IsRewardedVideoAvailable());

        static List<int> Gaps(List<double> times) => [.. times.Zip(times.Skip(1), (from, to) => (int)Math.Round(to - from))];
    });

    [Fact]
    public void The_direct_network_reports_a_rewarded_ad_that_was_closed_early() => Fresh.Engine(static rig =>
    {
        rig.InstallAds();
        rig.StartAds();
        List<bool> results = [];
        // The adapter has no callbacks for its result, so the test listens to the event that it
        // raises on closing.
        AdsController.OnRewardAdsClose += results.Add;
        var adapter = Ads.mediationList[MediationType.Admob];
        // No rewarded ad is ready at the first call. Two seconds later one can be shown, and after
        // it was closed the same wait is enough for the next.
        Assert.False(adapter.ShowRewardedVideo());

        foreach (double watched in (double[])[2, 6])
        {
            rig.Wait(2);
            Assert.True(adapter.ShowRewardedVideo());
            rig.Wait(watched);
            AdStage.FullScreen!.Dismiss!();
        }

        rig.Wait(1);
        Assert.Equal([false, true], results);
    });

    /// <summary>Asks as the game does, and checks that nothing is left in the player's way.</summary>
    private static (string Shown, string Results) Request(Rig rig, string position)
    {
        // A list and not a single value, so a second report would show up in the joined text.
        List<string> results = [];
        if (Enum.IsDefined(typeof(RewardedPositionType), position))
            Ads.ShowReward2(result => results.Add($"fail {result}"), result => results.Add($"success {result}"), position);
        else
            Ads.ShowInters2(result => results.Add($"closed {result}"), position);

        string shown = rig.Watch(15);
        Assert.False(Application.IsPaused || Cover.adCover.IsActive || AdsController.isShowing);
        Assert.Equal("", Standing);
        return (shown, string.Join(", ", results));
    }
}
