/*
 * Runs the whole game on a virtual display and works through its popups by the captions of their
 * controls. Each click waits until the game offers the control and then goes to the point it
 * reports, so the captions must stand in the order in which a player meets them. Coins are counted
 * in the stored user data, not on the screen, so a prize counts only once it has been saved.
 */
namespace Cordon.Tests;

public class FeaturesInWindowTests
{
    // However slow the machine, the boot waits for its ad, and no later one takes a click.
    private const string OnlyTheSplashAd = """
        {
          "remoteConfig": { "time_wait_aoa": "60" },
          "pacingDocument": { "data": { "rc_ads_set": { "0": { "firstDelay": 9999 } } } }
        }
        """;

    [Fact]
    public void After_the_splash_ad_the_popups_gifts_wheel_and_race_work_with_a_real_mouse()
    {
        using var install = new Install { Services = OnlyTheSplashAd };
        using var display = new VirtualDisplay();
        using var game = new GameProcess(install, display, "--debug");

        Click("Settings", "Rate the game", "Star 5", "Rate", "OK");
        Click("Daily gift", "Claim double", "Close", "Supplies", "Collect", "Claim", "Close");
        game.WaitUntil(() => Coins() == 100 + 15 + 10, "the gifts");

        Click("Wheel", "Free spin", "Collect", "Close");
        int beforeRace = Coins();
        // The wheel's prize varies, so only its range is checked: the gifts left 125 coins, so 135
        // to 375 pass.
        Assert.InRange(beforeRace - 125, 10, 250);

        Click("Race", "Join", "Close");
        // One tap stands for one win, so the race is run to its full distance before the prize is
        // claimed.
        for (int win = 0; win < RaceData.Distance; win++)
            display.Tap("F1");
        Click("Race", "Claim");
        game.WaitUntil(() => Coins() == beforeRace + 500, "the first prize");

        Click("Start");
        foreach (string lesson in new[] { "Welcome to your post", "Look around" })
        {
            game.Reaches(lesson, seen => seen.Texts.Contains(lesson));
            game.Plays(1);
            display.Tap("Return");
        }

        Click("Pause", "Resume", "Pause", "Home", "Leave", "Start");
        game.Offers("Pause");

        Assert.Equal(0, game.Terminate());
        Assert.Contains(
            File.ReadLines(install.PathOf("analytics.jsonl")), line => line.Contains("ads_impression") && line.Contains("SplashInter"));
        // Read from the install once the game has ended, so this is the rating that was saved.
        install.Engine(static rig => Assert.Equal(1, PlayerPrefsManager.Rate5Star));
        Assert.False(File.Exists(install.PathOf("errors.log")));

        void Click(params string[] controls) => Array.ForEach(controls, control => display.Click(game.Offers(control)));

        int Coins() => Quellor.User.UserData.FromJson(install.Stored("user_data")).GetFieldInt(UserManager.COIN);
    }
}
