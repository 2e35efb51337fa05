using System.Globalization;

namespace Zanth;

// A day id is yyyymmdd and a month id yyyymm, both as integers.
public static partial class Utility
{
    public static int GetDayID(DateTime date) => GetDayID(GetMonthID(date), date.Day);

    public static int GetDayID(int monthID, int day) => monthID * 100 + day;

    public static int GetMonthID(DateTime date) => GetMonthID(date.Year, date.Month);

    public static int GetMonthID(int year, int month) => year * 100 + month;

    public static int getMonthIDByDayID(int dayID) => dayID / 100;

    public static int GetDayByDayID(int dayID) => dayID % 100;

    public static int GetYearIDByDayID(int dayID) => dayID / 10000;

    public static int GetYearIDByMonthID(int monthID) => monthID / 100;

    public static int GetMonthByMonthID(int monthID) => monthID % 100;

    public static int GetNextMonthID(int monthID) =>
        GetMonthByMonthID(monthID) >= GameConst.MonthCountOfYear ? GetMonthID(GetYearIDByMonthID(monthID) + 1, 1) : monthID + 1;

    public static int GetLastMonthID(int monthID) =>
        GetMonthByMonthID(monthID) <= 1 ? GetMonthID(GetYearIDByMonthID(monthID) - 1, GameConst.MonthCountOfYear) : monthID - 1;

    /// <summary>From 0 for Sunday to 6 for Saturday.</summary>
    public static int GetDayOfWeekOfMonthFirstDay(int monthID) =>
        (int)new DateTime(GetYearIDByMonthID(monthID), GetMonthByMonthID(monthID), 1).DayOfWeek;

    public static int GetDayCountOfMonth(int monthID) =>
        DateTime.DaysInMonth(GetYearIDByMonthID(monthID), GetMonthByMonthID(monthID));

    public static string GetDateStringNowYear_Month_Day() => Clock.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>The one-off event that says today's gift was taken.</summary>
    public static string GetDailyRewardMarkString() => $"{GetDateStringNowYear_Month_Day()}/got";

    /// <summary>Such as "26:03:04": the days count as hours.</summary>
    public static string FormatTimeSpan(TimeSpan span) => $"{(int)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}";

    /// <summary>A local time as records hold it, by the runtime's time zone and not the machine's.</summary>
    public static long ToFileTime(DateTime localTime)
    {
        var zone = Clock.Provider.LocalTimeZone;
        var time = DateTime.SpecifyKind(localTime, DateTimeKind.Unspecified);

        // Where summer time skips midnight, the day begins at the end of the gap; the offset from before it gives that.
        return (time - zone.GetUtcOffset(zone.IsInvalidTime(time) ? time.AddDays(-1) : time)).ToFileTimeUtc();
    }

    /// <summary>
    /// The reverse of <see cref="ToFileTime"/>. A value that is no file time reads as 0 does, as the year 1601.
    /// </summary>
    public static DateTime FromFileTime(long fileTime)
    {
        bool isValid = fileTime >= 0 && fileTime <= DateTime.MaxValue.ToFileTimeUtc();
        return TimeZoneInfo.ConvertTimeFromUtc(DateTime.FromFileTimeUtc(isValid ? fileTime : 0), Clock.Provider.LocalTimeZone);
    }
}
