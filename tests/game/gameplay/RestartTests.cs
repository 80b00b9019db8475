/*
 * Checks what survives closing the game, and what the game makes of damaged or contradictory
 * saves. A test either starts one install several times, each start reading what the last one
 * left, or writes rooms, preferences or a backup by hand before the game reads them. Roll gives
 * the rooms as text, with each person's nights after the name and a dash for an empty slot.
 * Refused data must still be found, unchanged, in a file marked as damaged.
 */
using static Cordon.Game.HumanStatusType;
using static Cordon.Tests.Scenario;

namespace Cordon.Tests;

public class RestartTests
{
    /// <summary>
    /// A preference key that carries a value from one start to the next, since the static lambdas
    /// cannot capture a local variable.
    /// </summary>
    private const string Remembered = "remembered by the test";

    [Fact]
    public void A_person_outlives_a_restart_until_a_gate_applies_the_decision()
    {
        using var install = new Install();
        install.Start(static player =>
        {
            // Choose only makes the decision. The game closes before a gate has applied it, so the
            // next start must bring the person back undecided.
            player.BeginDay(Warning_Normal, Safe).CallNext().Choose(Safety);
            Preferences.SetString(Remembered, AtStation!.GetHumanData().ToString());
        });
        install.Start(static player =>
        {
            player.EnterGame().AwaitArrival();
            AssertSamePersonCountedOnce();
            player.SendTo(Quarantine).VisitRoom(0).Inspect(0);
            // Two seconds after the selection the person is still on the way out of the room, and
            // the start ends there.
            player.Use(player.Hud.selectHumanButton).Wait(2);
            Assert.True(Manager.isSelectHuman);
        });
        install.Start(static player =>
        {
            // Whoever was still on the way out of the room is back in it.
            Assert.Equal(0, player.EnterGame().VisitRoom(0).Inspect(0));
            Assert.Null(AtStation);
            // This time the start ends later, once the loading popup is up. From here on the
            // person belongs to the station, which the next start confirms.
            player.Use(player.Hud.selectHumanButton).Await<LoadingZonePopup>();
        });
        install.Start(static player =>
        {
            player.EnterGame().AwaitArrival();
            AssertSamePersonCountedOnce();
            // The slot stays in the list as empty; the person must not be both here and at the
            // station.
            Assert.Equal(["Room0: -"], Roll());
            player.SendTo(Safety).CallNext().Choose(Liquidation).Await(static () => UserInventories.Instance.Money == 200, "the penalty");
            // The penalty is taken while the person is still in sight, so the game closes between
            // the counting and the departure.
            Assert.NotNull(AtStation);
        });
        install.Start(static player =>
        {
            // The liquidation of the healthy was counted with its penalty, and costs the bonus.
            player.EnterGame().ContinueFromReport();
            // Still 200, so neither a second penalty nor a bonus came with the restart, and nobody
            // was called a second time.
            Assert.Equal((2, 200, 2), (player.Day, player.Money, Manager.CountSpawnedHuman));
        });
    }

    /// <summary>
    /// The two cases close the game at different moments: with the penalty just taken, or after the
    /// person has left. Both must leave the same save.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wrong_decision_outlives_a_restart_and_costs_that_day_s_bonus_only(bool closedOnceThePenaltyIsTaken)
    {
        using var install = new Install();
        install.Start(closedOnceThePenaltyIsTaken, static (player, closedOnceThePenaltyIsTaken) =>
        {
            player.Owning(money: 500).BeginDay(Safe, Safe).CallNext();
            if (closedOnceThePenaltyIsTaken)
                player.Choose(Liquidation).Await(static () => UserInventories.Instance.Money == 200, "the penalty");
            else
                player.SendTo(Liquidation);

            // 500 less the penalty of 300.
            Assert.Equal((200, 1), (UserInventories.Instance.Money, Manager.WrongHumanCount));
        });
        install.Start(static player =>
        {
            Assert.Equal(("1", "$0"), ReportAfterTheLastPerson(player.EnterGame()));
            player.ContinueFromReport();
            // 200 and 500 for the second person make 700, with no bonus for a day that had a
            // mistake.
            Assert.Equal((2, 700), (player.Day, player.Money));
        });
        install.Start(static player =>
        {
            player.EnterGame().CallNext().SendTo(Safety);
            // The mistake must not reach into day 2, whose two right decisions earn 50 each.
            Assert.Equal(("0", "$100"), ReportAfterTheLastPerson(player));
        });

        static (string Wrong, string Bonus) ReportAfterTheLastPerson(Player player)
        {
            var report = player.CallNext().SendTo(Safety).Await<DailyReportPopup>();
            // The texts are read only when Continue can be pressed, since the popup is open before
            // its figures are there.
            player.Await(() => player.CanPress(report.continueGameButton), "the figures");
            return (report.wrongPersonText.Text, report.bonusText.Text);
        }
    }

