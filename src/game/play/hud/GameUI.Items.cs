/*
 * Handles taps on the item buttons, takes payment where that is the HUD's job, and deals with a
 * board that has no moves left. Shuffle and clue are paid in Buy, while hint and super hint are
 * handed to hintController with withCost set. Taps are ignored while blockButtonEvent is on. The
 * super-hint marker is shared by several methods here: it is parked on its button, or flown out
 * under a temporary carrier that OnMarkerGone removes.
 */
namespace Zanth;

// Using the hint, the shuffle and the super hint, and the way out of a stuck board.
public sealed partial class GameUI
{
    const float HintRestSeconds = 0.5f;
    const float RedundantTapSeconds = 2;

    static readonly IntervalTriggerData HintReminder =
        new(IntervalTriggerType.DelayAndShortLongRepeat_ABCBCBC, 10, 2, 15, isOnlyPlayGroundTop: true);

    public Animator remindUseHintAnim = null!;
    public Node superHintEntity = null!;
    public Node superHintKuang = null!;
    public Node resetFlyTargetEdgeLeft = null!;
    public Node resetFlyTargetEdgeRight = null!;

    /// <summary>Carries the marker while it flies.</summary>
    public Node? superhintEntityTmpParent;

    /// <summary>Puts the super-hint marker away: at once, or by flying it off the screen.</summary>
    public void ResetSuperhintEntity(bool withAnimation)
    {
        superHintKuang.LocalPosition = Vector2.Zero;
        superHintKuang.Active = false;
        if (!withAnimation)
        {
            ParkOnSuperHintButton(superHintEntity);
            return;
        }
        // Picks a random point on the line between the two edges, so the marker does not leave by
        // the same way each time.
        var exit = Vector2.Lerp(resetFlyTargetEdgeLeft.WorldPosition, resetFlyTargetEdgeRight.WorldPosition, Rand.Value);
        superhintEntityTmpParent = ParticlesMngr.instance.PlayFlyWitoutSelfRotate(
            exit, superHintEntity, OnMarkerGone, CurveManager.instance.superHintFly, superhintEntityTmpParent);
    }

    void OnMarkerGone()
    {
        // The flight can end after the HUD has gone, and then there is nothing left to tidy up.
        if (!this.IsAlive())
            return;
        superHintEntity.Active = false;
        // The marker has to leave its carrier before the carrier is destroyed, or it would be
        // destroyed along with it and be missing for the next super hint.
        superHintEntity.SetParent(effectLayer, keepWorldPose: true);
        superhintEntityTmpParent?.Destroy();
        superhintEntityTmpParent = null;
        After(0.5f, () => superHintEntity.WorldPosition = btnSuperHint.Node.WorldPosition);
    }

    void ParkOnSuperHintButton(Node node)
    {
        node.WorldPosition = btnSuperHint.Node.WorldPosition;
        node.Active = false;
    }

    void ArmHintReminder(bool isArmed) => IntervalTriggerMgr.Instance.SetEnable(btnHint, isArmed, needReset: true);

    void RemindOfHint()
    {
        // Players past the configured level get no nudge, even though the reminder's timer still
        // fires.
        if (Levels.TopLevelID > DictFeatureMgr.GetInt(FeatureName.common, FeatureProName.last_autotip_level))
            remindUseHintAnim.Set(RemindUseItem.StartRemindTrigger, true);
    }

    void On_btn_Hint_Click()
    {
        if (blockButtonEvent)
            return;
        gameController.hintController.UseHint(withCost: true);
        // Stops the reminder after a use; InitOnLevelLoadOver arms it again.
        ArmHintReminder(false);
        Rest(btnHint, HintRestSeconds);
    }

    void On_btn_Shuffle_Click()
    {
        if (!blockButtonEvent)
            Buy(ItemType.shuffle, Items.Shuffle, FeatureName.shuffle, Items.ShuffleCostAfterDiscount(), gameController.Shuffle);
    }

    void On_btn_SuperHint_Click()
    {
        if (blockButtonEvent)
            return;
        if (Levels.IsUsedSuperHintInCurrentLevel)
        {
            // A second tap in the same level is not charged. It only shows where the marker is,
            // and the button rests for as long as the particles play.
            Rest(btnSuperHint, RedundantTapSeconds);
            ParticlesMngr.instance.PlayParticleAt(
                superHintEntity.WorldPosition, ParticleType.fx_jingling_tishi, RedundantTapSeconds);
            AudioUtils.PlaySound(Audios.redundant_click);
        }
        else if (Items.SuperHint > 0 || Items.Coin >= Items.SuperHintCostAfterDiscount())
        {
            ConfirmSuperhint();
        }
    }

    void ConfirmSuperhint()
    {
        // Marker and frame are hidden and put at the button first, so the controller finds them at
        // a known starting point.
        ParkOnSuperHintButton(superHintEntity);
        ParkOnSuperHintButton(superHintKuang);
        gameController.hintController.UseSuperHint(withCost: true);
        DimUsedButtons();
    }

    /// <summary>Pays with an owned item, else through the cost dialog where videos are offered, else with coins.</summary>
    void Buy(ItemType item, int owned, FeatureName feature, int cost, Action use)
    {
        // Guards all three ways to pay, so nothing is spent on a board that is missing or already
        // won.
        if (!gameController.HasLevel || gameController.IsWin())
            return;
        if (owned > 0)
        {
            Items.UseItem(item, 1);
            use();
        }
        else if (IsSoldByVideo(feature))
        {
            Views.PopupDialogByDef(GameViewMgr.GoldCoinOrAdCostDialog, new Bag { [TransmitKeyValue.KEY_TYPE] = item }, answer =>
            {
                // Runs whatever the answer, while the item is used only if the dialog reports
                // success. No payment is taken here, as the dialog stands in for it.
                CheckVideo();
                if (answer.GetBool(TransmitKeyValue.KEY_RESULT))
                    use();
            });
        }
        else if (Items.Coin >= cost)
        {
            // Pays before use. At a cost of 100, a player with exactly 100 coins can buy, and one
            // with 99 gets no reaction.
            Items.UseItem(ItemType.gold, cost);
            use();
        }
    }

    void Rest(Button button, float seconds)
    {
        button.Interactable = false;
        After(seconds, () => button.Interactable = true);
    }

    void OnGameStuck()
    {
        VKRDataMgr.Instance.OnGameStuck(GameApp.Mode);
        // If the super hint has been used and the setting allows it, the board is shuffled without
        // asking. This shuffle bypasses Buy, so it takes neither an item nor coins.
        if (Levels.IsUsedSuperHintInCurrentLevel
            && DictFeatureMgr.GetBool(FeatureName.shuffle, FeatureProName.auto_shuffle_on_stuck_if_superhint))
            gameController.Shuffle();
        else
            Views.PopupDialogByDef(GameViewMgr.NoSolutionDialog, null, OnStuckAnswer);
    }

    void OnStuckAnswer(Bag? answer)
    {
        if (answer.GetBool(TransmitKeyValue.KEY_RESULT))
        {
            gameController.Shuffle();
            return;
        }
        // Anything but a yes restarts the level. Leftover rewards are cleared before the reload,
        // and the end of the old attempt is reported only outside the daily puzzle.
        ILevelProgress.Current.ClearLevelRewardLeft();
        if (!IsDaily)
            VKRDataMgr.Instance.OnQuillmereLevelEnd(EndLevelType.Restart);
        gameController.LoadLevelFromWordSDK(GameApp.Mode, LoadLevelType.Restart);
    }
}
