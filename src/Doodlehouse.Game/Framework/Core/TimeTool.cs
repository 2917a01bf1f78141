/*
 * Splits a count of seconds into units by whole uint division, so remainders are dropped and never
 * rounded up. The formatters pass the units, largest first, to the caller's format text, which
 * decides the separators and must not refer to more placeholders than the method fills. The
 * leading unit is not wrapped, while the smaller ones are reduced modulo their parent unit.
 * Calendar conversions go through TimeUtils and the game's Clock.
 */
namespace Doodlehouse.Game.Framework.Core;

/// <summary>Writes spans of seconds into format texts such as "{0}:{1}:{2}", and compares calendar days.</summary>
public static class TimeTool
{
    public const uint DAY_HOUR = 24;
    public const uint DAY_MINUTE = 1440;
    public const uint DAY_SECOND = 86400;
    public const uint HOUR_MINUTE = 60;
    public const uint HOUR_SECOND = 3600;
    public const uint MINUTE_SECOND = 60;

    /// <summary>Whole days from one day on; below that, hours, minutes and seconds.</summary>
    public static string FormatSecondToBestFit(uint second, string dayText, string timeText) =>
        second < DAY_SECOND ? FormatSecondToHMS(second, timeText) : string.Format(dayText, second / DAY_SECOND);

    /// <summary>
    /// Hours run past 24: 90061 seconds give "25", "01" and "01".
    /// </summary>
    public static string FormatSecondToHMS(uint second, string timeText) =>
        string.Format(timeText, Pad(second / HOUR_SECOND), MinuteOfHour(second), SecondOfMinute(second));

    /// <summary>
    /// Leftover seconds are cut off, so 3659 gives "01" and "00".
    /// </summary>
    public static string FormatSecondToHM(uint second, string timeText) =>
        string.Format(timeText, Pad(second / HOUR_SECOND), MinuteOfHour(second));

    /// <summary>
    /// Minutes take in the hours, so 3725 seconds give "62" and "05".
    /// </summary>
    public static string FormatSecondToMMSS(uint second, string timeText) =>
        string.Format(timeText, Pad(second / MINUTE_SECOND), SecondOfMinute(second));

    public static string FormatSecondToDHM(uint second, string timeText) =>
        string.Format(timeText, Pad(second / DAY_SECOND), HourOfDay(second), MinuteOfHour(second));

    /// <summary>
    /// The day count goes in as a plain number, so one day reads "1" here but "01" in
    /// FormatSecondToDHM.
    /// </summary>
    public static string FormatSecondToDHMS(uint second, string timeText) =>
        string.Format(timeText, second / DAY_SECOND, HourOfDay(second), MinuteOfHour(second), SecondOfMinute(second));

    /// <summary>The span in its largest whole unit.</summary>
    public static string FormatSecondToFitUnit(
        uint second,
        string dayText,
        string hourText,
        string minText,
        string secText
    ) =>
        second switch
        {
            >= DAY_SECOND => string.Format(dayText, second / DAY_SECOND),
            >= HOUR_SECOND => string.Format(hourText, second / HOUR_SECOND),
            >= MINUTE_SECOND => string.Format(minText, second / MINUTE_SECOND),
            _ => string.Format(secText, second),
        };

    /// <summary>The local time at that many seconds since 1970.</summary>
    public static DateTime GetDatetimeFromUtcsecond(uint utcSeconds) => TimeUtils.FromEpochSeconds(utcSeconds);

    /// <summary>
    /// The format is a DateTime pattern, not a placeholder text, and it is applied to local time.
    /// </summary>
    public static string UtcsecondToMDYHMS(uint utcSecond, string format) =>
        GetDatetimeFromUtcsecond(utcSecond).ToString(format);

    public static uint GetUtcSecond() => TimeUtils.ToUtcSecond(Clock.UtcNow.UtcDateTime);

    /// <summary>The seconds since 1970 of a local time.</summary>
    public static uint GetUtcSecond(DateTime dateTime) =>
        TimeUtils.ToUtcSecond(dateTime - Clock.LocalTimeZone.GetUtcOffset(dateTime));

    /// <summary>
    /// Compares the dates as given, without converting time zones, so both arguments need to be in
    /// the same one.
    /// </summary>
    public static bool IsSameDay(DateTime dt1, DateTime dt2) => dt1.Date == dt2.Date;

    /// <summary>How many calendar days lie between the two, whichever comes first.</summary>
    public static int GetTimeSpanDays(DateTime dt1, DateTime dt2) => Math.Abs((dt1.Date - dt2.Date).Days);

    /// <summary>
    /// Throws for a month outside 1 to 12; February gives 29 in a leap year.
    /// </summary>
    public static int GetMonthNumberDay(int year, int month) => DateTime.DaysInMonth(year, month);

    /// <summary>
    /// 90000 seconds are 25 hours, which leaves "01" after the whole day.
    /// </summary>
    private static string HourOfDay(uint second) => Pad(second / HOUR_SECOND % DAY_HOUR);

    private static string MinuteOfHour(uint second) => Pad(second / MINUTE_SECOND % HOUR_MINUTE);

    private static string SecondOfMinute(uint second) => Pad(second % MINUTE_SECOND);

    /// <summary>
    /// Two digits are a minimum, not a limit: 5 gives "05" and 100 stays "100".
    /// </summary>
    private static string Pad(uint value) => value.ToString("D2");
}
