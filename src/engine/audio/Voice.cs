namespace Moxlen.Engine;

/// <summary>One playing of a clip.</summary>
abstract class Voice
{
    /// <summary>Adds the next samples to <paramref name="mix"/>, and answers false once the clip is over.</summary>
    public bool AddTo(Span<float> mix, GainRamp gain, bool loop)
    {
        int done = 0;
        while (done < mix.Length)
        {
            var samples = Take(mix.Length - done);
            if (samples.IsEmpty && loop)
            {
                Rewind();
                samples = Take(mix.Length - done);
            }
            if (samples.IsEmpty)
                return false;
            foreach (float sample in samples)
            {
                mix[done] += sample * gain.At(done);
                done++;
            }
        }
        return true;
    }

    /// <summary>At most <paramref name="count"/> further samples; none at the clip's end.</summary>
    protected abstract ReadOnlySpan<float> Take(int count);

    /// <summary>Goes from the clip's end back to its beginning.</summary>
    protected abstract void Rewind();
}
