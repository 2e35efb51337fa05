/*
 * Builds the stage with its three gift boxes and the foot, which holds the hint first and the
 * buttons later. The nodes that the opening sequence moves, shows or aims at are kept in fields as
 * they are made. buttonGroup and coinParticle start hidden, and ConfirmAndClaimGift brings them
 * in.
 */
namespace Zanth;

public sealed partial class DailyRewardDialog
{
    const float BoxStep = 240;

    [Template(TemplateMgr.Dialogs + GameViewMgr.DailyRewardDialog)]
    static Node Build() => Dialog.Frame<DailyRewardDialog>("daily_reward_title", (view, _) => [view.Stage(), view.Foot()]);

    Node Stage()
    {
        boxes = [.. new[] { Fx.Sky, Palette.Alert, Fx.Mint }.Select(Choice)];
        return Rounded(Palette.Ink, 48).InDeepAccent().Named("stage").Sized(Dialog.ContentWidth, 480).With(
            Layer("sunburst").Having(new Mask())
                .With(Picture("effects/rays").Sized(820).Coloured(Color.White.WithAlpha(0.25f))),
            centrePoint = Box("centre").At(0, -40),
            upPoint = Box("up").At(0, 120),
            downPoint = Box("down").At(0, 50))
            .With(boxes)
            .With(
                rewardHelper = Make<DisplayRewardHelper>("reward"),
                coinParticle = Fx.Effect("sparkles", Fx.Twinkles(area: 220, rate: 6, size: (30, 56))).At(0, 50).Hidden()).Node;
    }

    /// <summary>
    /// The index places the box at -240, 0 or 240 and is also what OnSelectGift looks up in boxes,
    /// so it has to match the array's order.
    /// </summary>
    Animator Choice(Color paper, int index) => GiftBox.Build(paper).Named($"gift {index}").At((index - 1) * BoxStep, 0)
        .Having(new HitArea(), new Button().OnClick(() => OnSelectGift(index)));

    /// <summary>
    /// Starts one button high; SingleOut enlarges it when the video button is offered as well.
    /// </summary>
    Node Foot() => foot = Box("foot").Sized(Dialog.ContentWidth, Buttons.Height).With(
        textDescription = Paragraph(Tr("daily_hint_start")),
        // The main button first and the video offer below it, as on every reward.
        buttonGroup = Column(Gap,
            btnClaim = Buttons.Main("btnClaim", Tr("btn_collect")).OnClick(OnbtnClaimClick),
            btnDouble = Buttons.Video("btnDouble", Tr("daily_reward_double")).WithCoins(out textDouble)
                .OnClick(ButtonWatchRVForDoubleRewordClick)).Hidden().Node);
}
