namespace Zanth;

/// <summary>The coin on the corner of a letter tile that holds a reward.</summary>
public sealed class NormalCoinItem : Component
{
    public const string TemplateName = "NormalCoinItem";
    const float FadeSeconds = 0.5f;
    const float Diameter = 52;

    public Image imageCoin = null!;

    public void showCoin(bool isShow) => FadeEffect.fadeSpriteImmediately(imageCoin, isShow);

    public IEnumerator<Wait> ShowFadeEffect(bool isFadeIn, float delay)
    {
        yield return Wait.Seconds(delay);
        imageCoin.TweenAlpha(isFadeIn ? 1 : 0, FadeSeconds).Then(isFadeIn ? () => showCoin(true) : null);
        yield return Wait.Frame;
    }

    // The star's idle and flight hooks, which a coin shares: it has no pose of its own for them, so it keeps the one it has.
    public void StartAnimationIdle() { }

    public void StartAnimationFly() { }

    [Template(TemplateMgr.Items + TemplateName)]
    static Node Build()
    {
        var item = Make<NormalCoinItem>().Sized(Diameter);
        return item.With(item.imageCoin = Coin(Diameter)).Node;
    }
}
