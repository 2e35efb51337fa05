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
            int added = AddNext(mix[done..], gain, done);
            if (added == 0 && loop)
            {
                Rewind();
                added = AddNext(mix[done..], gain, done);
            }
            if (added == 0)
                return false;
            done += added;
        }
        return true;
    }

    /// <summary>
    /// Adds further samples to the start of <paramref name="mix"/>, at most as many as it holds, and answers how many:
    /// none at the clip's end. The first of them is the buffer's sample <paramref name="offset"/>, for the gain.
    /// </summary>
    protected abstract int AddNext(Span<float> mix, GainRamp gain, int offset);

    /// <summary>Goes from the clip's end back to its beginning.</summary>
    protected abstract void Rewind();
}
