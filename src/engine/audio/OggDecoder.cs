using NVorbis;

namespace Moxlen.Engine;

/// <summary>Reads a clip once from beginning to end as interleaved stereo. Damage ends the clip and is reported to it.</summary>
sealed class OggDecoder(AudioClip clip)
{
    VorbisReader? reader;

    /// <summary>Reads the format and the checksum of every page, but decodes no sound.</summary>
    /// <remarks>
    /// The decoder itself would take several times as long, as it learns the length from every page and builds its
    /// tables. A damaged setup that keeps its checksums can only have been made so; playing it is silent, and reported.
    /// </remarks>
    public static void Check(AudioClip clip)
    {
        var format = OggPages.Format(clip.Bytes);
        if (format == null || !OggPages.AreWhole(clip.Bytes))
            clip.ReportGarbled("The file is damaged.");
        else if (format.Value.SampleRate != Mixer.SampleRate || format.Value.Channels is < 1 or > Mixer.Channels)
            clip.ReportGarbled($"It must be mono or stereo at {Mixer.SampleRate} Hz.");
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
