namespace Cordon.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Early_events_keep_their_numbers_and_leave_after_the_properties_one_every_half_second() => Fresh.Engine(static rig =>
    {
        var standIns = StandIns.Start();
        // The sequence number is appended to the name; a property has none and shows as the bare
        // name.
        List<string> Names() => standIns.Entries.ConvertAll(entry => $"{entry.Name}{entry["event_sequence"]}");
        GameAnalytics.LogEventFirebase("a", []);
        GameAnalytics.LogEventFirebase("b", []);
        GameAnalytics.LogFirebaseUserProperty("p", 1);
        rig.Step();
        GameAnalytics.isFirebaseInitialized = true;
        rig.Wait(2);
        // Being initialized does not empty the queue by itself; the next event has to set it
        // going.
        Assert.Empty(Names());

        GameAnalytics.LogEventFirebase("c", []);
        rig.Wait(2);
        // The property goes first. The new event is numbered 3, since "a" and "b" took 1 and 2
        // when they were logged, though they are still waiting.
        Assert.Equal(["p", "c3"], Names());

        GameAnalytics.LogEventFirebase("d", []);
        rig.Wait(0.4);
        // This event releases "a", and "b" follows only after the half second between queued
        // events, so it is missing at 0.4 and there at 0.6.
        Assert.Equal(["p", "c3", "a1", "d4"], Names());
        rig.Wait(0.2);
        Assert.Equal("b2", Names()[^1]);
    });

    [Fact]
    public void Stage_events_count_plays_and_wins_whatever_the_whitelist_drops() => Fresh.Engine(static rig =>
    {
        var standIns = StandIns.StartReady(rig);
        GameAnalyticsV2.LogStageStart(3, "Normal", true, [new("day", 1)]);
        GameAnalyticsV2.LogPlayCountStart(3, "Normal");
        foreach (var result in new[] { ResultState.lose, ResultState.win, ResultState.win })
            GameAnalyticsV2.LogStageEnd(3, "Normal", result, 1.5, "Safe", null, true);

        rig.Step();
        Assert.Equal(["stage_start", "stage_end", "stage_end", "stage_end"], standIns.Events.Select(entry => entry.Name));
        Assert.Equal(["stage=3 stage_string=3 mode=Normal stage_play_count=1 stage_play_count_string=1 day=1"], standIns.Sent("stage_start"));
        // This is the second end and the first win. The loss before it did not raise the play
        // count, which is still 1, so the stage passes as won at the first time.
        Assert.Equal(
            "stage=3 stage_string=3 mode=Normal stage_play_count=1 stage_play_count_string=1 win_count=1 win_count_string=1 how_to_end=Safe "
            + "result=win percent_stage_complete= stage_play_time=1.5 is_first_pass=True pass_at_first_time=True",
            standIns.Sent("stage_end")[1]);
        // The loss counts no win, and only the first of the two wins is a first pass.
        Assert.Equal(["0 False", "1 True", "2 False"], standIns.Events.Skip(1).Select(end =>
            $"{end["win_count"]} {end["is_first_pass"]}"));
        Assert.Equal("stage=3 mode=Normal result=lose", standIns.Sent("af_level_achieved")[0]);
        Assert.Equal(
            ["stage_current=3", "mode_current=Normal", "stage_current_Normal=3", "playcount_current=1", "stage_max=3", "stage_max_Normal=3"],
            standIns.Properties.Distinct());
        // A number outside the enum is refused, not logged as some other result.
        Assert.Throws<ArgumentOutOfRangeException>(() => GameAnalyticsV2.LogStageEnd(3, "Normal", (ResultState)9, 0, "", null, true));
    });

    [Fact]
    public void An_impression_is_filtered_counted_and_sent_with_the_common_parameters_once() => Fresh.Engine(static rig =>
    {
        var standIns = StandIns.StartReady(rig, """{ "kpi_threshold": "0.004" }""");
        void Pay(string mediation, string network, double value)
        {
            // Clearing leaves only this impression's entries, while the totals and counts in the
            // SDK go on.
            standIns.Entries.Clear();
            GameAnalyticsV2.LogAdsImpression(
                mediation, network, AdType.interstitial, "unit", "Human", "", value, "US", "USD", "", false);
            rig.Step(4);
        }

        // AdMob's value is taken in millionths: 2,500 becomes 0.0025. The other mediation's values
        // below are used as they are.
        Pay("admob", "Other", 2500);
        const string Expected =
            "ad_platform=admob ad_source=Other ad_format=interstitial ad_unit_name=unit value=0.0025 m_value=0.0025 "
            + "currency=USD ad_position=Human ad_placement= country=US ad_phase= is_collapse=False stage=0 stage_string=0 "
            + "ad_interstitial_count_param=1";
        Assert.Equal([("ad_impression", Expected), ("ads_impression", Expected)], standIns.Events.Select(entry =>
            (entry.Name, StandIns.Own(entry))));
        Assert.Equal(["ltv_ad=0.0025", "ltv=0.0025", "ad_interstitial_count=1"], standIns.Properties);
        Assert.Equal(1L, Assert.Single(standIns.Of("attribution"))["mediation_network"]);

        Pay("maxapplovin", "An AdMob partner", 0.5);
        var abnormal = Assert.Single(standIns.Events);
        // This one goes out under a single name, with 0 as its value and the real 0.5 only in
        // m_value, yet it still raises the interstitial count to 2.
        Assert.Equal(["ads_impression", 0.0, "0.5", 2L], [abnormal.Name, abnormal["value"], abnormal["m_value"], abnormal["ad_interstitial_count_param"]]);

        Pay("maxapplovin", "Other", -1);
        // A negative value sends nothing, not even a property.
        Assert.Empty(standIns.Entries);

        Pay("maxapplovin", "Other", 0.0025);
        // The running total is 0.0025 + 0.0025 = 0.005, which passes the threshold of 0.004. The
        // 0.5 is not in it, or the event would have come earlier.
        Assert.Equal(("ads_impression_taichi", 0.005), (standIns.Events[^1].Name, (double)standIns.Events[^1]["value"]!));
    });

    [Fact]
    public void A_plan_sets_its_properties_in_order_and_a_broken_one_is_skipped() => Fresh.Engine(static rig =>
    {
        var standIns = StandIns.StartReady(rig);
        foreach (string plan in new[] { "[1]", "{", "null", """{"a":{}}""", """{"plan_b":"y","plan_a":"x"}""" })
        {
            // Each round replaces the plan, so the one good plan comes after four that must set
            // nothing and must not throw.
            RemoteConfigManager.RemoteConfig.SetDefaults(
                new Dictionary<string, object> { ["quellor_plan"] = plan }, static () => { });
            PlayerDataModel.SetPlan();
        }

        // Properties keep the order of the document, not that of the alphabet.
        Assert.Equal(["plan_b=y", "plan_a=x"], standIns.Properties);
    });

    [Fact]
    public void Days_are_counted_in_whole_periods_of_network_time_since_the_first_start()
    {
        // One installation serves all three starts, so each finds the counters that the last one
        // flushed.
        using var install = new Install();
        (int Hours, string Counters)[] starts = [(0, "0 0 1 1"), (23, "1 0 1 2"), (30, "2 1 2 1")];
        // The counters are session, days since install, days of use and starts on that day. After
        // 23 hours the calendar date has changed, but no 24 hours have passed, so it is still day
        // 0. After 30 hours it is day 1, and the starts begin at 1 again.
        foreach (var (hours, counters) in starts)
        {
            install.Engine([hours, counters], static (Rig _, object[] start) =>
            {
                using var server = new LoopbackTimeServer(
                    new SteppedCalendar(DateTimeOffset.Parse("2030-05-06T20:00Z").AddHours((int)start[0])));
                StandIns.Start($$"""{ "timeServer": "{{server.Address}}" }""");
                // A server on loopback answers within the frame, so that a stepped run repeats exactly.
                Assert.False(PlayerDataModel.CheckRetention().MoveNext());
                // Without this flush the next start would not find the counters.
                SafePlayerPrefs.FlushToPlayerPrefs();

                Assert.Equal("2030/05/06", SDKLogsPrefs.firstOpenDate);
                Assert.Equal(
                    start[1], $"{SDKLogsPrefs.SessionID} {SDKLogsPrefs.DayFromInstall} {SDKLogsPrefs.EngageDay} {SDKLogsPrefs.EngageTimePerDay}");
            });
        }
    }
}
