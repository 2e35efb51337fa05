namespace Moxlen.Engine;

/// <summary>Takes one value from where it stands when the tween begins, after any delay, to an end value.</summary>
public sealed class ValueTween : Tween
{
    readonly Func<Vector4> read;
    readonly Action<Vector4> write;
    Curve curve = Engine.Ease.OutQuad;
    Vector4? start;
    Vector4 end;
    bool isYoyo;

    internal ValueTween(object? target, Func<Vector4> read, Action<Vector4> write, Vector4 end, float seconds) : base(target)
    {
        (this.read, this.write, this.end) = (read, write, end);
        PassSeconds = Math.Max(seconds, 0);
    }

    /// <summary>An <see cref="Engine.Ease"/> or a keyframed curve over the time 0 to 1, in place of out-quadratic.</summary>
    public ValueTween Ease(Curve easing)
    {
        curve = easing;
        return this;
    }

    /// <summary>There and back again: each way is one pass. Without a number it never ends.</summary>
    public ValueTween Yoyo(int passes = Endless)
    {
        isYoyo = true;
        return this.Loop(passes);
    }

    /// <summary>Jumps to the given value at once, and tweens back to where the value stood.</summary>
    public ValueTween From()
    {
        var here = read();
        (start, end) = (end, here);
        write(start.Value);
        return this;
    }

    private protected override void Show(float secondsIntoPass, int pass)
    {
        try
        {
            float t = PassSeconds > 0 ? secondsIntoPass / PassSeconds : 1;
            start ??= read();
            write(Vector4.Lerp(start.Value, end, curve.At(isYoyo && pass % 2 == 1 ? 1 - t : t)));
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }
}
