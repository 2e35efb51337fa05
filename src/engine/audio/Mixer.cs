namespace Moxlen.Engine;

/// <summary>
/// All sound of one runtime. The game drives the two channels on the main thread, and the sound device pulls the
/// result through <see cref="Read"/> on its own. Without a device nothing is decoded and the channels keep their state.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Up to this level samples pass unchanged; above it they bend smoothly towards full scale.</summary>
    const float Knee = 0.8f;

    public static Mixer Current => Runtime.Current.Single<Mixer>();

    public AudioChannel Music { get; } = new(streams: true);

    public AudioChannel Effects { get; } = new(streams: false);

    /// <summary>Whether a device pulls the samples. Without one nothing is decoded, so nothing is decoded ahead either.</summary>
    public bool IsHeard { get; set; }

    /// <summary>
    /// Decodes short clips on the thread pool, one after the other, and keeps them, so that the device's thread decodes
    /// nothing when one is first played, and a clip first heard late in a run adds no memory then. One decoder at a
    /// time keeps what decoding itself takes small.
    /// </summary>
    public void DecodeAhead(IReadOnlyList<AudioClip> clips)
    {
        if (!IsHeard)
            return;
        Runtime.Current.MainThread.RunWorker(() =>
        {
            foreach (var clip in clips)
                clip.DecodeAll();
            return clips;
        });
    }

    /// <summary>Fills <paramref name="samples"/> with the next whole frames of interleaved stereo.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        var frames = samples[..(samples.Length - samples.Length % Channels)];
        Music.AddTo(frames);
        Effects.AddTo(frames);
        foreach (ref float sample in frames)
            sample = Limit(sample);
    }

    static float Limit(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
