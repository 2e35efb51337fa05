namespace Zanth;

// Curved flights of effects and of views. Positions are in world units.
public sealed partial class ParticlesMngr
{
    const float SecondsToRelease = 1;

    public Node hintPos = null!;
    public Node cluePos = null!;
    public Node shufflePos = null!;

    /// <summary>Flies a pooled effect, which turns with its carrier.</summary>
    /// <param name="layer">Where it is drawn; above every view unless given.</param>
    public void PlayFollowFlyParticle(
        Vector2 startWordPos, ParticleType type, Vector2 wordPos, Action? callBack, CurveFlyConfig config, Node? layer = null) =>
        Run(FlyEffect(startWordPos, type, wordPos, callBack, config, staysUpright: false, layer));

    public void PlayFollowFlyParticleWitoutSelfRotate(
        Vector2 startWordPos, ParticleType type, Vector2 wordPos, Action? callBack, CurveFlyConfig config) =>
        Run(FlyEffect(startWordPos, type, wordPos, callBack, config, staysUpright: true));

    /// <summary>Flies an item's icon to its button. Coin icons do not fly this way.</summary>
    public void PlayFlyItemAnim(Vector2 startWordPos, ItemIconType iconType, Action? callBack, CurveFlyConfig config)
    {
        (ParticleType Effect, Node Button)? flight = iconType switch
        {
            ItemIconType.shuffle => (ParticleType.fx_shuffle, shufflePos),
            ItemIconType.clue => (ParticleType.fx_clue, cluePos),
            ItemIconType.hint => (ParticleType.fx_hint, hintPos),
            ItemIconType.shuffle_shop => (ParticleType.fx_shuffle_shop, shufflePos),
            ItemIconType.clue_shop => (ParticleType.fx_clue_shop, cluePos),
            ItemIconType.hint_shop => (ParticleType.fx_hint_shop, hintPos),
            ItemIconType.super_hint => (ParticleType.fx_super_hint, cluePos),
            ItemIconType.super_hint_shop => (ParticleType.fx_super_hint_shop, cluePos),
            _ => null,
        };
        if (flight is var (effect, button))
            PlayFollowFlyParticleWitoutSelfRotate(startWordPos, effect, button.WorldPosition, callBack, config);
    }

    /// <summary>
    /// Flies a view, and returns the carrier that it is left in. The caller owns that,
    /// and may pass it as <paramref name="parent"/> of the next flight, which ends the one before.
    /// </summary>
    public Node PlayFlyWitoutSelfRotate(
        Vector2 wordPos, Node child, Action? callBack, CurveFlyConfig config, Node? parent = null, bool doScaleAnim = false)
    {
        var start = child.WorldPosition;
        var carrier = parent.IsAlive() ? parent : Box("parent");
        child.Active = false;
        if (carrier == parent)
        {
            child.KillTweens();
            carrier.KillTweens();
            carrier.RotationY = 0;
        }
        if (child.Parent != carrier)
            child.SetParent(child.Parent!.Attach(carrier), keepWorldPose: true);
        Load(carrier, child, start, config);

        After(Wait.Frame, () =>
        {
            if (carrier.IsDestroyed || child.IsDestroyed)
                return;
            carrier.TweenRotationY(wordPos.X < start.X ? 360 : 0, config.rotateTime).Ease(config.rotateCurve);
            if (doScaleAnim)
                child.Scaled(config.scaleRange.Start).TweenScale(config.scaleRange.End, config.scaleTime);
            Depart(carrier, child, wordPos, config).Then(callBack);
        });
        return carrier;
    }

    static void Load(Node carrier, Node load, Vector2 start, CurveFlyConfig config)
    {
        load.Active = false;
        carrier.Active = true;
        carrier.WorldPosition = start;
        carrier.LocalPosition += new Vector2(config.startXOffsetRange.Pick(), config.startYOffsetRange.Pick());
        load.WorldPosition = start;
    }

    static Tween Depart(Node carrier, Node load, Vector2 end, CurveFlyConfig config)
    {
        load.Active = true;
        load.TweenLocalPosition(default, config.radiusTime).Ease(config.radiusCurve);
        return carrier.TweenWorldPosition(end, config.positionTime).Ease(config.moveCurve);
    }

    IEnumerator<Wait> FlyEffect(
        Vector2 start, ParticleType type, Vector2 end, Action? callBack, CurveFlyConfig config, bool staysUpright,
        Node? layer = null)
    {
        // A flight asked for in the frame that its screen went has nothing to be seen in, and arrives at once.
        if (layer != null && !layer.IsAlive())
        {
            callBack?.Invoke();
            yield break;
        }
        var carrier = TakeCarrier(type, layer);
        var effect = carrier.Children[0].Turned(0);
        Load(carrier, effect, start, config);
        yield return Wait.Frame;

        var turn = carrier.TweenRotation(config.rotateAngleRange.Pick(), config.rotateTime);
        if (staysUpright)
            turn.EachStep(() => effect.Rotation = -carrier.Rotation);
        Depart(carrier, effect, end, config).Then(() =>
        {
            After(config.delayTimeToHide, () => carrier.Active = false);
            After(SecondsToRelease, () => ReleaseNode(type, carrier));
            callBack?.Invoke();
        });
    }
}
