using System.Text.RegularExpressions;

namespace Cordon.Tests;

public partial class FullDiskTests
{
    /// <summary>About what the journal takes in half a day, and far less than it is allowed.</summary>
    private const long Room = 24 * 1024;

    [Fact]
    public void On_a_disk_that_the_journal_fills_the_days_are_still_saved()
    {
        using var install = new Install();
        install.Play("--days", "4");
        File.Delete(install.PathOf("analytics.jsonl"));

        Fresh.Call(static (string path) =>
        {
            var disk = new SmallDisk(path, capacity: 0);
            disk.Capacity = disk.Used + Room;
            var player = new Player(new PlayerOptions(path), disk);
            using var context = MainThread.Enter();
            new Robot(player).PlayDays(2);
            Assert.Equal(7, player.Day);
            player.Quit();
        }, install.Folder);

        Assert.Equal("7", DayOnDisk().Match(File.ReadAllText(install.PathOf("prefs.json"))).Groups[1].Value);
    }

    [Fact]
    public void While_nothing_can_be_saved_a_toast_says_so_until_a_save_succeeds() => AfterASaveFailed(static (player, disk, notice, path) =>
    {
        Assert.Contains(notice, player.Wait(5).Texts());

        disk.Capacity = long.MaxValue;
        Preferences.SetInt("moment", 2);
        player.WaitUntil(static () => !SaveFile.IsBehind, "a save that succeeds", 10);
        Assert.DoesNotContain(notice, player.Wait(1).Texts());
    });

    [Fact]
    public void A_save_that_failed_is_tried_again_before_anything_changes() => AfterASaveFailed(static (player, disk, notice, path) =>
    {
        // The player waits, and a kill now must find the change on the disk.
        disk.Capacity = long.MaxValue;
        Assert.DoesNotContain(notice, player.Wait(10).Texts());
        Assert.Contains("\"moment\":1", File.ReadAllText(Path.Combine(path, "prefs.json")));
    });

    /// <summary>
    /// Plays into a day, fills the disk and makes one change, then hands the player, the disk, the toast's line and the data
    /// folder over once the toast says that the change cannot be saved.
    /// </summary>
    private static void AfterASaveFailed(Action<Player, SmallDisk, string, string> then)
    {
        using var install = new Install();
        Fresh.Call(static (string path, Action<Player, SmallDisk, string, string> then) =>
        {
            var disk = new SmallDisk(path, capacity: long.MaxValue);
            var player = new Player(new PlayerOptions(path), disk);
            using var context = MainThread.Enter();
            string notice = Scenes.Find<SavingNotice>()!.message;
            player.Owning(day: 3).BeginDay(HumanStatusType.Safe).Wait(1);
            Assert.DoesNotContain(notice, player.Texts());

            // The saves come on their own clock, whose beat the test does not know.
            disk.Capacity = 0;
            Preferences.SetInt("moment", 1);
            player.WaitUntil(static () => SaveFile.IsBehind, "a save that fails", 10);
            Assert.Contains(notice, player.Wait(1).Texts());

            then(player, disk, notice, path);
            player.Quit();
        }, install.Folder, then);
    }

    [GeneratedRegex("""currentLevel\\":(\d+)""")]
    private static partial Regex DayOnDisk();
}