    [Fact]
    public void A_person_of_an_earlier_day_is_counted_once_a_day_however_often_rechecked_across_restarts()
    {
        using var install = new Install();
        install.Start(static player =>
        {
            // Paul was called on day 1 and it is now day 2, so his first recheck counts towards
            // the day. Sending him back and checking him again must not.
            player.Owning(day: 2).Holding((0, [Person("Paul", calledOn: 1, nights: 1)])).BeginDay(Safe);
            player.VisitRoom(0).Recheck(0).SendTo(Quarantine);
            Assert.Equal(1, Manager.HumanCheckedCountDay);
        });
        install.Start(static player =>
        {
            player.EnterGame().VisitRoom(0).Recheck(0).SendTo(Quarantine);
            // The count was stored and read back as 1, and the second recheck, after the restart,
            // has not raised it.
            Assert.Equal(("1", 1), (Preferences.GetString("checked_human_in_day"), Manager.HumanCheckedCountDay));
            player.CallNext().SendTo(Safety).ContinueFromReport();
        });
        install.Start(static player =>
        {
            player.EnterGame().VisitRoom(0).Recheck(0);
            // A new day has begun, so the same person counts once more.
            Assert.Equal((3, 1), (player.Day, Manager.HumanCheckedCountDay));
        });
    }

    [Fact]
    public void Half_done_things_are_settled_and_the_stored_person_comes_before_the_danger() => Fresh.Start(static player =>
    {
        var twice = Person("Twice", calledOn: 3);
        // Called on day 2 and now a night behind on day 3, so the start must add that night and
        // turn this person into a danger.
        var zombie = Person("Unaged", Danger, calledOn: 2);
        var odd = Person("Odd", calledOn: 3);
        odd.humanType = 999;
        // Twice is stored both at the station and in room 0. The station wins, and the copy in the
        // room must go.
        Preferences.SetString("is_checking_human", twice.ToString());
        Preferences.SetString("spawned_human_in_day", "1");

        // Room 1 was never paid for, room 2 has lost its list, and the inventory has forgotten room 3.
        var nameless = new HumanData(null!, twice.status);
        player.Owning(day: 3, rooms: 2).Holding((0, [twice, zombie, nameless, null, odd]), (1, []), (3, [Person("Kept", calledOn: 3)]));
        player.BeginDay(Safe).AwaitArrival().DoesNotSee<DangerPopup>();

        Assert.Equal("Twice", AtStation!.GetHumanData().info.humanName);
        // Twice and the nameless record leave room 0, and Odd, fifth in the list, moves into the
        // freed first slot. Unaged has gained a night. Odd stays despite a humanType of 999.
        Assert.Equal(["Room0: Odd/0 Unaged/1 - -", "Room2:", "Room3: Kept/0"], Roll().Order());
        // Room 1 is empty and was not paid for, so it stays closed. Room 3 counts as bought
        // because somebody lives there.
        Assert.Equal([true, false, true, true], Enumerable.Range(0, 4).Select(UserInventories.Instance.IsPurchasedRoom));
        Assert.Single(Directory.GetFiles(Application.DataFolder.Path, "playerData.json.damaged-*"));
        // The warning about Unaged waits until the station is free again.
        player.SendTo(Safety).Await<DangerPopup>();
    });

