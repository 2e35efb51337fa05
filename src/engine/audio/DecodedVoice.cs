namespace Moxlen.Engine;

/// <summary>Plays a short clip from the samples that the clip keeps.</summary>
sealed class DecodedVoice(AudioClip clip) : Voice
{
    int position;

    public bool IsAboutToStart(AudioClip other) => position == 0 && other == clip;

    protected override ReadOnlySpan<float> Take(int count)
    {
        var samples = clip.Decoded(position, count);
        position += samples.Length;
        return samples;
    }

    protected override void Rewind() => position = 0;
}
