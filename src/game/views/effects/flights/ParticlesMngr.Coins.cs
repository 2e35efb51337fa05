namespace Zanth;

// Coins fly to the counter, which counts up as they land.
public sealed partial class ParticlesMngr
{
    const float CoinHitSeconds = 1;

    public Node screenCenter = null!;

    /// <summary>A counter that shows only during flights that were given no end.</summary>
    public Node defaultCoinBtn = null!;

    /// <summary>The usual flight to the current counter. The coins are paid before; this only shows them.</summary>
    public static void FlyCoins(Node? from, int count, Action? then = null) =>
        instance.PlayFlyCoinAnim(from, CoinManager.Current?.coinIcon, count, CurveManager.instance.coinFly, then);

    /// <summary>
    /// The top view is blocked meanwhile. Each coin starts <paramref name="increment"/> further out, on alternate sides.
    /// </summary>
    public void PlayFlyCoinAnim(
        Node? startPos, Node? endPos, int coinNum, CurveFlyConfig config, Action? callBack, int increment = 50,
        float internalTime = 0.1f)
    {
        if (!endPos.IsAlive())
        {
            defaultCoinBtn.Active = true;
            endPos = CoinManager.Current?.coinIcon ?? screenCenter;
            callBack = (() => defaultCoinBtn.Active = false) + callBack;
        }
        var (start, end) = ((startPos.IsAlive() ? startPos : screenCenter).WorldPosition, endPos.WorldPosition);
        var layer = LayerFor(startPos);
        int coinsToLand = coinNum;
        Run(Fly());

        IEnumerator<Wait> Fly()
        {
            yield return Wait.Frame;
            var blocked = GameViewMgr.Instance.TopViewLoseFocus();
            yield return Wait.Frame;

            // Coins that a dialog gives fly over its veil, to a counter lifted above it; coins of the screen stay under any
            // dialog.
            var counter = layer == particleLayer ? CoinManager.Current : null;
            counter?.Lift(particleLayer);
            AudioUtils.PlaySound(Audios.jiaobiao_01);
            // Coins of a screen that is gone meanwhile are no longer launched; the flight still ends.
            for (int i = 0; i < coinNum && layer.IsAlive(); i++)
            {
                var curve = config.GetMyRandomClonedOne();
                curve.startXOffsetRange = increment * (i + 1) * (i % 2 == 0 ? -1 : 1);
                PlayFollowFlyParticle(start, ParticleType.fx_jinbi_trail, end, Land, curve, layer);
                yield return Wait.Seconds(internalTime);
            }
            yield return Wait.Seconds(CurveManager.instance.coinFly.positionTime);

            MessageEventMgr.Send(GameEventType.Msg_GoldCoinCountChanged);
            if (counter.IsAlive())
                counter.PutBack();
            if (blocked.IsAlive())
                blocked.RemoveFocusBlock();
            callBack?.Invoke();
        }

        void Land()
        {
            if (layer.IsAlive())
                PlayParticleAt(end, ParticleType.fx_jinbi_hit, CoinHitSeconds, layer);
            MessageEventMgr.Send(GameEventType.Msg_UpdateCoinTextByNum, coinsToLand--);
            AudioUtils.PlaySound(Audios.jinbi);
        }
    }
}
