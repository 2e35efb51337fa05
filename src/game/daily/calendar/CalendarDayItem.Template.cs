/*
 * Builds the node for one calendar day: a square button carrying the component, with two
 * backgrounds, two crowns and the day's number stacked on it. SetData later decides which of them
 * show.
 */
namespace Zanth;

public sealed partial class CalendarDayItem
{
    public const string TemplateName = "CalendarDayItem";
    public const float Side = 118;
    public const float Radius = 28;
    const float CrownY = 24;
    const float UnderCrownY = -28;

    [Template(TemplateMgr.Items + TemplateName)]
    static Node Build()
    {
        var button = Buttons.Bare(TemplateName).Sized(Side);
        var item = button.Node.Add(new CalendarDayItem { colorForNormal = Palette.Ink, colorForToday = Color.White });
        item.btnSelect = button.OnClick(item.OnClickItem);
        // The number starts centred in the disabled colour, which is how a day still to come keeps
        // it.
        return item.With(
            item.bgNormal = Rounded(Palette.Sand, Radius).Stretched(),
            item.bgToday = Rounded(Palette.Purple, Radius).Stretched().InAccent(),
            item.crownLight = Picture("crown").Sized(64).At(0, CrownY).Node,
            item.crownDark = Icon(Icons.CrownToWin, 60).At(0, CrownY),
            item.textDay = Label("", 42).Coloured(Palette.Disabled)).Node;
    }
}
