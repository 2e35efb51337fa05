/*
 * Runs when Msg_CalendarReward_FlyAni_Star brings the crown's starting position.
 * StartCrownFlyEffect flies crownEffect to the bar, asks the dialog for the grant, grows the bar
 * and hands a grant to StartGetReward. It relies on UpdateByMonthID having shown one day fewer and
 * cleared isGetRewardEffectPlayed, so that a milestone just reached is still on show.
 */
namespace Zanth;

// After a win: the day's crown flies in, the bar grows, and a milestone hands over its rewards.
public sealed partial class CalendarMonthRewardProgressLayer
{
    public const int FlyingCoins = 5;
    const float MoveSeconds = 0.5f;
    const float PulseSeconds = 0.2f;

    public Node crownEffect = null!;

    static Tween PulseOnce(Node node) =>
        node.TweenSequence().Add(node.TweenScale(1.3f, PulseSeconds)).Add(node.TweenScale(1, PulseSeconds));

    IEnumerator<Wait> StartCrownFlyEffect(Vector2 start)
    {
        crownEffect.Scaled(1).WorldPosition = start;
        crownEffect.Active = true;
        crownEffect.TweenWorldPosition(crown.WorldPosition, MoveSeconds);
        crownEffect.TweenScale(0.2f, MoveSeconds);
        yield return Wait.Seconds(MoveSeconds);

        crownEffect.Active = false;
        var grant = dialog.GetRealReward();
        AudioUtils.PlaySound(Audios.s_crown_add);
        yield return Wait.For(PulseOnce(crown));

        // The text keeps the day before, say 9/30, while the bar grows; ShowBar then writes 10/30
        // and sets the exact size.
        bar.TweenSize(GetTargetBarSize(passDayCount), MoveSeconds).Then(() => ShowBar(passDayCount));
        PulseOnce(barText.Node);
        if (grant != null)
        {
            yield return Wait.Seconds(MoveSeconds);
            StartGetReward(grant);
        }
        After(1, dialog.ShowDailyPuzzleTutorView);
    }

    void StartGetReward(MonthMilestones.Grant grant)
    {
        if (grant.IsFinal)
        {
            MessageEventMgr.Send(GameEventType.Msg_CalendarReward_BigReward);
            return;
        }
        var item = rewardItemList[grant.Index];
        ParticlesMngr.FlyCoins(item.imageCoin, FlyingCoins);

        // By now the item may stand for another month.
        if (grant.MonthID == monthID && item.Node.Active)
        {
            // Has to be asked before the magnet is hidden below, since the answer is the magnet's
            // visibility.
            if (item.CheckRewardContainsMagnet())
                dialog.FlyMagnetToFridge(item.imageMagnet.Node);
            item.imageMagnet.Node.Active = false;
            GameUtils.GraduallyHide(item.Node, 1, 1, 0);
        }
        After(1, () =>
        {
            // With the flag set, a milestone at zero days to go gives way to its tick.
            isGetRewardEffectPlayed = true;
            UpdateThreeNoramlReward();
        });
    }
}
