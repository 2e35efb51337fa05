using Moxlen.Engine;

namespace Zanth.Tools;

/// <summary>Cuts a raw stereo rendering to its length and brings it to the common loudness.</summary>
static class Mastering
{
    const double EffectLoudness = -16;
    const double MusicLoudness = -23.5;

    /// <summary>A decibel below the promised -3 dBFS, since encoding moves the peaks.</summary>
    const double PeakCeiling = -4;

    /// <summary>An effect is as loud as its loudest stretch of this many seconds; music is judged as a whole.</summary>
    const double EffectWindow = 0.15;

    const double OnsetBelowPeak = -46;
    const double EndBelowPeak = -60;
    const double SeamSearchSeconds = 0.03;
    const double FadeInSeconds = 0.001;
    const double FadeOutShare = 0.45;

    public static float[] Finish(float[] raw, Score score)
    {
        if (Peak(raw) < Gain(-70))
            throw new SoundException($"'{score.Name}' is silent.");
        float[] samples = score.IsMusic ? FoldTail(raw, Samples(score.Seconds(score.Beats))) : Trim(raw, Samples(score.Length));

        double loudness = Loudness.Of(samples, score.IsMusic ? samples.Length : Samples(EffectWindow));
        double target = (score.IsMusic ? MusicLoudness : EffectLoudness) + score.Level;
        float gain = Math.Min(Gain(target - loudness), Gain(PeakCeiling) / Peak(samples));
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    /// <summary>What rings on past the end is heard over the beginning, just as if the players went round again.</summary>
    static float[] FoldTail(float[] raw, int length)
    {
        var loop = new float[length];
        for (int i = 0; i < raw.Length; i++)
            loop[i % length] += raw[i];

        // The very first playing begins from silence, so the file begins where the wave is nearest to zero.
        int search = Samples(SeamSearchSeconds);
        int start = Enumerable.Range(length - search, search).Select(WholeFrames)
            .MinBy(i => Math.Abs(loop[i]) + Math.Abs(loop[i + 1]));
        return [.. loop[start..], .. loop[..start]];
    }

    static float[] Trim(float[] raw, int maxLength)
    {
        float peak = Peak(raw);
        int start = WholeFrames(Array.FindIndex(raw, sample => Math.Abs(sample) > peak * Gain(OnsetBelowPeak)));
        int end = WholeFrames(Array.FindLastIndex(raw, sample => Math.Abs(sample) > peak * Gain(EndBelowPeak)));
        float[] samples = raw[start..Math.Min(end, start + maxLength)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= Fade(i, Samples(FadeInSeconds)) * Fade(samples.Length - 1 - i, samples.Length * FadeOutShare);
        return samples;
    }

    static float Fade(int fromEdge, double length) => fromEdge >= length ? 1 : (float)(1 - double.CosPi(fromEdge / length)) / 2;

    static float Peak(float[] samples) => samples.Select(Math.Abs).DefaultIfEmpty().Max();

    static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    static int Samples(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels;

    static int WholeFrames(int samples) => samples - samples % Mixer.Channels;
}
