using System.Globalization;

namespace Moxlen.Utils;

/// <summary>Times as whole seconds since 1970. Only a time's date and clock count, never whether it is local or UTC.</summary>
public static partial class TimeUtils
{
    public const int INTERVAL_FIFTEEN_MINUTES = 900;
    public const int INTERVAL_HALF_HOUR = 1800;
    public const int INTERVAL_HOUR = 3600;
    public const int INTERVAL_HALF_DAY = 43200;
    public const int INTERVAL_DAY = 86400;
    public const int INTERVAL_WEEK = 604800;

    static readonly DateTime Epoch = new(1970, 1, 1);

    public static int DateTimeToSec(DateTime time) => (int)(time - Epoch).TotalSeconds;

    public static DateTime SecToDateTime(int seconds) => Epoch.AddSeconds(seconds);

    /// <summary>The local wall clock, counted as if it were UTC.</summary>
    public static int GetLocalDtSec() => DateTimeToSec(Clock.Now);

    public static int GetUtcDtSec() => DateTimeToSec(Clock.UtcNow);

    /// <summary>Calendar days from the date of <paramref name="from"/> to the date of <paramref name="to"/>.</summary>
    public static int DiffDays(DateTime to, DateTime from) => (to.Date - from.Date).Days;

    public static int DiffSeconds(DateTime to, DateTime from) => (int)(to.Date - from.Date).TotalSeconds;

    /// <summary>The Unix time at which the local day began.</summary>
    public static int GetTodayFirstUtcSec()
    {
        var now = Clock.Provider.GetLocalNow();
        return DateTimeToSec(now.UtcDateTime - now.TimeOfDay);
    }

    /// <summary>Such as "+0800" or "-0330".</summary>
    public static string GetTimezone() =>
        Clock.Provider.GetLocalNow().ToString("zzz", CultureInfo.InvariantCulture).Replace(":", "");

    /// <summary>In hours, such as 5.75 or -0.5.</summary>
    public static float GetTimezoneFloat() => (float)Clock.Provider.GetLocalNow().Offset.TotalHours;
}
