namespace Zanth;

/// <summary>An image that changes its picture behind an overlay, which holds the old one and fades away.</summary>
public abstract class CrossFader : MessageListener
{
    protected const float CrossFadeSeconds = 1;

    public Image? gameBg;

    /// <summary>The overlay. Without one, pictures change at once.</summary>
    public Image? gameBgAnim;

    /// <summary>Ends a running fade, and leaves the overlay hidden with a copy of what shows now.</summary>
    public void InitGameBgAnim()
    {
        if (gameBg == null || gameBgAnim == null)
            return;
        gameBgAnim.KillTweens();
        (gameBgAnim.Sprite, gameBgAnim.Color, gameBgAnim.Node.Active) = (gameBg.Sprite, gameBg.Color, false);
    }

    public void PlayExchangeBgAnim() => gameBgAnim?.TweenAlpha(0, CrossFadeSeconds).Then(() => gameBgAnim.Node.Active = false);

    protected override void OnCreated() => InitGameBgAnim();

    protected void HoldOldPicture()
    {
        InitGameBgAnim();
        gameBgAnim?.Node.Active = true;
    }
}
