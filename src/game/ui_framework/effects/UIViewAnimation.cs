namespace Moxlen.UI;

/// <summary>The effects of a view. The manager goes on with a transition only when this calls back.</summary>
public abstract class UIViewAnimation : Component
{
    public virtual void Play(string clipTag, Action? callback) => callback?.Invoke();
}

/// <summary>A base for animations that a view plays by itself; the manager never does.</summary>
public class UIViewAnimator : Component
{
    public virtual void Play() { }
}
