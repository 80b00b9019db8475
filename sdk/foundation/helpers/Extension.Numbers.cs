/*
 * Formats numbers for display and rounds them to coarser values. The float formatters widen to
 * double and share its path, while int has its own. Grouping separators follow the current
 * culture.
 */
namespace Cordon.Sdk;

public static partial class Extension
{
    public const string NUMBER_FORMAT = "N0";
    public const string NUMBER_FORMAT_THOUSAND = "0K";

    private const int ShortenedFrom = 100_000;
    private const double DecimalCeiling = 7.922816251426434e28;

    public static string ToFullNumberString(this float num) => ToFullNumberString((double)num);

    public static string ToFullNumberString(this double num) => RoundAway(num).ToString(NUMBER_FORMAT);

    public static string ToFullNumberString(this int num) => num.ToString(NUMBER_FORMAT);

    public static string ToShortNumberString(this float num) => ToShortNumberString((double)num);

    /// <summary>
    /// Rounds to the nearest thousand, so 123,500 gives "124K". Negative numbers fall below the
    /// threshold and are written in full.
    /// </summary>
    public static string ToShortNumberString(this double num) =>
        num >= ShortenedFrom ? RoundAway(num / 1000).ToString(NUMBER_FORMAT_THOUSAND) : num.ToFullNumberString();

    /// <summary>
    /// Integer division drops the remainder, so 123,999 gives "123K".
    /// </summary>
    public static string ToShortNumberString(this int num) =>
        num >= ShortenedFrom ? (num / 1000).ToString(NUMBER_FORMAT_THOUSAND) : num.ToFullNumberString();

    public static string To2DigitNumber(this int num) => num > 9 ? num.ToString() : $"0{num}";

    /// <summary>
    /// A cast beyond decimal's range throws OverflowException, so doubles from the ceiling up
    /// become decimal.MaxValue.
    /// </summary>
    public static decimal ToDecimal(this double d) => d >= DecimalCeiling ? decimal.MaxValue : (decimal)d;

    /// <summary>Rounds a number of three or more whole digits to three significant ones.</summary>
    public static float RoundNumber(this float num)
    {
        int digits = WholeDigits(num);
        if (digits < 3)
            return num;

        // For 12,345 the step is 100: 123.45 rounds to 123, giving 12,300.
        float step = MathF.Pow(10, digits - 3);
        return step * MathF.Round(num / step);
    }

    /// <summary>Takes 50 off a number in the thousands, 50,000 off one in the millions and so on, and rounds up.</summary>
    public static float CeilNumber(this float num) => WholeDigits(num) switch
    {
        < 4 => num,
        <= 6 => MathF.Ceiling(num - 50),
        <= 9 => MathF.Ceiling(num - 50_000),
        _ => MathF.Ceiling(num - 50_000_000),
    };

    /// <summary>
    /// Numbers below 1, negatives included, count as zero digits, so RoundNumber and CeilNumber
    /// return them unchanged.
    /// </summary>
    private static int WholeDigits(float num) => num >= 1 ? ((int)num).ToString().Length : 0;
}
