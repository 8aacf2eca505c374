/*
 * Reads the host's UTC clock as seconds since 1970, converts between those seconds and dates in
 * the host's time zone, and splits durations into padded texts. UtcSecond serves a cached value
 * held in the current scope, while GetUtcSecond reads the clock on each call. The Format methods
 * do whole-number division and pass their parts to Fill, which pads them and puts them into a
 * caller's pattern such as "{0}:{1}".
 */
using System.Globalization;

namespace Ponder;

/// <summary>Wall-clock time: UTC seconds since 1970, calendar days and the texts of countdowns.</summary>
public static class TimeTool
{
    private const uint Minute = 60;
    private const uint Hour = 60 * Minute;
    private const uint Day = 24 * Hour;

    /// <summary>The current UTC second, read afresh at most once per second of real time.</summary>
    public static uint UtcSecond
    {
        get
        {
            var cache = Scope.Get<Cache>();
            // Age is measured on Clock.RealTime, so the answer can lag the UTC clock by up to a
            // second of it.
            if (Clock.RealTime - cache.ReadAt >= 1)
            {
                cache.ReadAt = Clock.RealTime;
                cache.Second = GetUtcSecond();
            }

            return cache.Second;
        }
    }

    public static double SecondsSinceEpoch => (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    private static TimeZoneInfo Zone => App.Host.Time.LocalTimeZone;

    public static double ToEpochSeconds(DateTime timestamp)
    {
        // A time of unspecified kind is read as local to Zone. With an offset of two hours, 02:00
        // on 1 January 1970 gives 0.
        var utc = timestamp.Kind == DateTimeKind.Utc ? timestamp : timestamp - Zone.GetUtcOffset(timestamp);
        return (utc - DateTime.UnixEpoch).TotalSeconds;
    }

    /// <summary>
    /// The cast drops the fraction, so 12.9 becomes 12.
    /// </summary>
    public static uint GetUtcSecond() => (uint)SecondsSinceEpoch;

    public static uint GetUtcSecond(DateTime dateTime) => (uint)ToEpochSeconds(dateTime);

    /// <summary>The local date and time of a UTC second.</summary>
    public static DateTime GetDatetimeFromUtcsecond(double utcSeconds) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(utcSeconds), Zone);

    public static string UtcsecondToMDYHMS(uint utcSecond, string format) =>
        GetDatetimeFromUtcsecond(utcSecond).ToString(format, CultureInfo.InvariantCulture);

    public static bool IsSameDay(DateTime dt1, DateTime dt2) => dt1.Date == dt2.Date;

    /// <summary>The calendar days between two dates, whatever their times of day and their order.</summary>
    public static int GetTimeSpanDays(DateTime dt1, DateTime dt2) => Math.Abs((dt1.Date - dt2.Date).Days);

    public static int GetMonthNumberDay(int year, int month) => DateTime.DaysInMonth(year, month);

    /// <summary>
    /// Hours are not wrapped at a day: 90061 seconds give 25, 01 and 01.
    /// </summary>
    public static string FormatSecondToHMS(uint second, string timeText) =>
        Fill(timeText, second / Hour, second % Hour / Minute, second % Minute);

    public static string FormatSecondToMMSS(uint second, string timeText) => Fill(timeText, second / Minute, second % Minute);

    public static string FormatSecondToHM(uint second, string timeText) => Fill(timeText, second / Hour, second % Hour / Minute);

    public static string FormatSecondToDHM(uint second, string timeText) =>
        Fill(timeText, second / Day, second % Day / Hour, second % Hour / Minute);

    /// <summary>
    /// Calls string.Format directly because the days stay unpadded: 90061 gives 1, 01, 01 and 01.
    /// </summary>
    public static string FormatSecondToDHMS(uint second, string timeText) =>
        string.Format(timeText, second / Day, Pad(second % Day / Hour), Pad(second % Hour / Minute), Pad(second % Minute));

    /// <summary>
    /// The switch is at exactly 86400 seconds, which gives day 01; 86399 still gives 23, 59 and 59.
    /// </summary>
    public static string FormatSecondToBestFit(uint second, string dayText, string timeText) =>
        second >= Day ? Fill(dayText, second / Day) : FormatSecondToHMS(second, timeText);

    /// <summary>
    /// Only the largest unit is shown and the rest is dropped, so 7199 seconds read as hour 01. The
    /// arms must stay in falling order, since the first match wins.
    /// </summary>
    public static string FormatSecondToFitUnit(uint second, string dayText, string hourText, string minText, string secText) =>
        second switch
        {
            >= Day => Fill(dayText, second / Day),
            >= Hour => Fill(hourText, second / Hour),
            >= Minute => Fill(minText, second / Minute),
            _ => Fill(secText, second),
        };

    /// <summary>
    /// The conversion to an object array spreads the numbers over {0}, {1} and so on; a uint array
    /// would count as one argument. They arrive as text, so number formats in the pattern have no
    /// effect.
    /// </summary>
    private static string Fill(string pattern, params uint[] numbers) =>
        string.Format(pattern, Array.ConvertAll<uint, object>(numbers, Pad));

    private static string Pad(uint number) => $"{number:D2}";

    private sealed class Cache
    {
        /// <summary>
        /// Minus infinity makes the first read refresh the cache.
        /// </summary>
        public double ReadAt = double.NegativeInfinity;
        public uint Second;
    }
}
