/*
 * Checks that the game survives saved files that are missing, cut short or filled with nonsense.
 * Saves plays one game and keeps its files as text; Copy writes them into a new install for each
 * test that damages them. One test compares play after a single damaged file with SoundSummary,
 * the result from undamaged files. Another spoils records by seed, boots, inspects the rooms file
 * and lets a monkey play on. The last needs no copy, as it sets a fresh player's tutorial and room
 * records by hand.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Cordon.Tests;

public class DamageTests
{
    private const string Prefs = "prefs.json";
    /// <summary>
    /// Each of the two files has a backup beside it with .bak added to its name.
    /// </summary>
    private const string Rooms = "playerData.json";

    /// <summary>A game on day 4 with people in quarantine, somebody at the checkpoint and every record stored.</summary>
    private static readonly Lazy<Dictionary<string, string>> Saves = new(static () =>
    {
        using var install = new Install();
        install.Play("--days", "3");
        install.Start(static player =>
        {
            player.EnterGame().CallNext().Wait(1);
            Assets.Load<ExpandRoomData>().SaveData();
            Preferences.SetString(GameDataConfig.HUMAN_DATA_KEY, Scenario.Manager.gameDataConfig.ConvertData());
            player.LeaveToHome().Click("Daily gift").Click("Claim").Wait(3).Tap(Key.Escape);
            player.Click("Race").Click("Join").Wait(3).Tap(Key.Escape);
            player.Click("Wheel").Click("Free spin").Click("Collect");
        });
        // The files are read into memory before the install is disposed of. Tests share this one
        // result, so it must not be changed.
        return new WatchedFolder(install.Folder).Copy();
    });

    /// <summary>
    /// The comparison rests on equal saves giving an equal summary for the day played.
    /// </summary>
    private static readonly Lazy<string> SoundSummary = new(static () =>
    {
        using var install = Copy();
        var (exitCode, summary, errors) = install.Play("--days", "1");
        Assert.True(exitCode == 0, errors);
        return summary;
    });

    public static TheoryData<int> Runs => Seeds.Or(1, 2, 3);

    [Theory]
    [InlineData(Prefs, null)]
    [InlineData(Prefs, "\0\0\0\0")]
    [InlineData(Rooms, null)]
    [InlineData(Rooms, """{"Room0":[{"info":{"humanGen""")]
    [InlineData(Rooms, "[1]")]
    public void A_lost_or_unreadable_file_gives_way_to_the_last_good_one(string file, string? damaged)
    {
        using var install = Copy();
        // Only the main file goes; its backup stays. A null damaged leaves the file missing, other
        // values put that text in its place.
        File.Delete(install.PathOf(file));
        if (damaged != null)
            File.WriteAllText(install.PathOf(file), damaged);

        Assert.Equal(SoundSummary.Value, install.Play("--days", "1").Output);
        // Unreadable text must survive in exactly one .damaged- file. For a file that was missing,
        // SingleOrDefault gives null, which matches damaged and shows that no such copy was made.
        Assert.Equal(damaged, Directory.GetFiles(install.Folder, file + ".damaged-*").Select(File.ReadAllText).SingleOrDefault());
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Whatever_the_saves_hold_the_game_boots_and_days_can_be_played(int seed)
    {
        var wild = new Wild(seed);
        using var install = Copy();
        File.WriteAllText(install.PathOf(Prefs), SpoilRecords(Saves.Value[Prefs], wild));
        bool areRoomsWhole = wild.OneIn(3);
        if (!areRoomsWhole)
            File.WriteAllText(install.PathOf(Rooms), wild.Spoil(Saves.Value[Rooms]));

        // Each backup goes about half the time, so the game may have no good file to fall back on.
        foreach (string file in new[] { Prefs, Rooms }.Where(_ => wild.OneIn(2)))
            File.Delete(install.PathOf(file + ".bak"));

        // Zero days boots the game without playing, so the rooms file read next shows what loading
        // alone made of the saves.
        var (exitCode, _, errors) = install.Play("--days", "0");
        Assert.True(exitCode == 0, errors);
        var rooms = (JObject)Json.Parse(File.ReadAllText(install.PathOf(Rooms)));
        Assert.NotEmpty(rooms);
        // With the rooms file left whole, wild preferences alone must not lose, add or rename a
        // person. Spoiled rooms promise no such thing.
        if (areRoomsWhole)
            Assert.Equal(NamesIn(Json.Parse(Saves.Value[Rooms])), NamesIn(rooms));

        install.PlayWithMonkey(days: 2, seed);
    }

    [Fact]
    public void A_gap_in_the_tutorial_and_a_forgotten_first_room_do_not_hold_the_player_up() => Fresh.Start(static player =>
    {
        // Marks each step as finished except CallHuman, which makes the gap.
        var steps = Enum.GetValues<TutorialName>()
            .Select(name => new TutorialData { tutorialName = name, finishTutorialStep = name != TutorialName.CallHuman });
        Preferences.SetString(TutorialManager.TUTORIAL_KEY, Json.Write(steps));
        player.Owning();
        // Comes after Owning, whose stored flags it turns off by replacing each "true" in the
        // text.
        Preferences.SetString(UserInventories.USER_DATA_KEY, Preferences.GetString(UserInventories.USER_DATA_KEY).Replace("true", "false"));

        player.EnterGame().FinishTutorial().CallNext().SendTo(Scenario.Quarantine);
        Assert.Equal("1/4", Scenario.Manager.GetNumberPersonInQuarantine());
    });

    /// <summary>
    /// Finds names at any depth and sorts them, so that moved people compare equal while a lost or
    /// doubled one does not.
    /// </summary>
    private static IEnumerable<string?> NamesIn(JToken rooms) => rooms.SelectTokens("$..humanName").Values<string>().Order();

    private static Install Copy()
    {
        var install = new Install();
        foreach (var (name, text) in Saves.Value)
            File.WriteAllText(install.PathOf(name), text);

        return install;
    }

    /// <summary>Spoils about every other record, and adds wild ones under the names that this game has not stored yet.</summary>
    private static string SpoilRecords(string file, Wild wild)
    {
        var prefs = Json.Parse(file);
        var (ints, strings) = ((JObject)prefs["ints"]!, (JObject)prefs["strings"]!);
        var declared = new[] { typeof(PlayerPrefsKey), typeof(PlayerPrefsManager), typeof(SDKLogsPrefs), typeof(QuellorPlayerPrefs) }
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static)).Select(field => field.GetValue(null));
        // Union drops repeated names, so a key is handled once. The array is filled before the
        // loop, which removes entries from the very objects listed here.
        string[] keys = [.. ints.Properties().Concat(strings.Properties()).Select(entry => entry.Name).Union(declared.OfType<string>())];
        foreach (string key in keys.Where(_ => wild.OneIn(2)))
        {
            string? text = (string?)strings[key];
            // The single | runs both removals. A stored record keeps its kind, number if text is
            // null, while a new name gets either kind by chance; about one time in twelve the
            // choice is then flipped. A stored string "5" thus mostly stays a string, but may come
            // back as a number.
            bool isNumber = (ints.Remove(key) | strings.Remove(key) ? text == null : wild.OneIn(2)) != wild.OneIn(12);
            // About one chosen key in twelve is not written back, so a stored record is lost
            // altogether.
            if (!wild.OneIn(12))
                (isNumber ? ints : strings)[key] = isNumber ? wild.Number() : wild.Spoil(text ?? "0");
        }

        return prefs.ToString();
    }
}
