/*
 * Draws one calendar day from the ids it is given and reports a tap on it. The calendar creates
 * the item from the template, calls SetData once and then sets onClick. Which layers show follows
 * from comparing the day with today and asking whether it was passed.
 */
namespace Zanth;

public sealed record CalendarDayItemVO(int dayID, int monthID, int dayIDOfToday);

/// <summary>
/// One day of the calendar. A day that has come wears a crown, a dotted outline until it is passed, and can be tapped.
/// </summary>
public sealed partial class CalendarDayItem : Component
{
    public Graphic bgNormal = null!;
    public Graphic bgToday = null!;
    public Text textDay = null!;
    public Node crownLight = null!;
    public Graphic crownDark = null!;
    public Button btnSelect = null!;
    public Color colorForNormal;
    public Color colorForToday;
    public Action<int>? onClick;

    public int DayID { get; private set; }

    public void SetData(CalendarDayItemVO day)
    {
        DayID = day.dayID;
        // Comparing ids as numbers needs them to rise with the date.
        bool isToday = DayID == day.dayIDOfToday, hasCome = DayID <= day.dayIDOfToday;
        bool isPassed = hasCome && DailyPuzzleMgr.Instance.CheckPass(DayID);
        textDay.Value = $"{Utility.GetDayByDayID(DayID)}";
        bgNormal.Node.Active = hasCome && !isToday;
        bgToday.Node.Active = isToday;
        crownLight.Active = isPassed;
        crownDark.Node.Active = hasCome && !isPassed;
        btnSelect.Interactable = hasCome;
        // The template's colour and centred number are left untouched here, so SetData relies on a
        // fresh item.
        if (!hasCome)
            return;
        // The number moves down to make room for the crown above it.
        textDay.Coloured(isToday ? colorForToday : colorForNormal).At(0, UnderCrownY);
        bgNormal.Color = isPassed ? Palette.PaleGold : Palette.Sand;
        crownDark.Color = isToday ? Color.White : Palette.Soft;
    }

    public void OnClickItem() => onClick?.Invoke(DayID);
}
