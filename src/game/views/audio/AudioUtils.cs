using Zanth;

namespace Moxlen.Utils;

/// <summary>All sound of the game: a music channel and a sound channel. A clip that does not exist plays nothing.</summary>
public sealed partial class AudioUtils : Component
{
    Routine? musicSwap;

    static AudioUtils Instance =>
        Runtime.Current.Single(static () => Node.Spawn(typeof(AudioUtils).FullName!).KeepAcrossScenes().Add<AudioUtils>());

    // Reached through the instance, so that nothing is heard before the settings are read.
    AudioChannel Music { get; } = Mixer.Current.Music;

    AudioChannel Sound { get; } = Mixer.Current.Effects;

    public static bool HasClip(string name) => Load(name) != null;

    /// <summary>Plays it once, over whatever else is sounding.</summary>
    public static void PlaySound(Audios sound) => PlaySound(sound.ToString());

    /// <inheritdoc cref="PlaySound(Audios)"/>
    public static void PlaySound(string soundName)
    {
        if (Load(soundName) is { } clip)
            Instance.Sound.PlayOneShot(clip);
    }

    /// <summary>Reads these sounds now and, where a device will hear them, decodes them beside the frames.</summary>
    public static void DecodeAhead(IEnumerable<Audios> sounds) =>
        Mixer.Current.DecodeAhead([.. sounds.Select(sound => Load(sound.ToString())).OfType<AudioClip>()]);

    /// <summary>Plays it in place of the last long sound.</summary>
    public static void PlayLongSound(Audios sound, bool loop = false) => PlayLongSound(sound.ToString(), loop);

    /// <inheritdoc cref="PlayLongSound(Audios, bool)"/>
    public static void PlayLongSound(string soundName, bool loop = false) => Play(Instance.Sound, Load(soundName), loop);

    public static void PlayLoopSound(string soundName) => PlayLongSound(soundName, loop: true);

    public static void StopSound() => Instance.Sound.Stop();

    public static void PlayMusic(string musicName, bool loop)
    {
        Instance.EndSwap();
        Play(Instance.Music, Load(musicName), loop);
    }

    /// <summary>Fades the old track out and the new one in, each in <paramref name="delayTime"/> seconds.</summary>
    public static void PlayMusicFadein(string musicName, bool loop, float delayTime)
    {
        var audio = Instance;
        audio.musicSwap?.Stop();
        audio.musicSwap = audio.Run(audio.Swap(Load(musicName), loop, delayTime));
    }

    public static void StopMusic()
    {
        Instance.EndSwap();
        Instance.Music.Stop();
    }

    public static void PauseMusic() => Instance.Music.Pause();

    public static void ResumeMusic() => Instance.Music.Resume();

    static AudioClip? Load(string name) => AudioClip.Load($"Audios/{name}");

    static void Play(AudioChannel channel, AudioClip? clip, bool loop)
    {
        (channel.Clip, channel.Loop) = (clip, loop);
        channel.Play();
    }

    void EndSwap()
    {
        musicSwap?.Stop();
        Music.Volume = audioData.musicVolume;
    }

    IEnumerator<Wait> Swap(AudioClip? clip, bool loop, float seconds)
    {
        // A swap that overtakes another fades on from where that one was, so the old track never jumps back up.
        float loudest = Music.Volume;
        for (float left = Music.Clip == null ? 0 : seconds; left > 0; left -= Clock.Delta)
        {
            Music.Volume = left / seconds * loudest;
            yield return Wait.Frame;
        }
        Music.Volume = 0;
        Play(Music, clip, loop);
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.Delta)
        {
            Music.Volume = elapsed / seconds * audioData.musicVolume;
            yield return Wait.Frame;
        }
        Music.Volume = audioData.musicVolume;
    }
}
