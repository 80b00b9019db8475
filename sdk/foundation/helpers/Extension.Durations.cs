/*
 * Turns a number of seconds into clock-style text. Each formatter converts through SpanOf and
 * fills a pattern with the span's components, which drop fractions and wrap at the next larger
 * unit. The adaptive ones choose the pattern by whether a full day has been reached.
 */
namespace Cordon.Sdk;

public static partial class Extension
{
    public const string TIME_FORMAT_MM_SS = "{0:D2}:{1:D2}";
    public const string TIME_FORMAT_HH_MM_SS = "{0:D}:{1:D2}:{2:D2}";
    public const string TIME_FORMAT_DD_HH_MM = "{0:D}:{1:D2}:{2:D2}";
    public const string TIME_FORMAT_DD_HH_MM_SS_SHORT = "{0:D}d {1:D2}:{2:D2}:{3:D2}";
    public const string TIME_FORMAT_DD_HH_SHORT = "{0:D}d {1:D2}h";

    /// <summary>
    /// Hours are left out: 3,725 seconds gives "02:05".
    /// </summary>
    public static string ToShortTimeString(this double num) =>
        string.Format(TIME_FORMAT_MM_SS, SpanOf(num).Minutes, SpanOf(num).Seconds);

    public static string ToFullTimeString(this double num)
    {
        var span = SpanOf(num);
        return string.Format(TIME_FORMAT_HH_MM_SS, span.Hours, span.Minutes, span.Seconds);
    }

    public static string ToFullTimeStringWithDay(this double num)
    {
        var span = SpanOf(num);
        return string.Format(TIME_FORMAT_DD_HH_MM, span.Days, span.Hours, span.Minutes);
    }

    public static string ToFullTimeStringWithDaySecond(this double num)
    {
        var span = SpanOf(num);
        return string.Format(TIME_FORMAT_DD_HH_MM_SS_SHORT, span.Days, span.Hours, span.Minutes, span.Seconds);
    }

    public static string ToFullAdaptiveTimeString(this double totalSec) =>
        SpanOf(totalSec).Days > 0 ? totalSec.ToFullTimeStringWithDaySecond() : totalSec.ToFullTimeString();

    /// <summary>
    /// 90,000 seconds gives "1d 01h", and 3,661 gives "1:01:01".
    /// </summary>
    public static string ToShortAdaptiveTimeString(this double totalSec) => SpanOf(totalSec) is { Days: > 0 } span
        ? string.Format(TIME_FORMAT_DD_HH_SHORT, span.Days, span.Hours)
        : totalSec.ToFullTimeString();

    public static string ToAllHourTimeString(this double totalSec)
    {
        var span = SpanOf(totalSec);
        // TotalHours does not wrap at a day, so 90,000 seconds gives "25:00:00", where
        // ToFullTimeString gives "1:00:00".
        return $"{To2DigitNumber((int)span.TotalHours)}:{To2DigitNumber(span.Minutes)}:{To2DigitNumber(span.Seconds)}";
    }

    /// <summary>
    /// Rounding comes before the split into components, so 59.9996 seconds becomes 60,000 ms and
    /// shows as "01:00", not "00:59".
    /// </summary>
    private static TimeSpan SpanOf(double seconds) => TimeSpan.FromMilliseconds(RoundAway(seconds * 1000));
}
