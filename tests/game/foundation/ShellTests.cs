/*
 * Drives the game's shell through a simulated player: settings, rating, pause menu, web pages,
 * toasts and coin bursts. Most tests run in one fresh game, while the first keeps an install
 * across two starts to see what was stored. The toast and burst tests depend on exact waits, so
 * their times belong to the durations they check.
 */
namespace Cordon.Tests;

public class ShellTests
{
    [Fact]
    public void The_switches_survive_a_restart_and_only_five_stars_count_as_a_top_rating()
    {
        using var install = new Install { Offline = true };
        install.Start(static player =>
        {
            // Rate is pressed here with no star chosen, and must not bring the thanks.
            player.ReachHome().Click("Settings").Click("Music").Click("Rate the game").DoesNotSee<PopupSetting>().Click("Rate");
            Assert.DoesNotContain("Thank you!", player.Texts());

            // The last star pressed counts. Five and then four stores a rating of 4 and leaves
            // Rate5Star at 0; only the later five-star rating sets it to 1.
            player.Click("Star 5").Click("Star 4").Click("Rate").Reads("Thank you!").Click("OK");
            Assert.Equal((4, 0), (Preferences.GetInt("rate_star"), PlayerPrefsManager.Rate5Star));
            player.Click("Settings").Click("Rate the game").Click("Star 5").Click("Rate");
            Assert.Equal(1, PlayerPrefsManager.Rate5Star);
        });
        // Read once the first start has ended, so this is what the next start will find. Only the
        // music switch was touched, and only it is false.
        Assert.Equal("""{"EnableMusic":false,"EnableSfx":true,"EnableVibrate":true,"MasterVolume":1.0}""",
            install.Stored("AudioSettings"));

        install.Start(static player =>
        {
            var settings = player.ReachHome().Click("Settings").Sees<PopupSetting>();
            Assert.Equal((false, true), (settings.enableBgmToggle.IsOn, settings.enableSfxToggle.IsOn));
            Assert.DoesNotContain("Privacy policy", player.Texts());
        });
    }

    [Fact]
    public void The_pause_popup_asks_before_leaving_and_start_resumes_the_game_as_it_stood() => Fresh.Start(static player =>
    {
        player.BeginDay(HumanStatusType.Safe).CallNext().Idle(1);
        // Taken before the first pause and compared after the trip home, so the same day, camera
        // position and person must come back.
        var before = (player.Day, Camera.Main!.Transform.Position, Scenario.AtStation);

        player.Tap(Key.Escape).Click("Home").Click("Stay").DoesNotSee<PausePopup>();
        player.Tap(Key.Escape).Reads("Paused").Wait(1);
        Assert.Null(player.Find("Restart"));

        player.Click("Home").Click("Leave").Sees<HomeView>();
        player.DoesNotSee<PausePopup>().DoesNotSee<Gameplayview>().Click("Start").Sees<Gameplayview>();
        Assert.Equal(before, (player.Day, Camera.Main!.Transform.Position, Scenario.AtStation));
        player.SendTo(Scenario.Safety).Await<DailyReportPopup>();
    });

    [Fact]
    public void The_legal_pages_and_the_store_open_at_their_set_addresses() => Fresh.Start(
        static player =>
        {
            List<string> opened = [];
            Application.BrowserRequested += address => opened.Add(address.AbsolutePath);
            SDKDataAssets.Instance.policyUrl = "https://localhost/policy";
            SDKDataAssets.Instance.storeUrl = "https://localhost/store";

            player.ReachHome().Click("Settings").Click("Privacy policy").Click("Terms");
            player.Click("Rate the game").Click("Star 4").Click("Rate").Click("OK");
            player.Click("Settings").Click("Rate the game").Click("Star 5").Click("Rate");
            // Both legal buttons lead to the one policy address, hence two entries. The four-star
            // rating opens nothing; the five-star one opens the store.
            Assert.Equal(["/policy", "/policy", "/store"], opened);
        },
        services: """{ "android": true }""");

    [Fact]
    public void A_fourth_toast_takes_the_place_of_the_first_even_while_that_closes() => Fresh.Start(static player =>
    {
        string[] messages = ["one", "two", "three", "four"];
        player.ReachHome();
        Array.ForEach(messages[..3], GameService.PushNotify);
        // The first three toasts are about to go at 3.06 seconds, which is when the fourth
        // arrives. At 2.9 seconds of its own life it is the only one left, and by 3.3 it is gone
        // too.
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
        // Just short of the end at about 2.1 seconds, so a coin must still exist and be within 60
        // units of the target.
        rig.Wait(2.08);
        Assert.InRange(Vector3.Distance(Scenes.Find<AttractItem>()!.Transform.Position, target.Position), 0, 60);
        rig.Wait(0.2);
        Assert.Equal(2.1, endedAt, tolerance: 0.03);
        Assert.Empty(Scenes.FindAll<AttractItem>());

        bursts.Play(canvas.Transform, target);
        // The second burst started while the first was busy and got an effect of its own. This
        // third one finds both idle and reuses one, so there are still two effects, with the ten
        // coins of a single burst.
        Assert.Equal((2, 10), (Scenes.FindAll<AttractEffect>().Count, Scenes.FindAll<AttractItem>().Count));
    });
}
