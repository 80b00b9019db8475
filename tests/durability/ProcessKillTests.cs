/*
 * Kills a separate process of the game at a moment drawn from the seed, then restarts from the
 * folder that it leaves. The first test compares the restart with every position of an undisturbed
 * game of the same seed, played in this process. The second drives the real window by key presses
 * and checks that the money and the people held add up.
 */
namespace Cordon.Tests;

public class ProcessKillTests
{
    /// <summary>
    /// The killed game and the undisturbed one must play equally long, or the first could reach
    /// positions that the second never lists.
    /// </summary>
    private const int Days = 3;

    /// <summary>Somewhat less than those days report. The journal's length tells how far another process has come.</summary>
    private const int JournalBytes = 130_000;

    public static TheoryData<int> Runs => Seeds.Or(1);

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_process_that_is_killed_at_any_moment_leaves_a_position_that_its_game_was_in(int seed)
    {
        using var install = new Install();
        using (var game = install.BeginPlay("--days", $"{Days}", "--seed", $"{seed}"))
        {
            // A new FileInfo is made in each round because one keeps the length that it first
            // read. The wait also ends if the game exits before its journal gets this long.
            int moment = new Dice(seed).Range(0, JournalBytes);
            while (!game.HasExited && !(new FileInfo(install.PathOf("analytics.jsonl")) is { Exists: true } file && file.Length >= moment))
                Thread.Sleep(1);

            game.Kill();
            game.WaitForExit();
        }

        List<string> positions = [];
        using var unharmed = new Install { Seed = seed };
        unharmed.Now = unharmed.Now.AddMilliseconds(seed);
        unharmed.Start(positions, static (player, positions) =>
        {
            _ = new Ledger(player.EnterGame(), positions);
            new Robot(player).PlayDays(Days);
        });

        Assert.Contains(Ledger.Restart(install, days: 1), positions);
    }

    /// <summary>Only the program in its window writes in the background.</summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void A_kill_of_the_real_window_leaves_everybody_who_was_called_either_paid_for_or_held(int seed)
    {
        const int Reward = 300;
        var dice = new Dice(seed);
        using var install = new Install { Offline = true };
        install.Start(static player => player.Owning(day: 3).BeginDay(new HumanStatusType[8]));

        using (var display = new VirtualDisplay())
        using (var game = new GameProcess(install, display, "--size", "640x360"))
        {
            int calls = dice.Range(1, 3);
            // HurryOn returns true, so each check presses the keys again before it reads the saved
            // count.
            game.WaitUntil(() => HurryOn(display) && HasCalled(calls), "the calls");
            // Up to 29 more rounds of keys spread the kill over different points of the play.
            for (int left = dice.Range(0, 30); left > 0; left--)
                HurryOn(display);

            game.Kill();
        }

        install.Start(static player =>
        {
            var referee = new Referee(player.EnterGame());
            int held = referee.Quarantined + (Scenario.AtStation == null ? 0 : 1);
            // With three people called, one paid for, one in quarantine and one at the station, 3
            // * 300 equals 2 * 300 + 300.
            Assert.Equal(Scenario.Manager.CountSpawnedHuman * Reward, held * Reward + player.Money);
            // Without any call the sum above would hold as 0 = 0 and prove nothing.
            Assert.NotEqual(0, Scenario.Manager.CountSpawnedHuman);
        });
        Assert.Empty(Directory.GetFiles(install.Folder, "*.damaged-*"));

        bool HurryOn(VirtualDisplay display)
        {
            display.Send($"key --delay 60 space f {dice.Range(1, 3)} Return");
            return true;
        }

        // An entry that is not saved yet is found as null and counts as no call.
        bool HasCalled(int people) =>
            PreferenceTable.FindText(File.ReadAllText(install.PathOf("prefs.json")), GameManager.COUNT_SPAWNED_HUMAN_KEY) is { } count
            && int.Parse(count) >= people;
    }
}
