/*
 * Fails on any step that finds the application paused, and expects the home view only after 14 to
 * 15 real seconds, with the services set to a limit of 12.
 */
namespace Cordon.Tests;

public class SplashTests
{
    [Fact]
    public void In_one_country_the_boot_asks_for_no_splash_ad_and_waits_out_the_limit() => Fresh.Start(
        static player =>
        {
            player.Stepped += static () => Assert.False(Application.IsPaused, "An ad is showing.");
            player.Sees<HomeView>();
            Assert.InRange(Time.Real, 14, 15);
        },
        services: """{ "country": "RU", "remoteConfig": { "time_wait_aoa": "12", "rc_aoa_mediation": "0" } }""");
}
