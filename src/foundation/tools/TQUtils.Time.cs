/*
 * Reads the clock, converts dates to and from Unix time, formats durations and converts amounts
 * between units. The per-unit converters go through Convert, which takes a few pairs directly and
 * sends the rest through MillisecondsIn; both use DayOnYear, so year results depend on the current
 * UTC year. Reported wraps work elsewhere in the class that should log its failure before
 * throwing.
 */
namespace Pellmoor.Foundation.Tools;

/// <summary>
/// None has no length, so a conversion from or to it gives −1. A thousand Miniseconds make one of
/// Seconds.
/// </summary>
public enum TimeType { None, Year, Month, Week, Day, Hours, Minutes, Seconds, Miniseconds }

/// <summary>Stateless helpers for time, text, random choice and the scene tree.</summary>
public static partial class TQUtils
{
    const int SecondsPerMinute = 60, SecondsPerHour = 3600, SecondsPerDay = 86400;
    const int MinutesPerHour = 60, MinutesPerDay = 1440, HoursPerDay = 24;
    const int DaysPerWeek = 7, DaysPerMonth = 30, WeeksPerMonth = 4, MonthsPerYear = 12;

    public static DateTime GetNow => Clock.Now;
    public static DateTime GetUtcNow => Clock.UtcNow;
    /// <summary>
    /// Seconds since midnight by Clock.Now; the int cast drops the fraction.
    /// </summary>
    public static float GetTotalSecondTimeCurrent => (int)GetNow.TimeOfDay.TotalSeconds;
    /// <summary>
    /// The length of the current UTC year, not today's place in it.
    /// </summary>
    public static int DayOnYear => DateTime.IsLeapYear(GetUtcNow.Year) ? 366 : 365;

    /// <summary>Noon on a day of this week, or noon on the day before it. A Sunday is asked for as the week's last day.</summary>
    public static DateTime GetDayOnWeek(DayOfWeek dayOfWeek, bool startDay)
    {
        // DayOfWeek numbers Sunday 0, so it becomes 7 here to fall after Saturday.
        int wanted = dayOfWeek == DayOfWeek.Sunday ? DaysPerWeek : (int)dayOfWeek;
        // Asked on a Wednesday for Friday, this adds two days, then steps to noon on Thursday if
        // startDay is true or noon on Friday if not.
        return GetNow.Date.AddDays(wanted - (int)GetNow.DayOfWeek).AddDays(startDay ? -0.5 : 0.5);
    }

    /// <summary>
    /// The result is in milliseconds. ToUniversalTime takes a time of unspecified kind as local.
    /// </summary>
    public static long ConvertToUnixTime(DateTime time) => new DateTimeOffset(time.ToUniversalTime()).ToUnixTimeMilliseconds();

    public static DateTime ConvertFromUnixTime(long time) => DateTimeOffset.FromUnixTimeMilliseconds(time).LocalDateTime;

    /// <summary>
    /// Takes seconds, with a fraction allowed, whereas ConvertFromUnixTime takes milliseconds.
    /// </summary>
    public static DateTime ConvertFromUnixTimeStamp(string text) => DateTime.UnixEpoch.AddSeconds(double.Parse(text)).ToLocalTime();

    public static string ToDDHHMMSS(TimeSpan timeSpan) => ToDDHHMMSS(timeSpan.TotalSeconds);

    public static string ToDDHHMMSS(double totalSeconds)
    {
        // The checked cast throws on NaN or a value beyond long, instead of giving a meaningless
        // number.
        long seconds = checked((long)totalSeconds);
        long days = seconds / SecondsPerDay, hours = seconds / SecondsPerHour % HoursPerDay;
        // From one day up, minutes and seconds are dropped: 93784 gives 1d 02h, while 3661 gives
        // 01:01:01.
        return days > 0
            ? $"{days}d {hours:D2}h"
            : $"{hours:D2}:{seconds / SecondsPerMinute % MinutesPerHour:D2}:{seconds % SecondsPerMinute:D2}";
    }

    /// <summary>
    /// A failure is logged as a warning and still thrown, so callers get no substitute text.
    /// </summary>
    public static string FormatToDateTime(double time) =>
        Reported(() => ToDDHHMMSS(time), message => TQDebug.LogWarning("Format date time error! " + message));

