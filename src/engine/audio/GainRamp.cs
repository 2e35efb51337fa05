namespace Moxlen.Engine;

/// <summary>Spreads a change of volume over one buffer, since a step would be heard as a click.</summary>
readonly struct GainRamp(float from, float to, int samples)
{
    readonly float step = (to - from) / Math.Max(samples, 1);

    public float At(int sample) => from + step * sample;
}
