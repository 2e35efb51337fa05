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

        public void KillTweens(bool complete = false) => component.Node.Runtime.Tweens.KillAllOn(component, complete);
    }
}
