/*
 * Lays out the ceremony of a completed month, hidden until Open fades it in. GiveBigReward moves
 * the borrowed gift box into boxLayer and on to the start point, then the helper shows the rewards
 * and the claim button follows.
 */
namespace Zanth;

public sealed partial class CalendarRewardBox
{
    public static CalendarRewardBox Build()
    {
        const float RowY = 40, RowReach = 590;
        var view = Layer("rewardBox").Hidden().Add<CalendarRewardBox>();
        // Made before the children are listed, because the reference points and the claim button
        // are stored in its fields as they are created.
        var rewards = view.bigRewardHelper = Make<DisplayRewardHelperPlus>("rewards");
        var turning = new Animator { States = [new AnimatorState("turn").Spin("", -360, 40).Loop()] };
        return view.With(
            Veil().Coloured(Palette.Veil.WithAlpha(0.93f)),
            Picture("effects/rays").Sized(1100).Coloured(Palette.PaleGold.WithAlpha(0.2f)).At(0, RowY).Having(turning),
            Picture("crown").Sized(200).At(0, 580),
            Label(Tr("dp_month_complete"), 80).OnPicture().Within(960, 120).At(0, 410),
            view.boxLayer = Box("box"),
            rewards.startWorldRef = Box("start").At(0, -240),
            rewards.refEndWorldRef = Box("leap").At(0, RowY + 100),
            rewards.finalWorldRef = Box("row").At(0, RowY),
            rewards.spaceingRefL = Box("left").At(-RowReach, 0),
            rewards.spaceingRefR = Box("right").At(RowReach, 0),
            rewards.Scaled(1.2f),
            rewards.claimBtn = Buttons.Hero("btnClaim", Tr("btn_collect")).At(0, -440).OnClick(view.on_btnClaim_Click).Node);
    }
}
