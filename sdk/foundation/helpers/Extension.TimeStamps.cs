/*
 * Converts between millisecond stamps and DateTime, and does calendar arithmetic on stamps. Stamps
 * become UTC dates through JavaTimeStampToDateTime, so day boundaries and weekdays are those of
 * UTC. Between serves the second, minute and hour differences, and RoundAway is also used by the
 * duration and number formatting.
 */
namespace Cordon.Sdk;

// A time stamp is a count of milliseconds since 1970. Whatever reads one first rounds it to a whole millisecond.
public static partial class Extension
{
    /// <summary>The date's kind is not converted: a local date gives a stamp on the local clock.</summary>
    public static double ToJavaTimeStamp(this DateTime date) =>
        (double)(date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static DateTime JavaTimeStampToDateTime(this double javaTimeStamp) => AddRounded(DateTime.UnixEpoch, javaTimeStamp);

    /// <summary>
    /// The argument is in seconds, not milliseconds: 86,400 gives the second day of 1970.
    /// </summary>
    public static DateTime TimeStampToDateTime(this long timeStamp) => DateTime.UnixEpoch.AddSeconds(timeStamp);

    public static double DeltaSecond(this double newTimestamp, double oldTimestamp) =>
        Between(newTimestamp, oldTimestamp).TotalSeconds;

    public static double DeltaMinute(this double newTimestamp, double oldTimestamp) =>
        Between(newTimestamp, oldTimestamp).TotalMinutes;

    public static double DeltaHour(this double newTimestamp, double oldTimestamp) => Between(newTimestamp, oldTimestamp).TotalHours;

    /// <summary>
    /// Counts the midnights crossed, not 24-hour spans: from 23:59 to 00:01 the next day is 1.
    /// </summary>
    public static double DeltaDay(this double newTimestamp, double oldTimestamp) =>
        (newTimestamp.JavaTimeStampToDateTime().Date - oldTimestamp.JavaTimeStampToDateTime().Date).TotalDays;

    /// <summary>
    /// At midnight exactly the answer is 86,400, not 0.
    /// </summary>
    public static double DeltaSecondToNextDay(this double timestamp) => timestamp.DeltaSecondToNextDayinTime(0, 0);

    public static double DeltaSecondToNextDayinTime(this double timestamp, int hours, int minutes)
    {
        var date = timestamp.JavaTimeStampToDateTime();
        // The target lies on the following date even when the time is still ahead today: at 01:00,
        // asking for 02:00 gives 90,000 seconds. TimeOnly throws for hours outside 0 to 23 or
        // minutes outside 0 to 59.
        return (date.Date.AddDays(1) + new TimeOnly(hours, minutes).ToTimeSpan() - date).TotalSeconds;
    }

    public static double AddMinutes(this double javaTimeStamp, double minutes) =>
        AddRounded(javaTimeStamp.JavaTimeStampToDateTime(), minutes * TimeSpan.MillisecondsPerMinute).ToJavaTimeStamp();

    /// <summary>From 1 for Sunday to 7 for Saturday.</summary>
    public static int ToDayOfWeek(this double javaTimeStamp) => (int)javaTimeStamp.JavaTimeStampToDateTime().DayOfWeek + 1;

    public static string ToFullDateTimeString(this double num)
    {
        var date = num.JavaTimeStampToDateTime();
        return $"{date:D} {date:T}";
    }

    private static TimeSpan Between(double newTimestamp, double oldTimestamp) =>
        newTimestamp.JavaTimeStampToDateTime() - oldTimestamp.JavaTimeStampToDateTime();

    private static DateTime AddRounded(DateTime date, double milliseconds) => date.AddMilliseconds(RoundAway(milliseconds));

    /// <summary>
    /// Halves move away from zero, so 2.5 gives 3; the default mode of Math.Round would give 2.
    /// </summary>
    private static double RoundAway(double number) => Math.Round(number, MidpointRounding.AwayFromZero);
}
