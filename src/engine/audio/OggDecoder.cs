using NVorbis;

namespace Moxlen.Engine;

/// <summary>Reads a clip once from beginning to end as interleaved stereo. Damage ends the clip and is reported to it.</summary>
sealed class OggDecoder(AudioClip clip)
{
    VorbisReader? reader;

    /// <summary>Reads the headers and the checksum of every page, but decodes no sound.</summary>
    public static void Check(AudioClip clip)
    {
        try
        {
            using var reader = Open(clip);
            if (reader.SampleRate != Mixer.SampleRate || reader.Channels > Mixer.Channels)
                clip.ReportGarbled($"It must be mono or stereo at {Mixer.SampleRate} Hz.");
            else if (reader.TotalSamples == 0 || reader.ContainerWasteBits > 0)
                clip.ReportGarbled("The file is damaged.");
        }
        catch (Exception error)
        {
            // The decoder answers bad data with all kinds of exceptions.
            clip.ReportGarbled(error.Message);
        }
    }

    /// <summary>Fills <paramref name="stereo"/>, or as much of it as the clip has left, and answers how much that was.</summary>
    public int Read(Span<float> stereo)
    {
        if (clip.IsGarbled)
            return 0;
        try
        {
            reader ??= Open(clip);
            return reader.Channels == 1 ? ReadMono(reader, stereo) : reader.ReadSamples(stereo);
        }
        catch (Exception error)
        {
            // On the device's thread an exception would end the process.
            clip.ReportGarbled(error.Message);
            return 0;
        }
    }

    static VorbisReader Open(AudioClip clip) => new(new MemoryStream(clip.Bytes));

    static int ReadMono(VorbisReader reader, Span<float> stereo)
    {
        int frames = reader.ReadSamples(stereo[..(stereo.Length / 2)]);
        for (int frame = frames - 1; frame >= 0; frame--)
            stereo[2 * frame] = stereo[2 * frame + 1] = stereo[frame];
        return 2 * frames;
    }
}
