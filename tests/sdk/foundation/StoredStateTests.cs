/*
 * Checks how stored values pass from a buffer in memory to the preferences, and what happens to a
 * value that cannot be read. The first test starts two engines on one installation, so the second
 * sees only what the first flushed. Between them the time zone changes, which separates local
 * dates from UTC ones.
 */
namespace Cordon.Tests;

public sealed class StoredStateTests
{
    [Fact]
    public void Values_reach_the_store_only_at_a_flush_and_in_their_stored_forms()
    {
        // 01:00 at +9 is 16:00 UTC on the day before, which is why the first open date is 3 March.
        using var install = new Install { Now = new DateTimeOffset(2026, 3, 4, 1, 0, 0, TimeSpan.FromHours(9)) };
        install.Engine(static _ =>
        {
            Preferences.SetString("name", "old");
            // Writing null leaves the earlier value, so "old" survives the flush.
            SDKPlayerPrefs.SetString("name", null);
            SDKPlayerPrefs.SetInt("flag", 2);
            SDKPlayerPrefs.SetIntArray("ints", [3, 1, 2]);
            SDKPlayerPrefs.SetBoolArray("flags", [true, false]);
            SDKPlayerPrefs.SetDateTime("local", Time.Now);
            SDKPlayerPrefs.SetDateTime("utc", Time.UtcNow);
            Assert.False(Preferences.HasKey("ints"));
            // A stored 2 is not true, and the default of true is not used either, because the key
            // exists.
            Assert.Equal((false, "none"), (SDKPlayerPrefs.GetBoolean("flag", true), SDKPlayerPrefs.GetString("flag", "none")));
            Assert.Equal("2026/03/03", SDKLogsPrefs.firstOpenDate);

            SafePlayerPrefs.FlushToPlayerPrefs();
            // Dates take the form of DateTime.ToBinary: UTC ticks, with the top bit marking a
            // local time and the next one UTC.
            Assert.Equal(
                ["old", "3|1|2|", "True|False|", $"{Time.UtcNow.Ticks | long.MinValue}", $"{Time.UtcNow.Ticks | 1L << 62}"],
                new[] { "name", "ints", "flags", "local", "utc" }.Select(key => Preferences.GetString(key)));
        });

        install.Now = install.Now.ToOffset(TimeSpan.FromHours(-5));
        install.Engine(static _ =>
        {
            Assert.Equal([3, 1, 2], SDKPlayerPrefs.GetIntArray("ints"));
            Assert.Equal([true, false], SDKPlayerPrefs.GetBoolArray("flags"));
            Assert.Empty(SDKPlayerPrefs.GetIntArray("missing"));
            // The same instant, 16:00 UTC, reads as 11:00 at -5.
            Assert.Equal(new DateTime(2026, 3, 3, 11, 0, 0), SDKPlayerPrefs.GetDateTime("local", default));
            Assert.Equal(Time.UtcNow, SDKPlayerPrefs.GetDateTime("utc", default));
        });
    }

    [Fact]
    public void A_damaged_value_is_kept_aside_once_and_its_default_takes_over() => Fresh.Engine(static rig =>
    {
        string[] dates = ["yesterday", $"{long.MaxValue}", $"{long.MinValue / 2 - TimeSpan.TicksPerDay * 2}"];
        foreach (string text in dates)
        {
            SDKPlayerPrefs.SetString("date", text);
            Assert.Equal(DateTime.UnixEpoch, SDKPlayerPrefs.GetDateTime("date", DateTime.UnixEpoch));
            // The second read passes another default and still gets the first one, so that was
            // stored in place of the damaged text.
            Assert.Equal(DateTime.UnixEpoch, SDKPlayerPrefs.GetDateTime("date", default));
        }

        Assert.Equal(dates.Order(), Directory.GetFiles(Application.DataFolder.Path, "*.damaged-*").Select(File.ReadAllText).Order());
    });
}
