/*
 * Checks what happens when stored records cannot be read: the text is kept in a file of its own,
 * the error is logged, and the feature takes the last good copy or starts anew. Most tests write
 * prefs.json, and where needed prefs.json.bak, before the start and look at the folder afterwards.
 * Store replaces the whole file, so keys that are not passed to it are gone.
 */
namespace Cordon.Tests;

public class DamagedRecordTests
{
    /// <summary>
    /// Each of these is well-formed JSON whose content the feature cannot use, such as a negative
    /// count or a list that holds null. They cover damage that parsing alone does not find.
    /// </summary>
    private static readonly Dictionary<string, string> Impossible = new()
    {
        ["user_data"] = """{"user_coin":{"Value":"many","FieldType":0}}""",
        ["AudioSettings"] = """{"MasterVolume":99}""",
        ["online_gift_data"] = """{"CurrentVideoStage":-1}""",
        ["race_event"] = """{"state":2}""",
        ["achievement_data"] = """{"achievementDatas":[null]}""",
        ["stamina_data"] = """{"CurrentStamina":2,"RecoverStartTime":"at dusk"}""",
        ["daily_quest_data"] = """{"ListQuests":[{"Objectives":null}]}""",
        ["daily_gift"] = """{"NumberOfGiftClaimed":-3}""",
    };

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\":")]
    [InlineData("\0\0\0\0")]
    [InlineData("[7]")]
    [InlineData(null)]
    public void Damaged_records_are_kept_aside_and_every_feature_starts_anew(string? text)
    {
        using var install = new Install { Offline = true };
        // A null text stands for the case in which each key gets its own impossible record;
        // otherwise all keys get the same text.
        var records = Impossible.ToDictionary(record => record.Key, record => text ?? record.Value);
        install.Store(records);
        install.Start(static player =>
        {
            player.ReachHome().Click("Daily gift").Click("Claim").Click("Close").Click("Race").Click("Join");
            // 50 is the first daily gift on top of an empty purse, so the damaged coins count as
            // 0. Stamina and volume are back at their starting values.
            Assert.Equal((50, 5, 1f), (UserManager.Coin, StaminaManager.CurrentStamina, GameService.MasterVolume));
        });

        foreach (var (key, damaged) in records)
        {
            // Single also fails on a second copy, so a record may be set aside only once per run,
            // with its text unchanged.
            Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(install.Folder, $"{key}.damaged-*"))));
            Assert.Contains($"{key} is damaged", File.ReadAllText(install.PathOf("errors.log")));
        }
    }

    [Fact]
    public void The_last_good_copy_is_used_although_the_boot_saves_before_it_reads_the_record()
    {
        using var install = new Install { Offline = true };
        install.Store(new() { ["user_data"] = "{\"user_c" });
        // If the early save put the damaged file in place of this copy, the 730 coins would be
        // lost before anyone read them.
        install.Store(new() { ["user_data"] = """{"user_coin":{"Value":730,"FieldType":1}}""" }, "prefs.json.bak");
        install.Start(static player => Assert.Contains("730", player.ReachHome().Texts()));
        Assert.Contains("730", install.Stored("user_data"));
    }

    [Fact]
    public void A_record_taken_from_the_last_good_save_is_stored_as_reading_left_it()
    {
        using var install = new Install { Offline = true };
        // Two ticks take the race into its preparing phase, state 1, which gives the test a
        // genuine record to use as the last good copy.
        install.Start(static player => player.ReachHome().Tick(2));
        string preparing = install.Stored("race_event");
        Assert.StartsWith("""{"state":1,""", preparing);
        install.Store(new() { ["race_event"] = preparing }, "prefs.json.bak");
        install.Store(new() { ["race_event"] = "{\"state\":" });
        install.Now += TimeSpan.FromDays(3 * 365);

        // The join time ran out long ago, so reading the race ends its phase, and that is what has to be stored.
        install.Start(static player =>
        {
            player.ReachHome();
            Assert.Equal(EventState.Deactivated, RaceManager.EventState);
        });
        Assert.StartsWith("""{"state":0,""", install.Stored("race_event"));
    }

    [Fact]
    public void Numbers_and_records_are_read_with_their_defaults_and_nothing_is_no_damage()
    {
        using var install = new Install();
        install.Engine(static rig =>
        {
            rig.SetData("seven", "7");
            rig.SetData("nobody", "null");
            rig.SetData("emptied", "");
            rig.SetData("empty number", "");
            Preferences.SetInt("wrong kind", 3);

            // The default is given as text and read like a stored value, so "2" becomes 2. It also
            // stands in for the key that holds an int where text is expected.
            Assert.Equal([7, 2, 2, 2],
                new[] { "seven", "absent", "empty number", "wrong kind" }.Select(key => rig.GetData<int>(key, "2")));
            Assert.Null(rig.GetData<SpinPlayerData>("nobody"));
            Assert.Null(rig.GetData<SpinPlayerData>("emptied"));
            Assert.Equal(4, rig.GetData<SpinPlayerData>("absent", """{"AmountTurnSpin":4}""")!.AmountTurnSpin);
        });
        // Absent keys and a stored null leave no file behind. Spaces in a key become underscores
        // in the file name, and the names are sorted because the folder lists them in no set
        // order.
        Assert.Equal(
            ["empty_number", "wrong_kind"],
            Directory.GetFiles(install.Folder, "*.damaged-*").Select(Path.GetFileNameWithoutExtension).Order());
    }
}
