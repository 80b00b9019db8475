namespace Cordon.Tests;

public class ProcessKillTests
{
    private const int Days = 3;

    /// <summary>Somewhat less than those days report. The journal's length tells how far another process has come.</summary>
    private const int JournalBytes = 130_000;

    public static TheoryData<int> Runs => Seeds.Or(1, 2);

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_process_that_is_killed_at_any_moment_leaves_a_position_that_its_game_was_in(int seed)
    {
        using var install = new Install();
        using (var game = install.BeginPlay("--days", $"{Days}", "--seed", $"{seed}"))
        {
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
}
