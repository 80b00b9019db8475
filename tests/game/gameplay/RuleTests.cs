/*
 * Checks single rules of the game against small tables of inputs and results, on an engine from
 * Fresh.Engine without a player. Only the name test moves time on, by stepping the rig.
 */
using static Cordon.Game.HumanStatusType;

namespace Cordon.Tests;

public class RuleTests
{
    [Fact]
    public void The_infected_turn_after_their_nights_in_quarantine() => Fresh.Engine(static _ =>
    {
        (HumanStatusType Type, int Nights, bool Infected, bool Zombie)[] cases =
        [
            (Safe, 5, false, false), (Warning_Normal, 5, false, false),
            (Warning_Sicked, 1, true, false), (Warning_Sicked, 2, true, true),
            (Danger, 0, true, false), (Danger, 1, true, true),
        ];
        // The inputs are part of the compared tuple, so a failure names its case. Warning_Sicked
        // is infected after one night and turns after two; Danger is infected at once and turns
        // after one.
        foreach (var expected in cases)
        {
            var record = new HumanData(null!, new HumanStatus { statusType = expected.Type }) { dayInQuarantine = expected.Nights };
            var person = new HumanStatusController { humanData = record };
            Assert.Equal(expected, (expected.Type, expected.Nights, person.IsInfected, person.IsZombie));
        }
    });

    [Fact]
    public void A_name_of_any_gender_is_drawn_from_both_lists_by_the_millisecond() => Fresh.Engine(static rig =>
    {
        var people = new HumanAllDatas { Names = { [HumanGender.Male] = ["A"], [HumanGender.Female] = ["B", "C"] } };
        SortedSet<string> drawn = [];
        for (int frame = 0; frame < 40; frame++, rig.Step())
        {
            var info = people.GetHumanInfo(HumanGender.None);
            // Two draws in one frame have to agree, because the clock picks the name. The gender
            // returned is that of the list drawn from, not None.
            Assert.Equal(info.humanName, people.GetHumanInfo(HumanGender.None).humanName);
            drawn.Add($"{info.humanName} {info.humanGender}");
        }

        Assert.Equal(["A Male", "B Female", "C Female"], drawn);
    });

    [Fact]
    public void A_turn_is_positive_to_the_left_and_straight_behind() => Fresh.Engine(static _ =>
    {
        Vector3[] targets = [-Vector3.UnitX, Vector3.UnitX, -Vector3.UnitZ, Vector3.Zero, Vector3.UnitY];
        var walker = new SceneObject().Transform;
        // Values are in half turns: a quarter turn is 0.5, straight behind is 1. A target with no
        // horizontal direction gives 0.
        Assert.Equal([0.5f, -0.5f, 1, 0, 0], targets.Select(target => MathF.Round(walker.TurnValue(target), 4)));
    });

    [Fact]
    public void A_reading_at_a_limit_keeps_the_milder_colour() => Fresh.Engine(static _ =>
    {
        var (mild, raised, high) = (Color.White, Color.Black, Color.Red);
        var table = new TemperatureData { _colors = [mild, raised, high] };
        // A limit belongs to the colour below it: 39 is still mild, 39.05 is raised. Past the last
        // limit comes green, which is not in the table.
        Color[] expected = [mild, raised, raised, high, Color.Green];
        Assert.Equal(expected, new[] { 39, 39.05f, 42, 45, 45.1f }.Select(table.GetTemperatureColor));
        Assert.Equal(expected, new float[] { 120, 121, 180, 200, 201 }.Select(table.GetPulseColor));
    });

    [Fact]
    public void The_schedule_grows_to_today_from_any_day_but_day_zero_and_is_stored() => Fresh.Engine(static _ =>
    {
        UserInventories.Instance.userData.currentLevel = 30;
        // The lengths 1, 2 and 3 tag the days. Days 3 to 30 are filled in, and finding only
        // lengths 2 and 3 there shows that day 0 was not repeated.
        var config = new GameDataConfig { humanData = [.. new[] { 1, 2, 3 }.Select(size => new HumanSpawnData { spawnData = new SpawnData[size] })] };

        var today = config.GetHumanSpawnData(0);

        Assert.Equal(31, config.humanData.Count);
        Assert.Equal(config.humanData[30], today);
        Assert.Equal([2, 3], config.humanData.Skip(3).Select(day => day.spawnData.Length).Distinct().Order());
        Assert.Equal(config.ConvertData(), Preferences.GetString("HUMAN_DATA"));
    });
}
