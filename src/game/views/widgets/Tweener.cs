/*
 * Runs a share from 0 to 1 over the duration and writes what Blend makes of it to Value;
 * subclasses supply Value and Blend. Play starts it, from the first showing or from Begin.
 */
namespace Zanth;

/// <summary>
/// A tween that a template carries as a component. It plays when first shown, and switches itself off at its end.
/// </summary>
public abstract class Tweener<T> : Component where T : struct
{
    public T from;
    public T to;
    public float duration = 1;
    public Curve easing = Ease.Linear;

    public abstract T Value { get; set; }

    public void SetStartToCurrentValue() => from = Value;

    public void SetEndToCurrentValue() => to = Value;

    public void SetCurrentValueToStart() => Value = from;

    public void SetCurrentValueToEnd() => Value = to;

    public void Play()
    {
        this.KillTweens();
        Enabled = duration > 0;
        // With a duration of zero or less no tween starts: the value jumps to the end and the
        // component stays off.
        Value = Enabled ? from : to;
        if (Enabled)
            this.TweenValue(0, 1, duration, share => Value = Blend(share)).Ease(easing).Then(() => Enabled = false);
    }

    protected static TTweener Begin<TTweener>(Node node, float duration, T to) where TTweener : Tweener<T>, new()
    {
        // Value is read into from before Play changes it, so a tween begun in mid-course goes on
        // from where it stands.
        var tweener = node.GetOrAdd<TTweener>();
        (tweener.from, tweener.to, tweener.duration) = (tweener.Value, to, duration);
        tweener.Play();
        return tweener;
    }

    protected abstract T Blend(float share);

    protected override void OnFirstShown() => Play();
}
