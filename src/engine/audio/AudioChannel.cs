namespace Moxlen.Engine;

/// <summary>Plays one clip of its own and any number of one-shots over it, all at the channel's volume.</summary>
public sealed class AudioChannel
{
    const int MaxOneShots = 24;

    readonly Lock gate = new();
    readonly List<DecodedVoice> oneShots = new(MaxOneShots);
    readonly bool streams;
    Voice? voice;
    bool paused;
    float? lastGain;

    internal AudioChannel(bool streams) => this.streams = streams;

    /// <summary>Raised inside <see cref="Play"/> and <see cref="PlayOneShot"/>, whether or not anyone can hear it.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>The channel's own clip. Assigning one, even the same, stops the one that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            field = value;
            Start(null);
        }
    }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>A muted channel plays on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether the channel's own clip is running; one-shots do not count.</summary>
    public bool IsPlaying => voice != null && !paused;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (Clip is not { } clip)
            return;
        Start(streams ? new StreamedVoice(clip) : new DecodedVoice(clip));
        Played?.Invoke(clip);
    }

    public void PlayOneShot(AudioClip clip)
    {
        lock (gate)
        {
            // Copies that start together would only be one louder sound.
            if (!oneShots.Exists(shot => shot.IsAboutToStart(clip)))
            {
                if (oneShots.Count == MaxOneShots)
                    oneShots.RemoveAt(0);
                oneShots.Add(new DecodedVoice(clip));
            }
        }
        Played?.Invoke(clip);
    }

    /// <summary>Ends the channel's clip and its one-shots.</summary>
    public void Stop()
    {
        Start(null);
        lock (gate)
            oneShots.Clear();
    }

    /// <summary>Holds the channel's own clip where it is, until <see cref="Resume"/>.</summary>
    public void Pause() => paused = true;

    public void Resume() => paused = false;

    internal void AddTo(Span<float> mix)
    {
        lock (gate)
        {
            float target = Mute ? 0 : Volume;
            var gain = new GainRamp(lastGain ?? target, target, mix.Length);
            lastGain = target;

            if (!paused && voice?.AddTo(mix, gain, Loop) == false)
                voice = null;
            for (int i = oneShots.Count - 1; i >= 0; i--)
            {
                if (!oneShots[i].AddTo(mix, gain, loop: false))
                    oneShots.RemoveAt(i);
            }
        }
    }

    void Start(Voice? next)
    {
        lock (gate)
        {
            voice = next;
            paused = false;
            // A track that starts at volume 0 must not glide down from the volume of the last one.
            if (next != null && oneShots.Count == 0)
                lastGain = null;
        }
    }
}
