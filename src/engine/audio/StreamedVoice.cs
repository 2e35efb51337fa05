namespace Moxlen.Engine;

/// <summary>
/// Plays a long clip block by block. A worker decodes the next block while this one plays, which keeps the decoder's
/// time and garbage off the device's thread. The block after the last is the first again, so a loop has no gap.
/// </summary>
sealed class StreamedVoice(AudioClip clip) : Voice, IThreadPoolWorkItem
{
    const int BlockSamples = Mixer.SampleRate / 2 * Mixer.Channels;

    readonly Lock decoding = new();
    OggDecoder? decoder;
    Block playing = new();
    Block ahead = new();
    int position;

    protected override int AddNext(Span<float> mix, GainRamp gain, int offset)
    {
        if (position == playing.Length && !playing.IsLast)
            Advance();
        var samples = playing.Samples.AsSpan(position, Math.Min(mix.Length, playing.Length - position));
        position += samples.Length;
        for (int i = 0; i < samples.Length; i++)
            mix[i] += samples[i] * gain.At(offset + i);
        return samples.Length;
    }

    protected override void Rewind() => Advance();

    void IThreadPoolWorkItem.Execute() => DecodeAhead();

    void Advance()
    {
        lock (decoding)
        {
            // Does nothing unless the worker is late, or this is the first block.
            DecodeAhead();
            (playing, ahead) = (ahead, playing);
            ahead.IsReady = false;
        }
        position = 0;
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void DecodeAhead()
    {
        lock (decoding)
        {
            if (ahead.IsReady)
                return;
            if (ahead.Samples.Length == 0)
                ahead.Samples = new float[BlockSamples];
            decoder ??= new OggDecoder(clip);
            ahead.Length = decoder.Read(ahead.Samples);
            ahead.IsLast = ahead.Length < BlockSamples;
            ahead.IsReady = true;
            if (ahead.IsLast)
                decoder = null;
        }
    }

    sealed class Block
    {
        public float[] Samples = [];
        public int Length;
        public bool IsLast;
        public bool IsReady;
    }
}
