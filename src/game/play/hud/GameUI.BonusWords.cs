/*
 * Keeps the bonus button's ring equal to the progress that ExtraWordMgr reports and collects a
 * full reward without a tap; no count is held here. ListenToBonusWords ties the game's events to
 * these methods. The end of a letter flight, Msg_CheckShowList and AfterCollect lead to
 * CheckAndAutoCollect, which starts AutoCollect only on a full step. AutoCollect comes back to
 * that check through its coin flight, so several full steps are paid one after another.
 */
namespace Zanth;

// The bonus-word button: letters fly into it, its ring fills, and a full ring pays by itself.
public sealed partial class GameUI
{
    const int BonusIdle = 0;
    const int BonusCollected = 1;
    const int BonusRepeated = 2;
    const float LetterPopSeconds = 0.2f;
    const float LetterFlySeconds = 0.5f;
    const float LetterLingerSeconds = 0.515f;
    const float RingFillSeconds = 0.5f;

    public SlabButton btnExtraWord = null!;
    public Node extraWordIcon = null!;
    public Ring extraWordPercent = null!;

    static ExtraWordMgr BonusWords => ExtraWordMgr.Instance;

    /// <summary>Takes over the letters of a new bonus word, and destroys them when they have arrived.</summary>
    public IEnumerator<Wait> StartExtraWordFly(List<Node> letters)
    {
        letters.ForEach(FlyIntoButton);
        yield return Wait.Seconds(LetterLingerSeconds);
        var ring = extraWordPercent;
        // Starts from the amount on show, so the ring grows from where it stands;
        // ShowBonusProgress writes the same value at once.
        ring.TweenValue(ring.Amount, BonusWords.getRewardProgressPercentage(), RingFillSeconds, amount => ring.Amount = amount);
        CheckAndAutoCollect();
    }

    void ListenToBonusWords()
    {
        Listen(GameEventType.Msg_OnRefreshExtraWordInfo, ShowBonusProgress);
        Listen(GameEventType.Msg_OnCollectExtraWord, () => AnimateBonusButton(BonusCollected));
        Listen(GameEventType.Msg_OnExtraWordRepeat, () => AnimateBonusButton(BonusRepeated));
        Listen(GameEventType.Msg_CheckShowList, CheckAndAutoCollect);
    }

    void ShowBonusProgress() => extraWordPercent.Amount = BonusWords.getRewardProgressPercentage();

    void AnimateBonusButton(int state)
    {
        var animator = btnExtraWord.Node.Require<Animator>();
        animator.Set(GameConst.AnimationStateName, state);
        // The animator from BuildBonusButton leaves its collected and repeated states only when
        // this value is idle again, so without the reset the next word could not start its
        // animation.
        After(1, () => animator.Set(GameConst.AnimationStateName, BonusIdle));
    }

    void FlyIntoButton(Node letter)
    {
        // Keeping the world pose can leave the letter with a local scale other than one, hence the
        // reset before the tweens.
        letter.SetParent(effectLayer, keepWorldPose: true);
        letter.Scale = Vector2.One;
        letter.TweenSequence()
            .Add(letter.TweenScale(1.2f, LetterPopSeconds))
            .Rest(LetterPopSeconds)
            .Add(letter.TweenWorldPosition(extraWordIcon.WorldPosition, LetterFlySeconds))
            .With(letter.TweenScale(0, LetterFlySeconds).Ease(Ease.InQuad))
            .With(letter.TweenRotation(720, LetterFlySeconds))
            .Rest(LetterLingerSeconds)
            .Then(letter.Destroy);
    }

    void CheckAndAutoCollect()
    {
        // The coin flight and the events call in later, when the HUD may already be gone.
        if (this.IsAlive() && BonusWords.CheckNoWordRewardFull())
            Run(AutoCollect());
    }

    IEnumerator<Wait> AutoCollect()
    {
        // The reward is collected before the waits, so the glow and the coins only illustrate it
        // and nothing hangs on their finishing.
        BonusWords.CollectExtrWordReward();
        yield return Wait.Frame;
        ParticlesMngr.instance.PlayParticleAt(btnExtraWord.Node.WorldPosition, ParticleType.fx_shouji_glow, 2);
        yield return Wait.Seconds(1);
        AudioUtils.PlaySound(Audios.jiesuan_taiyang);
        ParticlesMngr.FlyCoins(btnExtraWord.Node, 6, AfterCollect);
    }

    // Another full step may be waiting: many bonus words can come in while the coins fly.
    void AfterCollect() => CheckAndAutoCollect();
}
