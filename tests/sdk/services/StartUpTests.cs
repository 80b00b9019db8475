/*
 * Boots the whole game under a stepped clock and judges it by what it hands to its services, by
 * the files it leaves and by whether the home view appears in time. A test makes a data folder
 * through Install or Fresh and passes a body that runs in a load context with fresh static state.
 * Bodies are therefore static lambdas, and whatever they need comes in as an argument or as
 * services text. Most bodies call Boot, which listens before any frame runs, then compare the
 * collected entries. Starts that share an Install share its folder, so what one start stored is
 * what the next one reads.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Newtonsoft.Json.Linq;

namespace Cordon.Tests;

public sealed class StartUpTests
{
    /// <summary>The cloud's 10 s, the splash ad's 20 s and the boot's own pauses.</summary>
    private const double LongestBoot = 26;

    /// <summary>
    /// Keys of the services file. The test of failing services gives each of them the same outcome,
    /// so a service missing here would keep its usual behaviour there.
    /// </summary>
    private static readonly string[] Services =
        ["cloudCheck", "remoteConfigFetch", "analytics", "messaging", "advertisingId", "server", "attribution", "store"];

    [Fact]
    public void A_first_and_a_second_start_report_the_install_and_the_return_with_an_unbroken_sequence()
    {
        using var install = new Install
        {
            Debug = true,
            Services = """
                { "attribution": {
                    "conversionData": { "af_status": "Non-organic", "campaign": null, "cost_cents_USD": 12 },
                    "deepLink": { "deep_link_sub2": "posters" } } }
                """,
        };
        install.Start(static player =>
        {
            // Subscribed before Boot so that lines logged during the boot are caught too.
            List<string> lines = [];
            Log.Written += (_, line) => lines.Add(line);
            var standIns = Boot(player);

            Assert.Equal(
                ["Quellor_sdk", "APPSFLYER", "FIREBASE", "FB_REMOTECONFIG"],
                standIns.Events.Where(entry => entry.Name == "sdk_init_start").OrderBy(entry => entry["event_sequence"]).Take(4)
                    .Select(entry => entry["sdk_name"]));
            AssertHas(
                ["sdk_name=APPSFLYER init_status=success", "sdk_name=FIREBASE init_status=success"], standIns.Sent("sdk_init_end"));
            // The null campaign must arrive as "Unknown", while the cost of 12 passes through. On
            // the day of install, day_from_install counts from 0 but day_engagement from 1.
            AssertHas(
                [
                    "first_open_date=2026/03/04", $"first_app_version={Application.Version}", "session_number=0",
                    "day_from_install=0",
                    "day_engagement=1", "traffic_medium=Non-organic", "traffic_campaign=Unknown", "traffic_cost=12",
                    "MMP_source=Appsflyer",
                    $"af_id={AttributionService.DeviceId}", $"player_id={QuellorPlayerPrefs.PlayerId}",
                    $"device_id={Device.UniqueIdentifier}",
                ],
                standIns.Properties);
            // The null campaign is left out here: af_status is followed directly by
            // cost_cents_USD.
            Assert.StartsWith("mmp_source=Appsflyer af_status=Non-organic cost_cents_USD=12 event_", Assert.Single(standIns.Sent("MMP_conversion_data")));
            Assert.Single(standIns.Sent("af_complete_registration"));
            Assert.Single(standIns.Of("consent"));
            Assert.Single(standIns.Sent("uninstall_token"));
            Assert.DoesNotContain(lines, line => line.Contains(Device.Identifier("messaging")));
            player.Reads($"Version: {Application.Version} (1) - Session 0");
        });

        // 10:00 on 4 March plus 30 hours is 16:00 on 5 March, one day on. Hence session 1,
        // day_from_install 1 and day_engagement 2 below.
        install.Now += TimeSpan.FromHours(30);
        install.Debug = false;
        install.Start(static player =>
        {
            var standIns = Boot(player);

            Assert.Equal(["session_id=1"], standIns.Sent("af_login"));
            AssertHas(["session_number=1", "day_from_install=1", "day_engagement=2"], standIns.Properties);
            // What belongs to the install alone must not be reported again on a return.
            Assert.DoesNotContain(standIns.Entries, entry => entry.Name is "MMP_conversion_data" or "device_id" or "first_open_date");
            // The services text still holds only deep_link_sub2, so sub1 falls back to
            // unknown_campaign. The install time is that of the first start, with its fraction of
            // a second left open.
            Assert.StartsWith(
                "deep_link_sub1=unknown_campaign deep_link_sub2=posters install_time=2026-03-04T10:00:00.",
                Assert.Single(standIns.Sent("MMP_attribution_data")));
            Assert.Single(standIns.Sent("first_loading_complete"));
            Assert.False(Log.Enabled);
        });

        // The journal holds both starts. Entries without an event_sequence yield null, which
        // OfType drops.
        int[] numbers = [.. File.ReadLines(install.PathOf(Journal.FileName)).Select(line =>
            (int?)JObject.Parse(line)["parameters"]!["event_sequence"]).OfType<int>()];
        // Sorting first means that the order of writing is not judged: 1, 3, 2 passes, while a gap
        // (1, 3) or a repeat (1, 2, 2) fails. A second start that began again at 1 would fail as
        // well.
        Assert.Equal(Enumerable.Range(1, numbers.Length), numbers.Order());
    }

    [Fact]
    public void A_played_day_is_reported_and_two_equal_runs_write_the_same_journal()
    {
        string[] journals = new string[2];
        // The runs can overlap because each has its own folder, load context and array slot. Both
        // use the default seed and date of Install, which makes them equal.
        Parallel.For(0, journals.Length, run =>
        {
            using var install = new Install();
            install.Start(static player =>
            {
                var standIns = StandIns.Listen();
                new Robot(player).PlayDays(1);
                player.Idle(1);

                // A lookup gives an empty sequence for an absent action, so the counts below need
                // no check for the key.
                var actions = standIns.Events.Where(entry => entry.Name == "user_action").ToLookup(entry => entry["user_action"]);
                int called = standIns.Sent("stage_start").Count;
                Assert.Equal(GameManager.Instance.CountSpawnedHuman, called);
                // Every stage that starts must end one way or the other: by a stage_end or by a
                // choice of quarantine.
                Assert.Equal(called, standIns.Sent("stage_end").Count + actions["quarantine_select"].Count());
                Assert.Single(actions["day_end"]);
                Assert.NotEmpty(actions["tutorial_log"]);
                Assert.Contains(standIns.Sent("resource_change"), change => change.Contains("change_type=earn resource_name=cash"));
            });
            // Read after Start has quit the game, and before the install is disposed, which
            // deletes the folder.
            journals[run] = File.ReadAllText(install.PathOf(Journal.FileName));
        });

        Assert.Equal(journals[0], journals[1]);
    }

    [Theory]
    [InlineData(Outcome.Failure)]
    [InlineData(Outcome.Silence)]
    public void The_home_view_comes_when_no_service_works(Outcome outcome) => Fresh.Start(
        static player =>
        {
            // The two waits bracket the 10 s limit: not initialized at 9.9 s, initialized at 10.1
            // s. The time already spent is then taken off LongestBoot.
            player.Wait(9.9);
            Assert.False(SDKInitializer.isAllSdkInitialized);
            player.Wait(0.2);
            Assert.True(SDKInitializer.isAllSdkInitialized);
            player.Sees<HomeView>(within: LongestBoot - Time.Real);
        },
        $$"""{ "android": true, {{string.Join(',', Services.Select(service => $$""" "{{service}}": { "outcome": "{{outcome}}" }"""))}} }""");

    [Theory]
    [InlineData("refuses")]
    [InlineData("hangs")]
    [InlineData("fails")]
    [InlineData("babbles")]
    public void The_home_view_comes_when_the_server(string conduct)
    {
        // "hangs" reads the request and never answers, "fails" answers 500, and "babbles" answers
        // 200 with a body that is not JSON.
        using var server = new LoopbackWebServer
        {
            Answer = conduct == "hangs" ? null : LoopbackWebServer.Http(conduct == "fails" ? 500 : 200, "<html>\0"),
        };
        // Closing the listener before the game starts leaves an address where nothing accepts
        // connections.
        if (conduct == "refuses")
            server.Dispose();

        Fresh.Start(
            static player =>
            {
                // Gives the real socket a chance against the stepped clock.
                player.Stepped += static () => Thread.Sleep(SDKInitializer.isAllSdkInitialized ? 0 : 5);
                player.Sees<HomeView>(within: LongestBoot);
                Assert.Equal(QuellorPlayerPrefs.NoPlayerId, QuellorPlayerPrefs.PlayerId);
            },
            $$"""{ "serverUrl": "{{server.Address}}" }""");
        // Shows that the game did reach the server, which a home view alone would not. Requests
        // are queued on the server's thread, hence the wait of up to 10 s of real time.
        Assert.True(conduct == "refuses" || SpinWait.SpinUntil(() => !server.Requests.IsEmpty, 10_000));
    }

    [Fact]
    public void A_time_server_that_never_answers_holds_up_no_frame_and_the_start_is_still_counted()
    {
        // Bound to a free port but never read, so a question sent to it gets no reply.
        using var silent = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        Fresh.Start(
            static player =>
            {
                var frame = new Stopwatch();
                var longest = TimeSpan.Zero;
                // Measures real time from the start of a step to its end, keeping the longest. A
                // blocking wait for the time server would show up here even though the game's
                // clock is stepped.
                player.Stepping += () => frame.Restart();
                player.Stepped += () => longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, frame.Elapsed.Ticks));
                var standIns = Boot(player);

                // A first start asks twice, and each question is given up after 3 s: no frame may last that long.
                Assert.InRange(longest.TotalSeconds, 0, 2);
                AssertHas(["first_open_date=2026/03/04", "session_number=0", "day_from_install=0", "day_engagement=1"], standIns.Properties);
                Assert.Single(standIns.Of("consent"));
            },
            $$"""{ "timeServer": "{{silent.Client.LocalEndPoint}}" }""");
    }

    [Fact]
    public void The_home_view_comes_offline_and_with_every_stored_value_damaged()
    {
        string[] keys =
        [
            "first_open_time", "quellor_first_open", "pref_event_array", "inter_data_config", "ltv", "ltv_ad",
            "roas_ad_word_by_threshold",
            "interstitial_last_shown", "session_id", "event_sequence", "quellor_player_id", "platform_device_id",
            "from_network_source",
        ];
        // Each mode gets a new install, so the second does not meet values the first start has
        // already repaired or replaced.
        foreach (bool offline in new[] { true, false })
        {
            using var install = new Install { Offline = offline };
            // Must be written before the start. The integers are valid JSON but extreme or
            // negative, whereas every string is unreadable.
            File.WriteAllText(install.PathOf("prefs.json"), Json.Write(new
            {
                ints = new { first_run = 0, day_from_install = int.MinValue, engage_day = int.MaxValue, stage_current = -7 },
                floats = new { },
                strings = keys.ToDictionary(key => key, _ => "{\0rubbish"),
            }));
            install.Start(static player => Assert.NotEmpty(Boot(player).Sent("sdk_init_start")));
            // The unreadable value must also be kept in a file of its own beside the preferences.
            Assert.NotEmpty(Directory.GetFiles(install.Folder, "first_open_time.damaged-*"));
        }
    }

    [Theory]
    [InlineData("{ rubbish")]
    [InlineData("-1e308")]
    [InlineData("1e308")]
    [InlineData("[null]")]
    public void The_home_view_comes_whatever_the_services_say(string text) => Fresh.Start(text, static (player, text) =>
    {
        // The body begins before the first frame, so these settings are in place when the boot
        // asks for them. Every remote key gets the same text.
        RemoteConfigManager.SetDefaultParams();
        Device.Settings.remoteConfig = new JObject(RemoteConfigManager.Defaults.Keys.Select(key => new JProperty(key, text)));
        Device.Settings.pacingDocument = Device.Settings.attribution.conversionData = text;
        Device.Settings.ads.mediation.starts = Device.Settings.ads.direct.starts = text != "1e308";
        player.Sees<HomeView>(within: 90);
        player.Wait(5);
    });

    /// <summary>
    /// Each step stores a new value, so an earlier flush cannot satisfy a later check. The waits
    /// bracket the interval at 4.9 s and 5.1 s.
    /// </summary>
    [Fact]
    public void The_cache_is_flushed_every_five_seconds_on_a_pause_and_on_quit() => Fresh.Start(static player =>
    {
        SafePlayerPrefs.SetInt("probe", 1);
        player.Wait(4.9);
        Assert.False(Preferences.HasKey("probe"));
        player.Wait(0.2);
        Assert.Equal(1, Preferences.GetInt("probe"));

        SafePlayerPrefs.SetInt("probe", 2);
        Application.Pause();
        Assert.Equal(2, Preferences.GetInt("probe"));

        SafePlayerPrefs.SetInt("probe", 3);
        // Quits inside the body to look at the result; the runner quits once more when the body
        // returns.
        player.Quit();
        Assert.Equal(3, Preferences.GetInt("probe"));
    },
    """{ "cloudCheck": { "outcome": "Silence" } }""");

    /// <summary>
    /// A set difference: order, repeats and additional actual values are ignored, and a failure
    /// lists just the missing ones.
    /// </summary>
    private static void AssertHas(string[] expected, List<string> actual) => Assert.Empty(expected.Except(actual));

    /// <summary>Waits for the home view, and then for the queues to drain.</summary>
    private static StandIns Boot(Player player)
    {
        // Entries are kept only from this call on, so it has to come before the first wait.
        var standIns = StandIns.Listen();
        player.Sees<HomeView>(within: LongestBoot);
        player.Wait(5);
        return standIns;
    }
}
