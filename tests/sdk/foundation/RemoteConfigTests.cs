/*
 * Follows remote configuration through a failed fetch, a retry and a set of odd values. Readings
 * are tried with and without a default from the caller, to show which source wins. The analytics
 * flag and the completion listener must be in place before the fetch is started.
 */
using static Cordon.Sdk.RemoteConfigManager;

namespace Cordon.Tests;

public sealed class RemoteConfigTests
{
    [Fact]
    public void A_failed_fetch_leaves_the_in_code_defaults_and_can_be_tried_again() => Fresh.Engine(static rig =>
    {
        var standIns =
            StandIns.Start("""{ "remoteConfigFetch": { "outcome": "Failure" }, "remoteConfig": { "time_wait_aoa": 5 } }""");
        GameAnalytics.isFirebaseInitialized = true;
        int activations = 0;
        OnRemoteConfigDone += () => activations++;
        InitializeRemoteConfig();
        rig.Wait(1);

        Assert.Equal((0, false), (activations, IsFetchAndActivateCompleted));
        // With nothing fetched, a default given by the caller wins over the one in code: 7 instead
        // of 20.
        Assert.Equal((20, 7), (GetDouble("time_wait_aoa"), GetInt("time_wait_aoa", 7)));
        Assert.Equal((1e-05f, 7), (GetFloat("kpi_threshold"), GetDouble("kpi_threshold", 7)));
        Assert.Equal((Application.Version, false), (LatestVersion, EnableForceUpdate));

        // Only the outcome changes, so the second call shows that a failure does not block a later
        // fetch.
        Device.Settings.remoteConfigFetch.outcome = Outcome.Success;
        InitializeRemoteConfig();
        rig.Wait(1);
        Assert.Equal((1, true, 5, true), (activations, IsFetchAndActivateCompleted, GetDouble("time_wait_aoa"), EnableForceUpdate));
        Assert.Equal(
            ["sdk_name=FB_REMOTECONFIG init_status=fail", "sdk_name=FB_REMOTECONFIG init_status=success"],
            standIns.Sent("sdk_init_end"));
    });

    [Fact]
    public void Fetched_values_of_any_shape_give_a_usable_reading() => Fresh.Engine(static rig =>
    {
        StandIns.StartReady(rig, """
            { "a": "12.5", "b": 13.5, "c": "many", "d": "3e9", "splash_ad_type": "0",
              "time_wait_aoa": "NaN", "quellor_template_time": "1e999", "rc_report_player": "perhaps" }
            """);

        // Halves go to the even neighbour, 12.5 to 12 and 13.5 to 14. A word, or a number too
        // large for an int, gives the caller's default.
        Assert.Equal([12, 14, -1, -1], new[] { "a", "b", "c", "d" }.Select(key => GetInt(key, -1)));
        Assert.Equal(3_000_000_000, GetLong("d"));
        // A fetched "0" is a real value and is not replaced by the default of 7.
        Assert.Equal(
            (0, 7, 15), (GetDouble("splash_ad_type", 7), GetDouble("appback_ad_type", 7), GetDouble("quellor_native_expand", 7)));
        // NaN, an infinite number and an unreadable truth value all fall back to the defaults in
        // code.
        Assert.Equal((20, 5, true), (GetDouble("time_wait_aoa"), GetDouble("quellor_template_time"), GetBool("rc_report_player")));
    });
}