    /// <summary>
    /// In the first case the fifth person opens room 1. In the second, room 1 has only its first
    /// slot free, which P4 takes, so P5 and P6 go on to room 2.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 5, new[] { "Room0: P0/0 P1/0 P2/0 P3/0", "Room1: P4/0" })]
    [InlineData(new[] { 1 }, 7, new[] { "Room0: P0/0 P1/0 P2/0 P3/0", "Room1: P4/0 Guest 1.1/0 Guest 1.2/0 Guest 1.3/0", "Room2: P5/0 P6/0" })]
    public void People_beyond_a_room_s_four_slots_take_a_free_slot_or_the_next_room(int[] bought, int crowd, string[] roll) => Fresh.Start(
        (bought, crowd, roll),
        static (player, rooms) =>
        {
            List<(int, HumanData?[])> held = [(0, [.. Enumerable.Range(0, rooms.crowd).Select(n => Person($"P{n}"))])];
            // Leaves the first slot of room 1 empty and keeps the other three guests.
            if (rooms.bought.Contains(1))
                held.Add((1, [null, .. FullRoom(1)[1..]]));

            player.Owning(rooms: rooms.bought).Holding([.. held]).BeginDay(Safe);
            Assert.Equal(rooms.roll, Roll());
            // A room that had to be opened for the crowd counts as bought afterwards, and the
            // others do not.
            Assert.Equal(
                Enumerable.Range(0, 4).Select(room => rooms.roll.Any(line => line.StartsWith($"Room{room}:"))),
                Enumerable.Range(0, 4).Select(UserInventories.Instance.IsPurchasedRoom));
            Assert.Equal(0, player.VisitRoom(rooms.roll.Length - 1).Inspect(0));
        });

