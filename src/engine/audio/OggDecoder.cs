using NVorbis;

namespace Moxlen.Engine;

/// <summary>Reads a clip once from beginning to end as interleaved stereo. Damage ends the clip and is reported to it.</summary>
sealed class OggDecoder(AudioClip clip)
{
    VorbisReader? reader;

    /// <summary>Fills <paramref name="stereo"/>, or as much of it as the clip has left, and answers how much that was.</summary>
    public int Read(Span<float> stereo)
    {
        if (clip.IsGarbled)
            return 0;
        try
        {
            reader ??= new VorbisReader(new MemoryStream(clip.Bytes));
            if (reader.SampleRate != Mixer.SampleRate || reader.Channels > Mixer.Channels)
                throw new InvalidDataException($"It must be mono or stereo at {Mixer.SampleRate} Hz.");
            return reader.Channels == 1 ? ReadMono(reader, stereo) : reader.ReadSamples(stereo);
        }
        catch (Exception error)
        {
            // The decoder answers bad data with all kinds of exceptions, and none may reach the device's thread.
            clip.ReportGarbled(error.Message);
            return 0;
        }
    }

    static int ReadMono(VorbisReader reader, Span<float> stereo)
    {
        int frames = reader.ReadSamples(stereo[..(stereo.Length / 2)]);
        for (int frame = frames - 1; frame >= 0; frame--)
            stereo[2 * frame] = stereo[2 * frame + 1] = stereo[frame];
        return 2 * frames;
    }
}
