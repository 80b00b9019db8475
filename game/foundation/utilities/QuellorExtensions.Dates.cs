using Cordon.Game;

namespace Quellor.Utilities;

public static partial class QuellorExtensions
{
    /// <summary>The form in which calendar days are stored.</summary>
    public const string DayFormat = "dd/MM/yyyy";

    /// <summary>The form in which moments are stored, to the second.</summary>
    public static string ToDetailedString(this DateTime dateTime) => dateTime.ToString("G");

    public static DateTime ToDetailedDatetime(this string s) => DateTime.Parse(s);

    /// <summary>Reads a stored moment. When that fails, the result is now.</summary>
    public static bool TryGetDateTime(this string? timeString, out DateTime result) =>
        OrNow(DateTime.TryParse(timeString, out result), ref result);

    public static string ToDateString(this DateTime dateTime, string format = DayFormat) => dateTime.ToString(format);

    public static DateTime ToDate(this string timeString, string format = DayFormat) =>
        DateTime.ParseExact(timeString, format, null);

    /// <summary>Reads a stored day. When that fails, the result is now.</summary>
    public static bool TryGetDate(this string? timeString, out DateTime result) =>
        OrNow(DateTime.TryParseExact(timeString, DayFormat, null, default, out result), ref result);

    public static bool IsWithinRange(this DateTimeOffset now, DateTimeOffset start, DateTimeOffset end)
    {
        bool isWithin = start <= now && now <= end;
        Bug.Log($"Is {now} in range from {start} to {end} = {isWithin}");
        return isWithin;
    }

    private static bool OrNow(bool parsed, ref DateTime result)
    {
        if (!parsed)
            result = Time.Now;
        return parsed;
    }
}
