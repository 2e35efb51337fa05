namespace Zanth.Tools;

/// <summary>The ids of the daily levels: two years of dates, which repeat for ever, and one for a player's first visit.</summary>
static class DailyIds
{
    public const int FirstVisit = 100000;
    const int CycleDays = 365 + 366;

    public static IReadOnlyList<int> Dated { get; } =
    [
        .. Enumerable.Range(0, CycleDays).Select(new DateOnly(2019, 1, 1).AddDays)
            .Select(date => date.Year * 10000 + date.Month * 100 + date.Day),
    ];

    public static int Month(int id) => id / 100 % 100;

    /// <summary>The fewest days between two dated levels: the cycle wraps, and half the even years skip 29 February.</summary>
    public static int DaysApart(int a, int b)
    {
        int days = Math.Abs(Date(a).DayNumber - Date(b).DayNumber);
        return Math.Min(days, CycleDays - days) - 1;
    }

    static DateOnly Date(int id) => new(id / 10000, Month(id), id % 100);
}
