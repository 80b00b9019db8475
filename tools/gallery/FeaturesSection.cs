/*
 * Clicks through the daily gift, the supplies, the wheel and the race as a player would, and takes
 * a picture of each state. Each click needs the screen that the step before it left open, so steps
 * cannot be moved singly. The race is not played: RaceManager forces its wins and losses.
 */
namespace Cordon.Tools;

/// <summary>The gifts, the wheel and the race, in each of their states.</summary>
internal sealed class FeaturesSection : GallerySection
{
    public override void Shoot(Studio studio)
    {
        var player = studio.Start();
        player.Sees<HomeView>();
        Shot("daily-gift", player.Wait(2).Click("Daily gift"));
        Shot("daily-gift-taken", player.Click("Claim double"));
        Shot("supplies", player.Click("Close").Click("Supplies").Wait(1));
        Shot("supplies-taken", player.Click("Collect").Click("Claim").Click("Claim").Wait(1));
        Shot("wheel", player.Click("Close").Click("Wheel"));
        Shot("wheel-turning", player.Click("Free spin").Wait(1.2));
        player.Sees<PopupRewardSpin>();
        Shot("wheel-reward", player);

        Shot("race-join", player.Click("Collect").Click("Close").Click("Race").Click("1st prize"));
        player.Click("Join");
        Repeat(RaceManager.ForceWin, 7);
        Shot("race-running", player.Wait(1));
        // Comes on top of the 7 wins above, which only brought the race under way.
        Repeat(RaceManager.ForceWin, RaceData.Distance);
        ShotResult("race-won", "Claim");

        // The first race has been won and claimed, so a new one must be opened and joined before
        // it can be lost.
        RaceManager.EventActivate();
        RaceManager.EventJoin();
        Repeat(RaceManager.ForceLose, 200);
        ShotResult("race-lost", "Finish");

        void ShotResult(string name, string button)
        {
            // Forcing a result does not go through the screen, so the race is entered again from
            // the home view to bring up its ending.
            GameService.ShowView<HomeView>();
            player.Click("Race").Sees<PopupRaceEnded>();
            Shot(name, player);
            player.Click(button);
        }

        void Shot(string name, Player after)
        {
            after.Wait(0.6);
            studio.ShootAtAllSizes(name);
        }
    }

    private static void Repeat(Action action, int times)
    {
        for (int time = 0; time < times; time++)
            action();
    }
}
