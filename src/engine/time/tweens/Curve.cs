namespace Moxlen.Engine;

/// <summary>
/// A value over time: a smooth line through keys, as in <c>new Curve((0, 0), (0.6f, 1.1f), (1, 1))</c>, which never swings
/// beyond its keys and is level outside them. Every <see cref="Ease"/> is a curve too.
/// </summary>
public sealed class Curve
{
    static readonly Curve[] eases = [.. Enum.GetValues<Ease>().Select(ease => new Curve(ease))];

    readonly (float Time, float Value)[] keys = [];
    readonly float[] slopes = [];
    readonly Ease ease;

    public Curve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new ArgumentException("A curve needs keys in rising order of time.", nameof(keys));
        this.keys = keys;
        slopes = [.. keys.Select((_, index) => SlopeAt(index))];
    }

    Curve(Ease ease) => this.ease = ease;

    /// <summary>A curve that is level at its first and last key, so that a motion along it starts and stops gently.</summary>
    public static Curve FromRestToRest(params (float Time, float Value)[] keys)
    {
        var curve = new Curve(keys);
        curve.slopes[0] = curve.slopes[^1] = 0;
        return curve;
    }

    public static implicit operator Curve(Ease ease) => eases[(int)ease];

    public float At(float time)
    {
        if (keys.Length == 0)
            return ease.At(time);
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float bend = span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t);
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend;
    }

    // The harmonic mean of the two neighbouring slopes is what keeps the line from overshooting.
    float SlopeAt(int index)
    {
        if (keys.Length == 1)
            return 0;
        float before = SlopeAfter(Math.Max(index - 1, 0));
        float after = SlopeAfter(Math.Min(index, keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float SlopeAfter(int index) => (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);
}
