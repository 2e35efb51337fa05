/*
 * Holds the player's sound settings in one record, applies them to the two mixer channels and
 * saves the record when a value changes. OnCreated loads the record and applies it; later changes
 * come through the static setters. Mutes go through SetMute, which weighs the categories, and
 * Store does the writing for mutes and volumes alike.
 */
namespace Moxlen.Utils;

// Mutes and volumes.
public sealed partial class AudioUtils
{
    /// <summary>The player's own switch, which is the only mute that is saved.</summary>
    public const string GameCategory = "game";
    public const string audioDataFile = "audio_data";
    const string LogTag = "audio";

    /// <summary>
    /// The categories that now mute each channel. Only the game category reaches the record, so the
    /// others last no longer than this instance.
    /// </summary>
    readonly HashSet<string> musicMutedBy = [];
    readonly HashSet<string> soundMutedBy = [];
    AudioData audioData = new();

    public static bool GetMusicMute() => Instance.audioData.musicMute;

    public static bool GetSoundMute() => Instance.audioData.soundMute;

    public static float GetMusicVolume() => Instance.audioData.musicVolume;

    public static float GetSoundVolume() => Instance.audioData.soundVolume;

    /// <summary>The music is heard only while no category mutes it.</summary>
    public static void SetMusicMute(bool isMute, string type = GameCategory) =>
        Instance.SetMute(Instance.Music, Instance.musicMutedBy, ref Instance.audioData.musicMute, isMute, type);

    /// <summary>The sounds are heard only while no category mutes them.</summary>
    public static void SetSoundMute(bool isMute, string type = GameCategory) =>
        Instance.SetMute(Instance.Sound, Instance.soundMutedBy, ref Instance.audioData.soundMute, isMute, type);

    public static void SetMusicVolume(float volume) =>
        Instance.Store(ref Instance.audioData.musicVolume, Instance.Music.Volume = volume);

    public static void SetSoundVolume(float volume) =>
        Instance.Store(ref Instance.audioData.soundVolume, Instance.Sound.Volume = volume);

    protected override void OnCreated()
    {
        var stored = FileIO.LoadRecord<AudioData>(audioDataFile);
        Debugger.Log(LogTag, $"LoadAudioData: {(stored == null ? "None data." : RecordJson.Write(stored))}");
        // With nothing stored, the defaults stay: both volumes 1, nothing muted. This must precede
        // the calls below, which pass references into the record.
        audioData = stored ?? audioData;
        (Music.Volume, Sound.Volume) = (audioData.musicVolume, audioData.soundVolume);
        // The saved value is passed as its own new value, so Store finds no change and writes no
        // file.
        SetMute(Music, musicMutedBy, ref audioData.musicMute, audioData.musicMute, GameCategory);
        SetMute(Sound, soundMutedBy, ref audioData.soundMute, audioData.soundMute, GameCategory);
    }

    void SetMute(AudioChannel channel, HashSet<string> mutedBy, ref bool saved, bool isMute, string category)
    {
        if (isMute)
            mutedBy.Add(category);
        else
            mutedBy.Remove(category);
        // If two categories mute and one lets go, one is left and the channel stays silent.
        channel.Mute = mutedBy.Count > 0;
        if (category == GameCategory)
            Store(ref saved, isMute);
    }

    void Store<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        // Writes the whole record, so setting must refer to a field of audioData.
        FileIO.SaveRecord(audioDataFile, audioData);
    }
}
