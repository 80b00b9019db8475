/*
 * Holds the wording of the in-game manual against the data the game works with. The first test
 * reads the bands out of the tablet's labels with Band.Of, then probes them with readings around
 * each limit and compares colours with the TemperatureData table. The second looks for the blood
 * test in the texts of two decision tiles.
 */
namespace Cordon.Tests;

public sealed class ManualTests
{
    [Fact]
    public void Every_reading_lies_in_one_band_of_the_manual_and_takes_that_band_s_colour() => Fresh.Start(static player =>
    {
        player.EnterGame();
        var manual = GameService.ShowPopup<TabletPopup>().SceneObject.FindAllInChildren<Label>();
        var table = Assets.Load<TemperatureData>();
        var ranges = table.GetTemperatureData().Values;
        Check(" °C", table.GetTemperatureColor, 0.01f, ranges.SelectMany(range => new[] { range.minTemperature, range.maxTemperature }));
        // The highest pulse probed is one below maxPulse, while maxTemperature is probed itself.
        Check(" bpm", table.GetPulseColor, 1, ranges.SelectMany(range => new float[] { range.minPulse, range.maxPulse - 1 }));

        // Either side of every limit that the manual names, and the ends of what the thermometer draws.
        void Check(string unit, Func<float, Color> colourOf, float step, IEnumerable<float> drawn)
        {
            var bands = manual.Where(label => label.Text.EndsWith(unit, StringComparison.Ordinal)).Select(label => Band.Of(label, unit)).ToList();
            // Demands one band for each grade, in the order of the enum.
            Assert.Equal(Enum.GetValues<SymptomGrade>(), bands.Select(band => band.Grade));
            // OfType drops the null of a band that is open at one end.
            var limits = bands.SelectMany(band => new[] { band.Low, band.High }).OfType<float>();
            // A limit of 39 with a step of 0.01 gives 38.99, 39 and 39.01. A gap between bands
            // shows as no holder, an overlap as two.
            foreach (float reading in limits.SelectMany(limit => new[] { limit - step, limit, limit + step }).Concat(drawn))
            {
                var holders = bands.FindAll(band => band.Holds(reading));
                Assert.True(holders.Count == 1, $"{reading}{unit} lies in {holders.Count} bands: {string.Join(", ", holders)}");
                Assert.True(colourOf(reading).Equals(table._colors[(int)holders[0].Grade]), $"{reading}{unit} is not coloured {holders[0]}");
            }
        }
    });

    [Fact]
    public void The_decision_tells_the_blood_test_where_the_gates_go_by_it() => Fresh.Start(static player =>
    {
        player.EnterGame();
        var choice = GameService.ShowPopup<SelectZonePopup>();
        foreach (var tile in new[] { choice.safeZoneButton, choice.quarantineZoneButton })
            Assert.Contains("blood test", string.Join(' ', tile.SceneObject.FindAllInChildren<Label>().Select(label => label.Text)));
    });

    /// <summary>A band as the manual words it: "up to 39", "over 39 to 42", "over 42", or "39 to 42" with both ends in it.</summary>
    private sealed record Band(SymptomGrade Grade, string Text, float? Low, bool HoldsLow, float? High)
    {
        public static Band Of(Label label, string unit)
        {
            // The grade comes from the label's path in the scene, not from its text; Single throws
            // unless exactly one grade's name stands between slashes there.
            var grade = Enum.GetValues<SymptomGrade>().Single(grade => label.SceneObject.ToString().Contains($"/{grade}/"));
            string words = label.Text[..^unit.Length];
            bool over = words.StartsWith("over ", StringComparison.Ordinal);
            // "over 39 to 42" loses its first five characters and splits into 39 and 42, with the
            // low end left out. "up to 39" splits into "up" and 39, and "over 42" leaves a single
            // end, so High stays null.
            string[] ends = words[(over ? 5 : 0)..].Split(" to ");
            return ends[0] == "up"
                ? new(grade, label.Text, null, false, float.Parse(ends[1]))
                : new(grade, label.Text, float.Parse(ends[0]), !over, ends.Length > 1 ? float.Parse(ends[1]) : null);
        }

        public bool Holds(float reading) =>
            (Low is not { } low || reading > low || (HoldsLow && reading == low)) && (High is not { } high || reading <= high);

        public override string ToString() => $"{Grade} \"{Text}\"";
    }
}
