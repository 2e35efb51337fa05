/*
 * Builds the calendar leaf with its crown. The leaf, its pins and the day number sit in one group,
 * apart from the crown and its shine, so that the animation can fade the group and leave the crown
 * standing. Crown and shine share one height, and the shine stays hidden until the animation
 * switches it on.
 */
namespace Zanth;

public sealed partial class CalendarRewardItem
{
    [Template(Fx.Dynamic + nameof(ParticleType.fx_CalendarRewardItem))]
    static Node Build()
    {
        const float CrownY = 70;
        var item = Make<CalendarRewardItem>();
        item.allButCrown = Make<Group>("leaf").With(
            Fx.Halo(1000),
            Panel(420, 460).Set(panel => panel.TakesPointer = false),
            Pill(Palette.Alert).Sized(32, 84).At(-110, 226),
            Pill(Palette.Alert).Sized(32, 84).At(110, 226),
            item.dayText = Label("", 150).At(0, -120));
        item.crownParticle = Fx.Effect("shine",
            Fx.Ripple("dashes", Palette.Gold, 520, 0.6f),
            Fx.Scatter("star", 16, 380, (30, 58), 1.3f, Fx.Party),
            Fx.Twinkles(area: 280, rate: 7, size: (34, 64))).At(0, CrownY).Hidden();
        item.crown = Icon("crown", 240).At(0, CrownY);
        return item.With(item.content = Box("content").With(item.allButCrown, item.crown, item.crownParticle)).Node;
    }
}
