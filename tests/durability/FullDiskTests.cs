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

    [GeneratedRegex("""currentLevel\\":(\d+)""")]
    private static partial Regex DayOnDisk();
}
