/*
 * Animates the tile on two nodes: its own node carries the moves, spins, shrinking and shakes,
 * while the landing squash plays on scaleLayer, so a fall and its squash can overlap. Both ways of
 * vanishing go through BeginToVanish, which makes CanReuse false and turns touch off. Elimination
 * then hands the tile back for recycling, whereas a shuffled tile waits for OnShuffleAppearTween.
 */
namespace Zanth;

// How a tile drops in, falls, vanishes and shakes. Places are world positions.
public sealed partial class CharButton
{
    const float VanishTime = 0.4f;
    /// <summary>
    /// The top row of the tallest board, as rows count from 0 and Grid2D allows 12. Tiles bound for
    /// cells above it land silently.
    /// </summary>
    const int HighestSoundingRow = 11;

    Tween? sequenceForShakeOnWrongAnswer;
    Vector2 localPositionForShake;
    Tween? _shakeRepeatBeforeRealShuffle;

    /// <summary>Stops the tile where it is, upright and at its full size.</summary>
    public void SetTweenComplete()
    {
        Node.KillTweens();
        (Node.Scale, Node.Rotation) = (Vector2.One, 0);
    }

    public IEnumerator<Wait> TweenOnInit(Vector2 frompos, Vector2 targetpos, float delay, bool audio)
    {
        SetTweenComplete();
        // Placed before the wait, so that the tile does not linger at its old place during the
        // delay.
        Node.WorldPosition = frompos;
        yield return Wait.Seconds(delay);
        // Nothing waits for this tween: the coroutine ends when the drop starts, not when it
        // lands.
        Node.TweenWorldPosition(targetpos, Feel.character_button_init_dur).Ease(Feel.character_button_init_curve)
            .Then(audio ? AudioOnCharButtonInit : null);
    }

    public void AudioOnCharButtonInit()
    {
        if (real_coordinate.y <= HighestSoundingRow)
            AudioUtils.PlaySound(Audios.dropdown_on_init);
    }

    public void OnMoveTween(Vector2 target, bool isVertical)
    {
        float seconds = isVertical ? Feel.character_button_fall_time : Feel.character_button_merge_time;
        var move = Node.TweenWorldPosition(target, seconds);
        if (isVertical)
        {
            move.Ease(Feel.CBFallCur);
            // At the default 0.3 s the squash starts after 0.18 s. OutQuad has then covered 1 -
            // 0.4² = 84% of the way, so the tile already looks landed.
            Land(after: seconds * 0.6f);
        }
    }

    public void OnEliminateTween()
    {
        BeginToVanish();
        Node.TweenScale(0, VanishTime).Then(() =>
        {
            // Full size returns in the same callback that deactivates the tile, so no pop is seen.
            // The state must leave EliminateTween, or CanReuse would stay false.
            SetTweenComplete();
            state = State.Free;
            SetDisableAndRecycable();
        });
    }

    public void OnShuffleDisappearTween()
    {
        BeginToVanish();
        Node.TweenRotation(180, VanishTime);
        Node.TweenScale(0, VanishTime);
    }

    /// <returns>The seconds that it takes.</returns>
    public float OnShuffleAppearTween()
    {
        SetTriggerEnable(false);
        (Node.Scale, Node.Rotation) = (Vector2.Zero, -180);
        // Starting at -180, which looks the same as the 180 where the tile vanished, keeps the
        // spin going one way. Touch returns only at full size.
        Node.TweenRotation(0, VanishTime);
        Node.TweenScale(1, VanishTime).Then(() => SetTriggerEnable(true));
        return VanishTime;
    }

    public void ShakeOnWrongAnswer(bool isHorizonal)
    {
        const float Reach = 15;
        const float Beat = 0.0825f;
        // A shake that interrupts another keeps the first one's rest place; reading the position
        // in mid-swing would leave the tile up to 15 units off.
        if (sequenceForShakeOnWrongAnswer is not { IsRunning: true })
            localPositionForShake = Node.LocalPosition;

        var direction = isHorizonal ? Vector2.UnitX : Vector2.UnitY;
        var shake = Node.TweenSequence();
        foreach (float away in new[] { Reach, 0, Reach / 2, 0 })
            shake.Add(Node.TweenLocalPosition(localPositionForShake + away * direction, Beat));
        sequenceForShakeOnWrongAnswer = shake;
    }

    /// <summary>
    /// The swings take 1 + 2 + 2 + 1 = 6 beats, hence 0.37 s in all.
    /// </summary>
    public void ShakeOnExtraWord() => Wobble(0.37f / 6, -10, 10, -10);

    /// <summary>
    /// The wiggle while a new layout is searched. Its delay is part of the tween, so that it can be cancelled unbegun.
    /// </summary>
    public void MoveBeforeRealShuffle()
    {
        // Ends an earlier wiggle first, since a loop does not stop by itself and its handle is
        // about to be overwritten.
        MoveAfterRealShuffle();
        _shakeRepeatBeforeRealShuffle = Wobble(0.04f, -8, 8).Delay(Rand.Range(0, 0.1f)).Loop();
    }

    public void MoveAfterRealShuffle()
    {
        _shakeRepeatBeforeRealShuffle?.Kill();
        Node.Rotation = 0;
    }

    public IEnumerator<Wait> Rotate(float dur)
    {
        const float DegreesPerSecond = 1800;
        yield return Wait.For(Node.TweenRotation(Node.Rotation + DegreesPerSecond * dur, dur).Ease(Ease.Linear));
        // Only whole turns end upright: 0.2 s gives 360 degrees, but 0.3 s gives 540, which this
        // line snaps back.
        Node.Rotation = 0;
    }

    void BeginToVanish()
    {
        state = State.EliminateTween;
        SetTriggerEnable(false);
    }

    /// <summary>Swings through the angles and back upright. A swing from side to side takes two beats.</summary>
    TweenSequence Wobble(float beat, params ReadOnlySpan<float> angles)
    {
        var wobble = Node.TweenSequence();
        for (int i = 0; i < angles.Length; i++)
            wobble.Add(Node.TweenRotation(angles[i], i == 0 ? beat : 2 * beat));
        return wobble.Add(Node.TweenRotation(0, beat));
    }

    /// <summary>Gives a fall its weight: the tile squashes onto what lies below it, and springs back.</summary>
    void Land(float after)
    {
        const float Squash = 0.12f;
        const float Down = 0.08f;
        const float Up = 0.2f;
        RestScaleLayer();
        // The height shrinks to 88% and the width grows to 104%. Lowering the centre by half the
        // lost height keeps the bottom edge roughly in place.
        scaleLayer.TweenSequence().Delay(after)
            .Add(scaleLayer.TweenScale(_scaleOriginal * new Vector2(1 + Squash / 3, 1 - Squash), Down))
            .With(scaleLayer.TweenY(-Squash * LetterTile.Pitch / 2, Down))
            .Add(scaleLayer.TweenScale(_scaleOriginal, Up).Ease(Ease.OutBack))
            .With(scaleLayer.TweenY(0, Up).Ease(Ease.OutBack));
    }
}
