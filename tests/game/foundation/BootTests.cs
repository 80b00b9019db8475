/*
 * Checks how the game gets from its start to the home view: the progress it reports, the time it
 * takes offline and online, and a start straight from the station scene. Times are read from the
 * game's own clocks and compared within a tolerance. The last test covers the region check, which
 * depends on the clock's offset alone.
 */
namespace Cordon.Tests;

public class BootTests
{
    [Fact]
    public void An_offline_boot_reports_its_steps_and_takes_the_bar_away_after_the_home_view_shows()
    {
        using var install = new Install { Offline = true };
        install.Start(static player =>
        {
            List<(float Percent, double At)> reports = [];
            double completedAt = 0;
            QuellorEventManager.LoadingProgressChange.AddListener(null, progress => reports.Add((progress.Percent, Time.Real)));
            QuellorEventManager.LoadingCompletedEvent.AddListener(null, _ => completedAt = Time.Real);
            player.Sees<HomeView>();
            player.Sees<LoadingScreen>(within: 0);
            player.ReachHome();

            Assert.Equal([25, 50, 70, 90, 100], reports.Select(report => report.Percent));
            Assert.InRange(reports[1].At, 7, 7.5);
            Assert.Equal(1.25, completedAt - reports[^1].At, tolerance: 0.05);
            Assert.Equal("Gameplay", Scenes.ActiveName);

            // The boot has already noted today. Any other date counts as new, even an earlier one,
            // and asking stores it: 4 March less a day gives 03/03.
            Assert.False(GameInitializer.IsNewDay());
            player.Calendar.Shift(TimeSpan.FromDays(-1));
            Assert.True(GameInitializer.IsNewDay());
            Assert.Equal("03/03/2026", Preferences.GetString("login_day"));

            QuellorSceneManager.LoadHome();
            player.Sees<LoadingScreen>(within: 0);
            player.ReachHome();
            // A return to the home scene reports to the same listeners, so its last two steps are
            // at the end of the list.
            Assert.Equal(("HomeScene", 99, 100), (Scenes.ActiveName, reports[^2].Percent, reports[^1].Percent));
        });
    }

    /// <summary>
    /// An ad that loads lets the home view come at about 5 s. One that does not load holds it until
    /// about 2 s past the limit: 12 gives 14, while 1e9 gives 62, so the limit itself is capped at
    /// 60. A limit of 0 skips both the ad and the wait, and in the RU rows no interstitial shows
    /// even when ads load.
    /// </summary>
    [Theory]
    [InlineData("US", 30, 1, true, 1, 5)]
    [InlineData("US", 0, 1, true, 0, 5)]
    [InlineData("US", 12, 1, false, 0, 14)]
    [InlineData("US", 1e9, 1, false, 0, 62)]
    [InlineData("RU", 30, 1, true, 0, 5)]
    [InlineData("RU", 12, 0, true, 0, 14)]
    public void An_online_boot_waits_for_its_splash_ad_no_longer_than_the_limit(
        string country, double limit, int appOpenNetwork, bool adsLoad, int splashAds, int homeAt) => Fresh.Start(
        (splashAds, homeAt),
        static (player, expected) =>
        {
            int shown = 0;
            AdStage.Added += card => shown += card.Format == AdFormat.Interstitial ? 1 : 0;
            player.Await<HomeView>(limit: 70);
            Assert.Equal(expected.splashAds, shown);
            Assert.InRange(Time.Game, expected.homeAt - 1, expected.homeAt + 2);
        },
        Json.Write(new
        {
            country,
            remoteConfig = new { time_wait_aoa = $"{limit}", rc_aoa_mediation = $"{appOpenNetwork}" },
            ads = new { mediation = new { loadSeconds = adsLoad ? 0.4 : 999 }, direct = new { loadSeconds = adsLoad ? 0.4 : 999 } },
        }));

    [Fact]
    public void A_boot_that_begins_in_the_station_shows_the_home_view_at_once_and_loads_no_scene() => Fresh.Start(static player =>
    {
        // The scene is loaded before the boot goes on. The same GameManager must still be the only
        // one at the end, which shows that the scene was not loaded again.
        Scenes.LoadNow("Gameplay");
        var game = GameManager.Instance;
        player.Sees<HomeView>(within: 0.2);
        player.ReachHome().Click("Daily gift").Click("Claim");
        Assert.Contains("50", player.Click("Close").Texts());
        Assert.Same(game, Assert.Single(Scenes.FindAll<GameManager>()));
    });

    /// <summary>
    /// Rounding to even turns 3.5 into 4 and 10.5 into 10, both inside the region. Rounding halves
    /// up would make 10.5 into 11, which is outside.
    /// </summary>
    [Theory]
    [InlineData(3.5, true)]
    [InlineData(10.5, true)]
    [InlineData(11, false)]
    public void Half_hours_of_the_time_zone_round_to_the_even_hour(double offset, bool isAsia)
    {
        using var install = new Install();
        // ToOffset keeps the moment and changes only the offset.
        install.Now = install.Now.ToOffset(TimeSpan.FromHours(offset));
        install.Engine(isAsia, static (rig, expected) =>
        {
            new SceneObject().Add<NetworkChecker>();
            Assert.Equal(expected, NetworkChecker.IsAsia);
        });
    }
}
