namespace Cordon.Tests;

/// <summary>
/// The seeds of the tests that go by chance. Each runs a few fixed ones, unless <c>CORDON_SEEDS</c> names another, as in
/// <c>17</c>, or a range for a longer search, as in <c>100-199</c>.
/// </summary>
internal static class Seeds
{
    private static readonly string? Named = Environment.GetEnvironmentVariable("CORDON_SEEDS");

    public static TheoryData<int> Or(params int[] usual)
    {
        if (string.IsNullOrEmpty(Named))
            return [.. usual];

        int[] ends = Array.ConvertAll(Named.Split('-'), int.Parse);
        return [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)];
    }
}
