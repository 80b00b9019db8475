namespace Cordon.Tests;

public class ShellTests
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

            Assert.False(GameInitializer.IsNewDay());
            player.Calendar.Shift(TimeSpan.FromDays(-1));
            Assert.True(GameInitializer.IsNewDay());
            Assert.Equal("03/03/2026", Preferences.GetString("login_day"));

            QuellorSceneManager.LoadHome();
            player.Sees<LoadingScreen>(within: 0);
            player.ReachHome();
            Assert.Equal(("HomeScene", 99, 100), (Scenes.ActiveName, reports[^2].Percent, reports[^1].Percent));
        });
    }

    [Fact]
    public void The_switches_survive_a_restart_and_only_five_stars_count_as_a_top_rating()
    {
        using var install = new Install { Offline = true };
        install.Start(static player =>
        {
            player.ReachHome().Click("Settings").Click("Music").Click("Rate the game").DoesNotSee<PopupSetting>().Click("Rate");
            Assert.DoesNotContain("Thank you!", player.Texts());

            player.Click("Star 5").Click("Star 4").Click("Rate").Reads("Thank you!").Click("OK");
            Assert.Equal((4, 0), (Preferences.GetInt("rate_star"), PlayerPrefsManager.Rate5Star));
            player.Click("Settings").Click("Rate the game").Click("Star 5").Click("Rate");
            Assert.Equal(1, PlayerPrefsManager.Rate5Star);
        });
        Assert.Equal("""{"EnableMusic":false,"EnableSfx":true,"EnableVibrate":true,"MasterVolume":1.0}""",
            install.Stored("AudioSettings"));

        install.Start(static player =>
        {
            var settings = player.ReachHome().Click("Settings").Sees<PopupSetting>();
            Assert.Equal((false, true), (settings.enableBgmToggle.IsOn, settings.enableSfxToggle.IsOn));
        });
    }

    [Fact]
    public void A_fourth_toast_takes_the_place_of_the_first_even_while_that_closes() => Fresh.Start(static player =>
    {
        string[] messages = ["one", "two", "three", "four"];
        player.ReachHome();
        Array.ForEach(messages[..3], GameService.PushNotify);
        player.Wait(3.06);
        GameService.PushNotify("four");
        Assert.Equal(["four"], player.Wait(2.9).Texts().Intersect(messages));
        Assert.Empty(player.Wait(0.4).Texts().Intersect(messages));
    });

    [Fact]
    public void A_burst_of_coins_ends_on_time_and_only_an_idle_one_is_used_again() => Fresh.Engine(static rig =>
    {
        var canvas = SceneObject.InactiveUi("Canvas").Add<Canvas>();
        var target = canvas.AddChild("Target", new Attractor()).At(Anchor.Center, 300, 200, 10, 10);
        canvas.SceneObject.SetActive(true);
        var bursts = new EffectTriggerer { effectRoot = canvas.Transform, effectTemplate = Widgets.CoinBurst };
        double endedAt = 0;

        bursts.Play(canvas.Transform, target, () => endedAt = Time.Game);
        bursts.Play(canvas.Transform, target);
        rig.Wait(2.08);
        Assert.InRange(Vector3.Distance(Scenes.Find<AttractItem>()!.Transform.Position, target.Position), 0, 60);
        rig.Wait(0.2);
        Assert.Equal(2.1, endedAt, tolerance: 0.03);
        Assert.Empty(Scenes.FindAll<AttractItem>());

        bursts.Play(canvas.Transform, target);
        Assert.Equal((2, 10), (Scenes.FindAll<AttractEffect>().Count, Scenes.FindAll<AttractItem>().Count));
    });
}
