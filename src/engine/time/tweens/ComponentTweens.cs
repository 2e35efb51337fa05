/*
 * Makes tweens through Tween.Of, whose constructor registers them with the runtime, so no separate
 * start call is needed; the component is the target that they die with and are killed by.
 */
namespace Moxlen.Engine;

/// <summary>Tweens whose target is a component.</summary>
public static class ComponentTweens
{
    extension(Component component)
    {
        /// <summary>Hands <paramref name="write"/> a number on its way between two values.</summary>
        public ValueTween TweenValue(float from, float to, float seconds, Action<float> write) =>
            Tween.Of(component, () => from, write, to, seconds);

        public TweenSequence TweenSequence() => new(component);

        // Tweens made on the component's node have that node as their target, so they go on.
        public void KillTweens(bool complete = false) => component.Node.Runtime.Tweens.KillAllOn(component, complete);
    }

    /// <summary>
    /// Moves A along with R, G and B, so a colour with another A also fades the graphic.
    /// </summary>
    public static ValueTween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.Of(graphic, () => graphic.Color, color => graphic.Color = color, to, seconds);

    public static ValueTween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Of(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds);

    public static ValueTween TweenAlpha(this Group group, float to, float seconds) =>
        Tween.Of(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);
}
