/*
 * Plays a hand animation along HintController's current word path. IntervalTriggerMgr calls
 * TriggerByInterval on the Schedule, and that starts SimulatePlay if nothing speaks against it.
 * Game messages steer the rest: loading a level or closing a dialog decides again whether the tip
 * is enabled, answers restart the interval, and an opening dialog stops the hand. The trigger is
 * registered when the component is created and removed when it is destroyed.
 */
namespace Zanth;

/// <summary>
/// On the first levels, a hand glides over the next word when the player has not answered for a while. It presses nothing.
/// </summary>
public sealed class AutoSlideTip : MessageListener, IIntervalTrigger
{
    const int WordsLeftAfterTutorial = 2;
    const float FadeInTime = 0.4f;
    const float PointTime = 0.5f;
    const float GlideTime = 0.6f;
    const float RestTime = 0.4f;
    const float FadeOutTime = 0.3f;

    static readonly IntervalTriggerData Schedule =
        new(IntervalTriggerType.DelayAndShortLongRepeat_ABCBCBC, 15, 3, 7, isOnlyPlayGroundTop: true);

    public GameController gameController = null!;
    public HintController hintController = null!;
    public Node handTransform = null!;

    Routine? _simulatePlaySequence;

    public bool AutoSlideEnabled { get; set; }

    public bool AutoSlidePlaying => _simulatePlaySequence is { IsRunning: true };

    public void StopSimulatePlay()
    {
        // Stopping the routine skips its remaining steps, so the hand is hidden here. SimulatePlay
        // kills leftover tweens before it starts anew.
        handTransform.Active = false;
        _simulatePlaySequence?.Stop();
    }

    public void TriggerByInterval(object key)
    {
        // Enabling is checked again because this class switches the trigger on but not off. The
        // path is null when there is no next word to show.
        if (AutoSlideEnabled && !gameController.IsAnyCharPressed && !AutoSlidePlaying && hintController.HintWordPath is { } path)
            _simulatePlaySequence = Run(SimulatePlay(path));
    }

    protected override void OnCreated()
    {
        // Registered as disabled; _enterNewCircle switches it on once the tip is enabled.
        IntervalTriggerMgr.Instance.RegisterTrigger(this, Node, Schedule, isEnabled: false);
        StopSimulatePlay();
        Listen(GameEventType.Msg_OnAnswerCorrect, _enterNewCircle);
        Listen(GameEventType.Msg_OnAnswerInCorrect, _enterNewCircle);
        Listen(GameEventType.Msg_ViewPopDialog, StopSimulatePlay);
        Listen(GameEventType.Msg_LevelOnLoad, () =>
        {
            // Must come before _enterNewCircle, which does nothing while the flag is false.
            AutoSlideEnabled = CheckAutoSlideTipOnLevelLoad();
            _enterNewCircle();
        });
        Listen(GameEventType.Msg_ViewRemoveDialog, () =>
        {
            AutoSlideEnabled = CheckAutoSlideTipOnLevelLoad();
            if (!gameController.teachController.IsTeaching)
                _enterNewCircle();
        });
    }

    protected override void OnDestroyed() => IntervalTriggerMgr.Instance.RemoveTriggerListener(this);

    bool CheckAutoSlideTipOnLevelLoad()
    {
        if (!GameConst.AutoSlideTipForNewbie || GameApp.Mode != CommonGameType.main || !gameController.HasLevel)
            return false;
        int topLevel = LevelDataMgr.Instance.TopLevelID;
        // While the first level is the top one, the tip waits until at most two words are left:
        // three give false, two give true. After that, the configured last level is the limit,
        // itself included.
        return topLevel == GameConst.LevelID_FirstLevel
            ? gameController.GetLeftWordCount() <= WordsLeftAfterTutorial
            : topLevel <= DictFeatureMgr.GetInt(FeatureName.common, FeatureProName.last_autotip_level);
    }

    void _enterNewCircle()
    {
        // The reset starts the interval over, so a wrong answer also postpones the hand.
        if (AutoSlideEnabled)
            IntervalTriggerMgr.Instance.SetEnable(Node, isEnabled: true, needReset: true);
    }

    /// <summary>
    /// One run takes 1.8 seconds: 0.5 at the first letter, 0.6 gliding, 0.4 resting on the last
    /// letter, 0.3 fading out. The fade-in of 0.4 is over before the glide begins. The hand ends
    /// active but transparent.
    /// </summary>
    IEnumerator<Wait> SimulatePlay(Vec2Path path)
    {
        var (grid, hand) = (gameController.basicGrid, handTransform.Require<Graphic>());
        handTransform.KillTweens();
        hand.KillTweens();
        (handTransform.WorldPosition, handTransform.Active, hand.Alpha) = (grid.GetCell3DPositon(path.from), true, 0);
        hand.TweenAlpha(1, FadeInTime);
        yield return Wait.Seconds(PointTime);

        handTransform.TweenWorldPosition(grid.GetCell3DPositon(path.to), GlideTime).Ease(Ease.Linear);
        yield return Wait.Seconds(GlideTime + RestTime);

        hand.TweenAlpha(0, FadeOutTime);
        yield return Wait.Seconds(FadeOutTime);
    }
}
