/*
 * Each press kills the node's running tweens first, so that quick presses restart the swell and
 * never pull its scale two ways at once.
 */
namespace Zanth;

/// <summary>Swells and settles again when pressed.</summary>
public sealed class PointerUpDownEffectItem : Component, IPointerDown
{
    const float SwollenScale = 1.1f;
    const float SecondsEachWay = 0.3f;

    public void OnPointerDown(Pointer pointer)
    {
        Node.KillTweens();
        Node.TweenSequence()
            .Add(Node.TweenScale(SwollenScale, SecondsEachWay).Ease(Ease.Linear))
            .Add(Node.TweenScale(1, SecondsEachWay).Ease(Ease.Linear));
    }
}
