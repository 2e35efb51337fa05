using Moxlen.Engine;

namespace Zanth.Tools;

/// <summary>Loudness as the ear judges it: the mean power after the K-weighting of ITU-R BS.1770, here for 44.1 kHz.</summary>
static class Loudness
{
    static readonly Biquad TrebleShelf = new(1.53084123, -2.65098000, 1.16907908, -1.66365511, 0.71259543);
    static readonly Biquad BassCut = new(1, -2, 1, -1.98916967, 0.98919904);

    /// <summary>The level in dBFS of the loudest <paramref name="window"/> samples of interleaved stereo.</summary>
    public static double Of(float[] samples, int window)
    {
        double[] heard = BassCut.Filter(TrebleShelf.Filter(Array.ConvertAll(samples, sample => (double)sample)));
        double energy = 0, loudest = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            loudest = Math.Max(loudest, energy);
        }
        return 10 * Math.Log10(loudest / window);
    }

    sealed record Biquad(double B0, double B1, double B2, double A1, double A2)
    {
        public double[] Filter(double[] input)
        {
            const int Frame = Mixer.Channels;
            var output = new double[input.Length];
            for (int i = 2 * Frame; i < input.Length; i++)
            {
                output[i] = B0 * input[i] + B1 * input[i - Frame] + B2 * input[i - 2 * Frame]
                    - A1 * output[i - Frame] - A2 * output[i - 2 * Frame];
            }
            return output;
        }
    }
}
