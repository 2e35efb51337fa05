namespace Moxlen.Engine;

/// <summary>How a motion gathers and loses speed: In starts from rest, Out comes to rest, InOut does both.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    /// <summary>Overshoots by a tenth.</summary>
    const float BackPull = 1.70158f;

    const float SpringPeriod = 0.3f;

    /// <summary>The share of the way that is covered after the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);

        // The names come in threes, and the second and third of each are mirror images of the first.
        int side = (ease - Ease.InSine) % 3;
        var family = ease - side;
        return side switch
        {
            0 => FromRest(family, t),
            1 => 1 - FromRest(family, 1 - t),
            _ => t < 0.5f ? FromRest(family, 2 * t) / 2 : 1 - FromRest(family, 2 - 2 * t) / 2,
        };
    }

    static float FromRest(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => float.Pow(t, 4),
        Ease.InQuint => float.Pow(t, 5),
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - float.Sqrt(1 - t * t),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi(2 * (t - 1) / SpringPeriod),
        Ease.InBack => t * t * ((BackPull + 1) * t - BackPull),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>A fall and three hops, each half as long and a quarter as high as the one before.</summary>
    static float Bounce(float t)
    {
        float time = t * 2.75f;
        var (peakTime, peak) = time switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 3 / 4f),
            < 2.5f => (2.25f, 15 / 16f),
            _ => (2.625f, 63 / 64f),
        };
        return peak + (time - peakTime) * (time - peakTime);
    }
}
