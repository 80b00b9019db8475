/*
 * Turns numbers and durations into display text, and integers into dictionary keys and back. The
 * overloads for int and float pass through the long version of ToShortString, and ToTimeFormat
 * uses GetFormattedTimerShort for spans under a day.
 */
namespace Quellor.Utilities;

public static partial class QuellorExtensions
{
    public const string STR_KEY = "k";

    private const long Million = 1_000_000;
    private const long Billion = 1_000_000_000;

    public static string ToDictKey(this int value) => STR_KEY + value;

    /// <summary>
    /// Drops exactly one character, so "k12" gives 12; STR_KEY has to stay one character long for
    /// this to undo ToDictKey.
    /// </summary>
    public static int DictKeyToInt(this string dictKey) => int.Parse(dictKey[1..]);

    public static bool NotEquals(this string value, string? pair) => !value.Equals(pair, StringComparison.Ordinal);

    /// <summary>
    /// Zero gets a plus sign too, as "+0".
    /// </summary>
    public static string WithSign(this int f) => f < 0 ? $"{f}" : $"+{f}";

    public static string SetColor(this string message, string color) => $"<color={color}>{message}</color>";

    public static string SetColor(this string message, Color color) => message.SetColor(color.ToString().ToLowerInvariant());

    /// <summary>The number in full below a million, and from there on as "2M", "2.01M" or "1.50B".</summary>
    public static string ToShortString(this long num) => num switch
    {
        < Million => $"{num:n0}",
        >= Billion => $"{num / (float)Billion:f2}B",
        _ when num % Million < Million / 100 => $"{num / Million}M",
        _ => $"{num / (float)Million:f2}M",
    };

    public static string ToShortString(this int num) => ((long)num).ToShortString();

    /// <summary>
    /// The cast cuts off the fraction, so 12.9 is shown as 12.
    /// </summary>
    public static string ToShortString(this float num) => ((long)num).ToShortString();

    /// <summary>
    /// Minutes do not roll over into hours: 3725 seconds give "62:05".
    /// </summary>
    public static string TimeToString(this int totalSeconds) => $"{totalSeconds / 60:00}:{totalSeconds % 60:00}";

    /// <summary>
    /// Days are folded into the hours, so one day and two hours start with "26".
    /// </summary>
    public static string GetFormattedTimerShort(this TimeSpan ts) =>
        $"{ts.Days * 24 + ts.Hours:00}:{ts.Minutes:00}:{ts.Seconds:00}";

    /// <summary>A countdown's text: "1D: 01H", "23:59:59" or "Finished".</summary>
    public static string ToTimeFormat(this int totalSeconds)
    {
        // 90000 seconds are one day and one hour, giving "1D: 01H", with minutes and seconds left
        // out. Zero and negative totals give "Finished".
        var span = TimeSpan.FromSeconds(totalSeconds);
        if (span.Days >= 1)
            return $"{span.Days}D: {span.Hours:D2}H";
        return totalSeconds > 0 ? span.GetFormattedTimerShort() : "Finished";
    }
}
