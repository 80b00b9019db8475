using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace QuellorUtils;

/// <summary>Small generic helpers for texts, numbers, values and sequences, written so that calls can be chained.</summary>
public static partial class Algorithm
{
    [GeneratedRegex(@"[?&](\w[\w.]*)=([^?&]+)")]
    private static partial Regex _regex { get; }

    public static bool HasContent([NotNullWhen(true)] this string? source) => !string.IsNullOrWhiteSpace(source);

    public static bool IsEmpty([NotNullWhen(false)] this string? source) => string.IsNullOrWhiteSpace(source);

    public static int ToInt(this string str) => int.Parse(str);

    public static float ToFloat(this string str) =>
        float.Parse(str) is var number && float.IsInfinity(number) && str.Any(char.IsDigit)
        ? throw new OverflowException("The number does not fit a float.")
        : number;

    public static bool OnlyCharactersIn(this string source, string allowedChars) => source.All(allowedChars.Contains);

    /// <summary>The pairs of a query, still percent-encoded. A name that occurs twice is an argument error.</summary>
    public static IReadOnlyDictionary<string, string> ParseQueryString(this Uri uri) =>
        _regex.Matches(uri.PathAndQuery).ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value).AsReadOnly();

    public static int Difference(this int source, int target) => source - target >= 0 ? source - target : target - source;

    public static int Multiply(this int source, int right) => source * right;

    public static float Multiply(this int source, float right) => source * right;

    public static float Multiply(this float source, float right) => source * right;

    public static int Plus(this int source, int right) => source + right;

    public static float Plus(this float source, float right) => source + right;

    public static float Sqrt(this float source) => MathF.Sqrt(source);

    public static float Pow(this float source, float power) => (float)Math.Pow(source, power);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int Round(this float source) => (int)MathF.Round(source);

    public static int FloorToInt(this float source) => (int)MathF.Floor(source);
}
