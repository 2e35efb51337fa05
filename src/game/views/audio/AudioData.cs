namespace Moxlen.Utils;

/// <summary>The sound settings, as the file "audio_data" holds them.</summary>
public sealed class AudioData
{
    public bool musicMute;
    public bool soundMute;
    public float musicVolume = 1;
    public float soundVolume = 1;
}
