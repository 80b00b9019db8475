/*
 * Plays a day in a folder that copies its saves at each file operation, then restarts the game
 * from such copies and checks that it comes back in a position that the first game passed through.
 * Record yields the positions in order and the copies, each tagged with the index of the newest
 * position at that moment. Essence leaves out copies that a restart could not tell apart, and
 * RestartFrom turns a copy back into a position. One test also makes a save fail midway, and one
 * reads a setting from the disk while the game runs.
 */
using static Cordon.Game.HumanStatusType;
using static Cordon.Tests.Scenario;
using Copy = (System.Collections.Generic.Dictionary<string, string> Files, int Position);

namespace Cordon.Tests;

public class KillTests
{
    /// <summary>Two copies that agree in these entries and in the rooms' file lead to the same position.</summary>
    private static readonly string[] GameKeys =
    [
        UserInventories.USER_DATA_KEY, GameManager.CHECKING_HUMAN_KEY,
        GameManager.COUNT_SPAWNED_HUMAN_KEY, GameManager.COUNT_SPAWNED_HUMAN_DAY_KEY,
    ];

    public static TheoryData<int> Runs => Seeds.Or(0);

    /// <summary>Seed 0 is a day without mischief.</summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void A_kill_at_any_file_operation_leaves_the_game_just_before_or_just_after_that_step(int seed)
    {
        var (positions, copies) = Record(static (Player player, WatchedFolder _, int seed) =>
        {
            if (seed != 0)
            {
                new Robot(player, new Monkey(player, seed)).PlayDays(1);
                return;
            }

            var tablet = player.CallNext().SendTo(Quarantine).OpenRoomList();
            player.Use(tablet.buyRoomButtons[1]).VisitRoom(0).Recheck(0).SendTo(Safety);
            player.CallNext().SendTo(Liquidation).ContinueFromReport();
        }, seed);

        // A position's text begins with the day, so this proves that the play went on from day 3
        // to day 4.
        Assert.StartsWith("(4, ", positions[^1]);
        // The last copy of each group has the highest index. The ledger notes a position only once
        // the player has stepped, so a copy with index 5 may already hold what becomes position 6:
        // both pass, and nothing else does.
        Parallel.ForEach(
            copies.GroupBy(Essence).Select(equal => equal.Last()),
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            copy => Assert.Contains(RestartFrom(copy.Files, days: 1), positions.Skip(copy.Position).Take(2)));
    }

    [Theory]
    [InlineData("prefs.json")]
    [InlineData("playerData.json")]
    public void While_one_save_finds_no_room_the_other_does_not_run_ahead_of_it(string file)
    {
        var (positions, copies) = Record(static (Player player, WatchedFolder folder, string file) =>
        {
            // The name is matched as a prefix, so a temporary file whose name begins with it fails
            // too, with half of its text written.
            folder.FullFor = file;
            player.VisitRoom(0).Recheck(0).SendTo(Safety).CallNext().SendTo(Quarantine);
            // There must be room again before Record quits the player, since the last assertion
            // needs a final copy that has caught up with the last position.
            folder.FullFor = null;
            Assert.Contains($"{file} could not be written", File.ReadAllText(Path.Combine(folder.Path, "errors.log")));
        }, file);

        // With no days to play, a restart only reports where it stands. A failed save may lag by
        // several steps, so any earlier position will do here.
        var restarts = copies.DistinctBy(Essence).Select(copy => RestartFrom(copy.Files, days: 0)).ToList();
        Assert.All(restarts, position => Assert.Contains(position, positions));
        Assert.Equal(positions[^1], restarts[^1]);
    }

    [Fact]
    public void The_sound_switches_outlive_a_kill() => Fresh.Start(static player =>
    {
        player.Await<HomeView>(90);
        player.Click("Settings").Click(player.Await<PopupSetting>().enableBgmToggle).Wait(1);
        // The game has not quit yet, so a save made only on quitting would not pass. The backslash
        // stands in the file because the settings are JSON text inside a JSON string.
        Assert.Contains("""EnableMusic\":false""", File.ReadAllText(Path.Combine(Application.DataFolder.Path, "prefs.json")));
    });

    /// <summary>Plays from the morning of day 3, and copies the saves at every file operation, the quit's included.</summary>
    private static (List<string> Positions, List<Copy> Copies) Record(Delegate play, object argument)
    {
        using var install = new Install();
        (List<string> Positions, List<Copy> Copies) record = ([], []);
        Fresh.Call(static (string path, List<string> positions, List<Copy> copies, Delegate play, object argument) =>
        {
            var folder = new WatchedFolder(path);
            var player = new Player(new PlayerOptions(path), folder);
            using var context = MainThread.Enter();
            player.Owning(money: 9000, day: 3).Holding((0, [Person("Ann", nights: 2)])).BeginDay(Warning_Normal, Danger).Wait(1);
            // The ledger adds the first position as it is made. If the folder were watched before
            // that, a copy could get the index -1.
            _ = new Ledger(player, positions);
            folder.Changed += () => copies.Add((folder.Copy(), positions.Count - 1));
            play.DynamicInvoke(player, folder, argument);
            player.Quit();
        }, install.Folder, record.Positions, record.Copies, play, argument);
        return record;
    }

    /// <summary>
    /// Both files must be in the copy, since looking up a missing name throws.
    /// </summary>
    private static string Essence(Copy copy) =>
        string.Join('\n', GameKeys.Select(key => PreferenceTable.FindText(copy.Files["prefs.json"], key))) + copy.Files["playerData.json"];

    /// <summary>
    /// Writes back the backups and temporary files too, so the restart meets the folder just as the
    /// kill would have left it.
    /// </summary>
    private static string RestartFrom(Dictionary<string, string> files, int days)
    {
        using var install = new Install();
        foreach (var (name, text) in files)
            File.WriteAllText(install.PathOf(name), text);

        return Ledger.Restart(install, days);
    }
}
