namespace Zanth;

/// <summary>The date of the daily puzzle being played, where other levels have their number.</summary>
public sealed class CalendarMonthDayItem : Component
{
    public Text textMonth = null!;
    public Text textDay = null!;

    public void SetData(int dayID)
    {
        textMonth.Value = Tr($"dp_month_{dayID / 100 % 100}");
        textDay.Value = $"{dayID % 100}";
    }
}
