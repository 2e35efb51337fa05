/*
 * Fades an icon and its number and halves the icon's size whenever the node is switched on, over
 * the travel time in itemIconFly, 0.8 seconds.
 */
namespace Zanth;

/// <summary>An item's icon dwindles on its way to its button.</summary>
public sealed class ItemIconFly : Component
{
    const float EndScale = 0.5f;

    public Image img = null!;
    public Text num = null!;

    protected override void OnSwitchedOn()
    {
        float seconds = CurveManager.instance.itemIconFly.positionTime;
        this.TweenSequence()
            .Add(img.TweenAlpha(0, seconds).Ease(Ease.InQuint))
            .With(num.TweenAlpha(0, seconds).Ease(Ease.InQuad))
            .With(img.Node.TweenScale(EndScale, seconds).Ease(Ease.InQuad));
    }

    protected override void OnSwitchedOff()
    {
        // The tweens stop first, as one still running could overwrite the values reset below.
        this.KillTweens();
        img.Color = num.Color = Color.White;
        img.Scaled(1);
    }
}
