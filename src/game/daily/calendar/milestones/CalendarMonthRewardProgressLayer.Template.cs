/*
 * Lays out the month's bar with its milestones, ticks, final reward and cursor, and fills the node
 * fields that the rest of the class moves and toggles. Build sets the dialog first, then Track
 * creates the parts. Milestones are placed through the same ShareOf that sizes the fill, so marks
 * and fill agree. UpdateByMonthID then decides what is visible.
 */
namespace Zanth;

public sealed partial class CalendarMonthRewardProgressLayer
{
    const float BarWidth = 760;

    public const float Height = 352;

    /// <summary>The days at which the milestones stand, in the longest month.</summary>
    static readonly int[] MilestoneDays = [2, 10, 20, GameConst.MaxDayCountInMonth];

    public static CalendarMonthRewardProgressLayer Build(DailyPuzzleCalendarDialog dialog, float width)
    {
        var layer = Panel(width, Height).Named("milestones").Node.Add(new CalendarMonthRewardProgressLayer { dialog = dialog });
        return layer.With(layer.Track().At(10, -46), layer.crownEffect = Picture("crown").Sized(240).Hidden().Node);
    }

    /// <summary>
    /// Gives the x, from the bar's centre, where the fill for that many days ends: 748 * (share -
    /// 0.5). The last day has share 1 and lands at 374; day 2 counts as 2.5 days.
    /// </summary>
    static float PlaceOf(int days) => (BarWidth - BarInset) * (ShareOf(days, GameConst.MaxDayCountInMonth) - 0.5f);

    static Node DoneMark(int days) => Disc(Palette.Go, 84).Named("done").At(PlaceOf(days), 100).With(Icon(Icons.Check, 56)).Node;

    Node Track()
    {
        int[] coinDays = MilestoneDays[..MonthMilestones.Final];
        doneMarks = [.. coinDays.Select(DoneMark)];
        // The item at Final stays hidden, as UpdateThreeNoramlReward stops before it, but
        // UpdateCursorLayer still takes its position.
        rewardItemList = [.. MilestoneDays.Select(days => CalendarMonthRewardProgressItem.Build().At(PlaceOf(days), 0).Hidden())];
        barBg = Pill(Palette.Sand).Sized(BarWidth, 52).Node;
        return barBg.With(bar = Pill(Palette.Gold).Pinned(Anchor.Left, BarInset / 2).Node)
            .With(coinDays.Select(days => Disc(Palette.DarkGold, 14).At(PlaceOf(days), 0)))
            .With(doneMarks)
            .With(rewardItemList)
            .With(
                barText = Label("", 38).Within(160, 52),
                crown = Picture("crown").Sized(88).At(Anchor.Left, -48, 6).Node,
                finalRewardGo = Box("final").At(PlaceOf(MilestoneDays[^1]), 112).Scaled(0.75f).With(
                    bigRewardGotGo = Picture("dialogs/trophy").Sized(250).Node,
                    bigRewardNoGotGo = GiftBox.Build(Palette.Alert)),
                cursorLayer = Cursor());
    }

    /// <summary>
    /// Drawn below its own origin, because UpdateCursorLayer puts that origin on a milestone's spot
    /// on the bar.
    /// </summary>
    Node Cursor() => Box("cursor").With(
        Rounded(Palette.Purple, 5).Sized(30).At(0, -50).Turned(45).InAccent(),
        Pill(Palette.Purple).Sized(132, 58).At(0, -76).InAccent()
            .With(Row(6, Picture("crown").Sized(42), cursorText = Label("", 38).Coloured(Color.White))));
}
