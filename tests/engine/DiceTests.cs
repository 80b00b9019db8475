/*
 * Checks that Dice spreads its first draws evenly over neighbouring seeds, and that a range
 * includes its first bound but not its second, even when it runs downwards.
 */
namespace Cordon.Tests;

public sealed class DiceTests
{
    [Fact]
    public void The_first_draws_of_neighbouring_seeds_are_unrelated()
    {
        int[] draws = [.. Enumerable.Range(0, 1000).Select(seed => new Dice(seed).Range(0, 4))];
        var pairs = draws.Zip(draws.Skip(1)).CountBy(pair => pair).ToList();

        // Four values make 16 possible pairs, so the 999 neighbours should give about 62 of each.
        Assert.Equal(16, pairs.Count);
        Assert.All(pairs, pair => Assert.InRange(pair.Value, 35, 90));
    }

    [Theory]
    [InlineData(-2, 2, new[] { -2, -1, 0, 1 })]
    [InlineData(5, 5, new[] { 5 })]
    [InlineData(3, 0, new[] { 1, 2, 3 })]
    [InlineData(int.MaxValue - 1, int.MaxValue, new[] { int.MaxValue - 1 })]
    public void A_range_gives_its_first_bound_and_never_its_second(int first, int second, int[] expected)
    {
        var dice = new Dice(1);

        Assert.Equal(expected, Enumerable.Range(0, 200).Select(_ => dice.Range(first, second)).Distinct().Order());
    }
}
