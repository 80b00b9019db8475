/*
 * Checks the small helpers for text, random picks, dates and logging, mostly at the values where
 * their result changes form. Random helpers are drawn many times and judged by the set of results,
 * since a single draw proves nothing.
 */
namespace Cordon.Tests;

public class UtilityTests
{
    /// <summary>
    /// 86,399 is one second short of a day and still reads to the second. 90,061 is a day, an hour,
    /// a minute and a second, of which the long form keeps only days and hours.
    /// </summary>
    [Theory]
    [InlineData(-5, "Finished")]
    [InlineData(0, "Finished")]
    [InlineData(86_399, "23:59:59")]
    [InlineData(90_061, "1D: 01H")]
    public void A_countdown_reads_in_days_or_to_the_second(int seconds, string text) => Assert.Equal(text, seconds.ToTimeFormat());

    /// <summary>
    /// Less than 10,000 above a whole million is dropped, so 1,009,999 reads 1M. 999,999,999 rounds
    /// up to 1000.00 but stays in millions.
    /// </summary>
    [Theory]
    [InlineData(999_999, "999,999")]
    [InlineData(1_009_999, "1M")]
    [InlineData(1_010_000, "1.01M")]
    [InlineData(999_999_999, "1000.00M")]
    [InlineData(1_500_000_000, "1.50B")]
    public void Large_numbers_are_shortened(long number, string text) => Assert.Equal(text, number.ToShortString());

    [Fact]
    public void Picks_keep_to_their_bounds_and_an_unreadable_date_is_now() => Fresh.Engine(static rig =>
    {
        List<int> numbers = [1, 2, 3, 4];
        Assert.Equal([1, 2, 3, 4], numbers.GetRandomElements(4).Order());
        // A request for none still yields one element, while a request for more than the list
        // holds throws.
        Assert.Single(numbers.GetRandomElements(0));
        Assert.Throws<ArgumentException>(() => numbers.GetRandomElements(5));

        // The elements 1 and 3 have weight 0 and must not turn up. With weights 1 and 3, a hundred
        // draws all but surely show both others.
        Assert.Equal([2, 4], Outcomes(() => numbers.WeightedRandom([0, 1, 0, 3])));
        Assert.Equal([3, 4], Outcomes(() => rig.Random(numbers, start: 2)));
        Assert.Equal([1, 2], Outcomes(() => rig.Random<int>(-3, 1)));
        Assert.Equal([2, 3], Outcomes(() => (int)rig.Random(ResourceType.Diamond, ResourceType.Coin)));

        // February has no 31st, so parsing fails and the out value falls back to the current time.
        Assert.False("31/02/2026".TryGetDate(out var day));
        Assert.Equal(Time.Now, day);

        static IEnumerable<int> Outcomes(Func<int> draw) => Enumerable.Range(0, 100).Select(_ => draw()).Distinct().Order();
    });

    [Fact]
    public void A_logged_sequence_lists_each_element_with_its_fields() => Fresh.Engine(static rig =>
    {
        rig.LogError(new[] { new SpinPlayerData { AmountTurnSpin = 2 }, null });
        Assert.Equal(
            "<color=cyan>Rig</color>:\n<color=#FF0000>0.Cordon.Game.SpinPlayerData: AmountTurnSpin=2; </color>\n<color=#FF0000>1.: null</color>\n",
            Assert.Single(rig.Lines));
    });
}
