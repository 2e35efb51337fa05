namespace Zanth;

// When milestones are granted, and how their rewards reach the player.
public sealed partial class DailyPuzzleCalendarDialog
{
    const float MagnetFlightSeconds = 0.4f;

    public CalendarMonthRewardProgressLayer progressLayer = null!;
    public CalendarRewardBox rewardBox = null!;

    /// <summary>The grant that the box is to show.</summary>
    MonthMilestones.Grant? finalGrant;

    /// <summary>The milestone that the win granted in this opening; -1 while there is none.</summary>
    public int RewardIndex { get; private set; } = -1;

    /// <summary>Grants what the win has earned, in the month of the day won, whichever month is shown by now.</summary>
    public MonthMilestones.Grant? GetRealReward()
    {
        var grant = data.isPassJustNow ? GrantDue(Utility.getMonthIDByDayID(data.passDayID)) : null;
        if (grant != null)
            RewardIndex = grant.Index;
        return grant;
    }

    /// <summary>A copy of the picture flies to the fridge button.</summary>
    public void FlyMagnetToFridge(Node magnet)
    {
        var (copy, curve) = (CopyToAnimLayer(magnet), CurveManager.instance.itemIconFly);
        ParticlesMngr.instance.PlayFlyWitoutSelfRotate(
            btnMagnetHistory.WorldPosition, copy, () => copy.Parent?.Destroy(), curve, doScaleAnim: true);
    }

    MonthMilestones.Grant? GrantDue(int monthID)
    {
        var grant = new MonthMilestones(monthID).GrantDue();
        if (grant is { IsFinal: true })
        {
            // The player stays until the box is there.
            finalGrant = grant;
            AddFocusBlock();
        }
        return grant;
    }

    /// <summary>A completed month has no next win that could bring what a player who left early has missed.</summary>
    void CatchUpOnCompletedMonth()
    {
        if (new MonthMilestones(CurrentMonthID).IsComplete && GrantDue(CurrentMonthID) != null)
            MessageEventMgr.Send(GameEventType.Msg_CalendarReward_BigReward);
    }

    void GiveBigReward()
    {
        if (finalGrant == null)
            return;
        rewardBox.Open(finalGrant, progressLayer.TakeBox(), progressLayer.ShowFinalReward);
        finalGrant = null;
        RemoveFocusBlock();
    }

    void HandleMagnetIconAnim(MessageEvent message) => PlayFlyMagnetAnim(message.BodyAs<Node>());

    void PlayFlyMagnetAnim(Node? icon)
    {
        if (icon == null)
            return;
        var copy = CopyToAnimLayer(icon);
        copy.TweenSequence()
            .Add(copy.TweenScale(copy.Scale * 1.5f, 0.15f))
            .Rest(0.5f)
            .Add(copy.TweenWorldPosition(btnMagnetHistory.WorldPosition, MagnetFlightSeconds))
            .With(copy.TweenScale(0, MagnetFlightSeconds))
            .Then(copy.Destroy)
            .Then(SetParticle);
    }

    Node CopyToAnimLayer(Node original)
    {
        var copy = original.Clone(original.Parent!);
        copy.SetParent(magnetAnimLayer, keepWorldPose: true);
        copy.Get<Image>()?.Color = Color.White;
        return copy;
    }

    void SetParticle()
    {
        AudioUtils.PlaySound(Audios.jiaobiao_02);
        ParticlesMngr.instance.PlayParticleAt(btnMagnetHistory.WorldPosition, ParticleType.fx_shouji_glow, delayHideTime: 1);
    }
}
