namespace Cordon.Tests;

public class FeaturesInWindowTests
{
    [Fact]
    public void Gifts_the_wheel_and_a_race_pay_out_with_a_real_mouse()
    {
        using var install = new Install { Offline = true };
        using var display = new VirtualDisplay();
        using var game = new GameProcess(install, display, "--debug");

        Click("Daily gift", "Claim double", "Close", "Supplies", "Collect", "Claim", "Close");
        game.WaitUntil(() => Coins() == 100 + 15 + 10, "the gifts");

        Click("Wheel", "Free spin", "Collect", "Close");
        int beforeRace = Coins();
        Assert.InRange(beforeRace - 125, 10, 250);

        Click("Race", "Join", "Close");
        for (int win = 0; win < RaceData.Distance; win++)
            display.Tap("F1");
        Click("Race", "Claim");
        game.WaitUntil(() => Coins() == beforeRace + 500, "the first prize");

        Assert.Equal(0, game.Terminate());
        Assert.False(File.Exists(install.PathOf("errors.log")));

        void Click(params string[] controls) => Array.ForEach(controls, control => display.Click(game.Offers(control)));

        int Coins() => Quellor.User.UserData.FromJson(install.Stored("user_data")).GetFieldInt(UserManager.COIN);
    }
}