    /// <param name="file">Each name stands for a person of that name; a star after it repeats a member inside the record.</param>
    [Theory]
    [InlineData("""{"Room0":[Ann],"Room1":[Bob,Ann]}""", new[] { "Room0: Ann/0", "Room1: Bob/0 -" })]
    [InlineData("""{"Room0":[Ann,Bob,Cid,Dan],"Room0":[]}""", new[] { "Room0: Ann/0 Bob/0 Cid/0 Dan/0", "Room1:" })]
    [InlineData("""{"Room0":[],"Room1":[],"Room0":[Ann,Bob]}""", new[] { "Room0: Ann/0 Bob/0", "Room1:" })]
    [InlineData("""{"Room0":[Ann,null],"Room9":[Bob,Cid]}""", new[] { "Room0: Ann/0 Bob/0 Cid/0", "Room1:" })]
    [InlineData("""{"Room0":[Ann,Bob,Cid,Dan],"Room1":[Eve,Fay,Gus,Hal],"Room9":[Ivy]}""",
        new[] { "Room0: Ann/0 Bob/0 Cid/0 Dan/0", "Room1: Eve/0 Fay/0 Gus/0 Hal/0", "Room2: Ivy/0" })]
    [InlineData("""{"Room0":[Ann,Bob*,Cid]}""", new[] { "Room0: Ann/0 - Cid/0", "Room1:" })]
    public void Every_readable_person_of_a_damaged_room_file_is_kept_once(string file, string[] roll) => Fresh.Start(
        (file, roll),
        static (player, rooms) =>
        {
            // Turns each bare name into the full record of a person. The pattern wants a bracket
            // or comma right after the name, so the room keys are left alone, as a digit follows
            // their letters.
            string text = System.Text.RegularExpressions.Regex.Replace(rooms.file, @"([A-Z][a-z]+)(\*?)(?=[],])", name =>
            {
                string person = Person(name.Groups[1].Value).ToString();
                // For a starred name the closing brace is cut off and a second humanType added,
                // which makes that one record unreadable.
                return name.Groups[2].Value == "" ? person : person[..^1] + ""","humanType":1}""";
            });
            player.Owning(rooms: 1).Holding(text).BeginDay(Safe);

            // Of two equal people the first stays and the other leaves an empty slot. Of two lists
            // for one room the people are kept, whichever comes first. People from the unknown
            // Room9 fill free slots and then the next room, and an unreadable record costs only
            // its own slot.
            Assert.Equal(rooms.roll, Roll());
            // The damaged file is set aside exactly as it was found, so what could not be read is
            // not lost.
            Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(Application.DataFolder.Path, "playerData.json.damaged-*"))));
        });

    [Fact]
    public void The_saves_have_their_fixed_forms() => Fresh.Start(static player =>
    {
        const string Emma = """
            {"info":{"humanGender":2,"humanName":"Emma"},"status":{"statusType":1,"symptomDict":{"0":[{"symptomZone":1,"symptomType":3}],
            "1":[],"2":[]},"name":"Sore eyes","hideFlags":0},"dayInQuarantine":1,"humanType":4,"callInDay":2}
            """;
        // The constant is broken over lines for reading only; the stored form has no line breaks.
        string emma = Emma.ReplaceLineEndings("");
        player.Owning(day: 3).Holding($$"""{"Room0":[null,{{emma}}]}""").BeginDay(Danger, Safe).CallNext().SendTo(Liquidation);
        // The rooms must be written back character for character, with the empty slot and the
        // order of members kept.
        Assert.Equal($$"""{"Room0":[null,{{emma}}]}""", StoredRooms);
        Assert.Equal("", Preferences.GetString("is_checking_human", "missing"));
        player.VisitRoom(0);
        Assert.Equal("null", Preferences.GetString("is_checking_human"));

        player.Recheck(1);
        // Rechecking Emma moves her out of the room but leaves her slot, so the others keep their
        // places.
        Assert.Equal("""{"Room0":[null,null]}""", StoredRooms);
        (string Key, string Text)[] entries =
        [
            ("is_checking_human", emma),
            ("checked_human_in_day", "2"), ("spawned_human_in_day", "1"), ("spawned_human", "1"),
            ("count_use_thermometer", "0"), ("count_use_scanner", "0"), ("count_use_syringe", "0"),
            ("UserDataKey", """{"currentLevel":3,"soundState":false,"vibrateState":false,"money":300,"quarantinePurchased":"""
                + """[{"purchased":true,"iD":0},{"purchased":false,"iD":1},{"purchased":false,"iD":2},{"purchased":false,"iD":3}]}"""),
        ];
        // Two people were checked, the one called and Emma, but only one was spawned. The 300 is
        // what day 3 pays for the liquidation.
        Assert.Equal(entries, entries.Select(entry => (entry.Key, Preferences.GetString(entry.Key))));
        Assert.StartsWith("""[{"spawnData":[{"statusType":3,"indexData":0,"character":0},{""", Preferences.GetString("HUMAN_DATA"));
    });

    [Fact]
    public void A_day_far_past_the_first_ones_outlives_a_restart()
    {
        using var install = new Install();
        install.Start(static player => player.Owning(day: 20_000).BeginDay(Safe).CallNext().SendTo(Safety).ContinueFromReport());
        install.Start(static player => Assert.Equal(20_001, player.EnterGame().Day));
        // Day 20,001 is accepted here, where the game reached it by play. The next test refuses
        // the same day when the stored preferences hold the inventory alone.
        Assert.Empty(Directory.GetFiles(install.Folder, "*.damaged-*"));
    }

    /// <summary>
    /// The cases in turn lack the money, lack the day, lack whether room 1 was bought, name a day
    /// past the schedule, and give the money twice. None may be filled in by a guess.
    /// </summary>
    [Theory]
    [InlineData("""{"currentLevel":9,"soundState":true,"vibrateState":true,"quarantinePurchased":[{"purchased":true,"iD":0},"""
        + """{"purchased":true,"iD":1},{"purchased":false,"iD":2},{"purchased":false,"iD":3}]}""")]
    [InlineData("""{"soundState":true,"vibrateState":true,"money":900,"quarantinePurchased":[{"purchased":true,"iD":0},"""
        + """{"purchased":true,"iD":1},{"purchased":false,"iD":2},{"purchased":false,"iD":3}]}""")]
    [InlineData("""{"currentLevel":9,"soundState":true,"vibrateState":true,"money":900,"quarantinePurchased":[{"purchased":true,"iD":0},"""
        + """{"iD":1},{"purchased":false,"iD":2},{"purchased":false,"iD":3}]}""")]
    [InlineData("""{"currentLevel":20001,"soundState":true,"vibrateState":true,"money":900,"quarantinePurchased":[{"purchased":true,"""
        + """ "iD":0},{"purchased":true,"iD":1},{"purchased":false,"iD":2},{"purchased":false,"iD":3}]}""")]
    [InlineData("""{"currentLevel":7,"soundState":true,"vibrateState":true,"money":420,"quarantinePurchased":[{"purchased":true,"iD":0},"""
        + """{"purchased":true,"iD":1},{"purchased":false,"iD":2},{"purchased":false,"iD":3}],"money":999999}""")]
    public void An_inventory_that_lacks_or_repeats_a_member_or_is_past_its_schedule_gives_way_to_the_last_good_one(string partial)
    {
        using var install = new Install();
        install.Store(new() { [UserInventories.USER_DATA_KEY] = partial });
        // The same entry in a sound form goes into the backup. Its day 7 and 420 differ from the
        // values in the refused ones, apart from the last case, which is told by its second amount
        // of money.
        install.Store(
            new()
            {
                [UserInventories.USER_DATA_KEY] = """{"currentLevel":7,"soundState":true,"vibrateState":true,"money":420,"quarantine"""
                    + """Purchased":[{"purchased":true,"iD":0},{"purchased":true,"iD":1},{"purchased":false,"iD":2},{"purchased":false,"iD":3}]}""",
            },
            "prefs.json.bak");
        install.Start(static player =>
        {
            player.EnterGame();
            Assert.Equal((7, 420, true), (player.Day, player.Money, UserInventories.Instance.IsPurchasedRoom(1)));
        });
        // Only the refused entry is set aside, under its own key and not as a whole preference
        // file.
        Assert.Equal(partial, File.ReadAllText(Assert.Single(Directory.GetFiles(install.Folder, "UserDataKey.damaged-*"))));
    }

    /// <summary>
    /// The inventory counts only as a text among the strings. Missing, null, a number, a list, an
    /// object, or a text under ints or floats all mean that the file is damaged.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"ints":{},"floats":{},"strings":{}}""")]
    [InlineData("""{"ints":{"First_Login":1},"floats":{},"strings":{"tutorial":"[]"}}""")]
    [InlineData("""{"ints":{},"floats":{},"strings":{"UserDataKey":{"currentLevel":6,"money":5200}}}""")]
    [InlineData("""{"ints":{},"floats":{},"strings":{"UserDataKey":null}}""")]
    [InlineData("""{"ints":{},"floats":{},"strings":{"UserDataKey":5}}""")]
    [InlineData("""{"ints":{},"floats":{},"strings":{"UserDataKey":[]}}""")]
    [InlineData("""{"ints":{},"floats":{},"strings":{"tutorial":"[]","UserDataKey":{}}}""")]
    [InlineData("""{"ints":{"UserDataKey":"{\"currentLevel\":6,\"money\":5200}"},"floats":{},"strings":{}}""")]
    [InlineData("""{"ints":{},"floats":{"UserDataKey":"{\"currentLevel\":6,\"money\":5200}"},"strings":{}}""")]
    public void A_preference_file_without_the_inventory_as_a_text_gives_way_to_a_last_good_one_that_has_it(string emptied)
    {
        using var install = new Install();
        install.Store(new() { [UserInventories.USER_DATA_KEY] = Inventory(day: 5, money: 3000) }, "prefs.json.bak");
        // Written straight to the file, because these cases are about the shape of the file
        // itself.
        File.WriteAllText(install.PathOf("prefs.json"), emptied);

        install.Start(static player => Assert.Equal((5, 3000), (player.EnterGame().Day, player.Money)));
        // The second start shows that the recovery was stored. The single damaged copy below shows
        // that it was not done over again.
        install.Start(static player => Assert.Equal((5, 3000), (player.EnterGame().Day, player.Money)));
        Assert.Equal(emptied, File.ReadAllText(Assert.Single(Directory.GetFiles(install.Folder, "prefs.json.damaged-*"))));
    }

    [Fact]
    public void The_inventory_is_stored_from_the_first_start_on_so_that_a_file_without_it_is_known_for_damaged()
    {
        using var install = new Install();
        install.Start(static player =>
        {
            player.EnterGame();
            // Remembers the inventory as it stands in memory, to be compared with the stored one
            // after the close. Nothing has been bought or earned, so it must have been stored
            // without any such cause.
            Preferences.SetString(Remembered, FieldJson.Write(UserInventories.Instance.userData));
        });
        Assert.Equal(install.Stored(Remembered), install.Stored(UserInventories.USER_DATA_KEY));
    }

    /// <summary>
    /// Fills in the day, the money and all four rooms, with only room 0 bought, so the backup is a
    /// complete inventory that the game accepts.
    /// </summary>
    private static string Inventory(int day, int money) => FieldJson.Write(new UserData
    {
        currentLevel = day,
        money = money,
        quarantinePurchased = [.. Enumerable.Range(0, 4).Select(room => new QuarantineData { iD = room, purchased = room == 0 })],
    });

    /// <summary>
    /// Compares the person at the station with the text remembered in the first start. The count of
    /// 1 shows that neither the restarts nor the recheck counted them again.
    /// </summary>
    private static void AssertSamePersonCountedOnce() =>
        Assert.Equal((Preferences.GetString(Remembered), 1), (AtStation!.GetHumanData().ToString(), Manager.HumanCheckedCountDay));
}
