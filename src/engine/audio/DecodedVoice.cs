/*
 * Mixes a clip's kept samples under the gain ramp, holding only a position of its own, so several
 * voices can share one clip.
 */
namespace Moxlen.Engine;

/// <summary>Plays a short clip from the samples that the clip keeps.</summary>
sealed class DecodedVoice(AudioClip clip) : Voice
{
    int position;

    public bool IsAboutToStart(AudioClip other) => position == 0 && other == clip;

    protected override int AddNext(Span<float> mix, GainRamp gain, int offset)
    {
        // Empty at the clip's end, which makes AddTo rewind or finish.
        var samples = clip.Decoded(position, mix.Length);
        position += samples.Length;
        for (int i = 0; i < samples.Length; i++)
            mix[i] += AudioClip.ToFloat(samples[i]) * gain.At(offset + i);
        return samples.Length;
    }

    protected override void Rewind() => position = 0;
}