    public static string MinutesConvertDateTimeString(double minutes)
    {
        (int Count, string Unit)[] parts =
            [((int)(minutes / MinutesPerDay), "d"), ((int)(minutes % MinutesPerDay / MinutesPerHour), "h"),
                ((int)(minutes % MinutesPerHour), "m")];
        // Zero parts are left out: 1505 gives 1d 1h 5m, 1440 gives 1d, and less than a minute
        // gives an empty string.
        return string.Join(' ', parts.Where(part => part.Count > 0).Select(part => part.Count + part.Unit));
    }

    /// <summary>Converts between units; −1 for an unknown one. A month is a twelfth of a year, four weeks, or thirty days.</summary>
    public static double Convert(double time, TimeType type, TimeType convertType) => (type, convertType) switch
    {
        (TimeType.Year, TimeType.Month) => time * MonthsPerYear,
        (TimeType.Month, TimeType.Year) => time / MonthsPerYear,
        (TimeType.Month, TimeType.Week) => time * WeeksPerMonth,
        (TimeType.Week, TimeType.Month) => time / WeeksPerMonth,
        (TimeType.Year, TimeType.Week) => time * WeeksInYear(),
        _ => time * MillisecondsIn(type) / MillisecondsIn(convertType) ?? -1,
    };

    public static double TimeYearConvert(double time, TimeType typeConvert) => Convert(time, TimeType.Year, typeConvert);

    /// <summary>
    /// Chained conversions need not agree: one month gives 30 days, but also 4 weeks, which give 28
    /// days.
    /// </summary>
    public static double TimeMonthConvert(double time, TimeType typeConvert) => Convert(time, TimeType.Month, typeConvert);

    public static double TimeWeekConvert(double time, TimeType typeConvert) => Convert(time, TimeType.Week, typeConvert);

    public static double TimeDayConvert(double time, TimeType typeConvert) => Convert(time, TimeType.Day, typeConvert);

    public static double TimeHoursConvert(double time, TimeType typeConvert) => Convert(time, TimeType.Hours, typeConvert);

    public static double TimeMinutesConvert(double time, TimeType typeConvert) => Convert(time, TimeType.Minutes, typeConvert);

    public static double TimeSecondsConvert(double time, TimeType typeConvert) => Convert(time, TimeType.Seconds, typeConvert);

    public static double TimeMinisecondsConvert(double time, TimeType typeConvert) => Convert(time, TimeType.Miniseconds, typeConvert);

    /// <summary>
    /// Serves the direct year-to-week case. The cast keeps the fraction, so 365 days give about
    /// 52.14 weeks rather than 52.
    /// </summary>
    static double WeeksInYear()
    {
        double weeks = (double)DayOnYear / DaysPerWeek;
        TQDebug.Log($"=====> week= {weeks}/ {DayOnYear}");
        return weeks;
    }

    /// <summary>
    /// Null marks a unit without a length; it passes through the arithmetic in Convert, where it
    /// becomes −1.
    /// </summary>
    static double? MillisecondsIn(TimeType unit) => unit switch
    {
        TimeType.Year => DayOnYear * MillisecondsIn(TimeType.Day),
        TimeType.Month => DaysPerMonth * MillisecondsIn(TimeType.Day),
        TimeType.Week => DaysPerWeek * MillisecondsIn(TimeType.Day),
        TimeType.Day => TimeSpan.MillisecondsPerDay,
        TimeType.Hours => TimeSpan.MillisecondsPerHour,
        TimeType.Minutes => TimeSpan.MillisecondsPerMinute,
        TimeType.Seconds => TimeSpan.MillisecondsPerSecond,
        TimeType.Miniseconds => 1,
        _ => null,
    };

    /// <summary>Does some work; a failure is reported and passed on.</summary>
    static T Reported<T>(Func<T> work, Action<string> report)
    {
        try
        {
            return work();
        }
        catch (Exception error)
        {
            report(error.Message);
            // A bare throw keeps the stack trace of the failed work.
            throw;
        }
    }
}
