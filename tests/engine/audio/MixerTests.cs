/*
 * Tests the mixer by standing in for the audio device: a test starts clips on the music or effects
 * channel, Hear pulls the mixed samples, and AssertSame compares them with what NVorbis decodes
 * from the same bytes. Sound moves on only as samples are read, so the order and lengths of the
 * Hear calls decide which part of a clip comes next. xUnit builds a new instance, and with it a
 * new Runtime, for each test case and disposes it afterwards.
 */
using System.Buffers.Binary;
using Moxlen.Engine;
using NVorbis;

namespace Zanth.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// Counts floats over all channels, since Read fills one interleaved buffer.
    /// </summary>
    const int Second = Mixer.SampleRate * Mixer.Channels;

    readonly List<string> logged = [];
    readonly Runtime runtime;

    public MixerTests() =>
        runtime = new Runtime(new RuntimeOptions { SaveFolder = Path.GetTempPath(), Log = (_, text) => logged.Add(text) });

    static AudioChannel Music => Mixer.Current.Music;

    static AudioChannel Effects => Mixer.Current.Effects;

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loop_repeats_sample_for_sample_until_it_is_let_go(bool streamed)
    {
        var channel = streamed ? Music : Effects;
        float[] once = Decode("combo1");
        channel.Loop = true;
        Play(channel, "combo1");
        // Reads across both seams, where a gap or a lost sample would shift all that follows, and
        // stops 100 samples into the third pass.
        AssertSame([.. once, .. once, .. once[..100]], Hear(2 * once.Length + 100));

        channel.Loop = false;
        // The pass under way still plays out: its last Length - 100 samples and then 500 of
        // silence make Length + 400.
        AssertSame([.. once[100..], .. new float[500]], Hear(once.Length + 400));
        Assert.False(channel.IsPlaying);
    }

    [Fact]
    public void A_clip_keeps_its_samples_in_two_bytes_each_once_heard()
    {
        float[] once = Decode("combo1");
        Effects.PlayOneShot(Clip("combo1"));
        Assert.Equal(0, Clip("combo1").DecodedBytes);
        Hear(once.Length + 1000);
        Assert.Equal(2 * once.Length, Clip("combo1").DecodedBytes);
    }

    [Fact]
    public void A_clip_decoded_ahead_only_where_heard_sounds_as_one_decoded_while_playing()
    {
        float[] hint = Decode("hint"), coin = Decode("jinbi");
        Mixer.Current.DecodeAhead([Clip("hint")]);
        runtime.MainThread.WaitForWorkers();
        // Nothing is decoded ahead until IsHeard is set. The workers are waited for first, or a
        // late one could make this zero pass by chance.
        Assert.Equal(0, Clip("hint").DecodedBytes);

        Mixer.Current.IsHeard = true;
        Mixer.Current.DecodeAhead([Clip("hint")]);
        runtime.MainThread.WaitForWorkers();
        Assert.Equal(2 * hint.Length, Clip("hint").DecodedBytes);
        Effects.PlayOneShot(Clip("hint"));
        AssertSame(hint, Hear(hint.Length));

        // The device may reach a clip while a worker is still decoding it.
        Effects.PlayOneShot(Clip("jinbi"));
        var ahead = new Thread(Clip("jinbi").DecodeAll);
        ahead.Start();
        float[] heard = Hear(coin.Length);
        ahead.Join();
        AssertSame(coin, heard);
        // Two threads decoded the clip at once, yet each sample is counted once. The count is read
        // after Join, when both are done.
        Assert.Equal(2 * coin.Length, Clip("jinbi").DecodedBytes);
    }

    [Fact]
    public void One_shots_overlap_at_the_channels_volume_and_twins_sound_once()
    {
        float[] hint = Decode("hint");
        Effects.Volume = 0.5f;
        Effects.PlayOneShot(Clip("hint"));
        Effects.PlayOneShot(Clip("hint"));
        Hear(1000);
        Effects.PlayOneShot(Clip("hint"));

        // The first two shots started with no read between them and count as one, now 1000 samples
        // in; the third starts at 0. Had the twins both sounded, hint[1000 + i] would weigh
        // double.
        AssertSame([.. Enumerable.Range(0, 5000).Select(i => (hint[1000 + i] + hint[i]) / 2)], Hear(5000));
        // One-shots don't count as playing: the indices above need 6000 samples of hint, so the
        // third shot still has at least 1000 to go.
        Assert.False(Effects.IsPlaying);
    }

    [Fact]
    public void A_pause_holds_the_place_a_mute_plays_on_and_a_new_clip_stops_the_channel()
    {
        float[] clip = Decode("guoguan");
        Play(Music, "guoguan");
        Hear(2000);

        Music.Pause();
        AssertSame(new float[2000], Hear(2000));
        Music.Resume();
        AssertSame(clip[2000..4000], Hear(2000));

        Music.Mute = true;
        // The mute fades out in a straight line over this read, so sample 250 comes at half its
        // level.
        AssertSame([.. clip[4000..4500].Select((sample, i) => sample * (1 - i / 500f))], Hear(500));
        AssertSame(new float[500], Hear(500));
        Music.Mute = false;
        Hear(500);
        // Muted reads used up the clip too: 4000 + 500 + 500 + 500 = 5500. The read just before
        // holds the fade back in and isn't compared.
        AssertSame(clip[5500..6000], Hear(500));

        Music.Clip = Clip("hint");
        Assert.False(Music.IsPlaying);
        AssertSame(new float[500], Hear(500));
    }

    [Fact]
    public void A_heap_of_sounds_stays_within_full_scale()
    {
        foreach (string name in Resources.In("Audios"))
            Effects.PlayOneShot(AudioClip.Load(name)!);
        // The lower bound shows that the sounds really pile up to the limit; silence would pass
        // the upper one alone.
        Assert.InRange(Hear(Second / 2).Max(Math.Abs), 0.9f, 1);
    }

    [Fact]
    public void Without_a_device_the_state_is_kept_and_nothing_piles_up()
    {
        var played = new List<string>();
        Effects.Played += clip => played.Add(clip.Name);
        Play(Music, "guoguan");
        for (int i = 0; i < 1000; i++)
            Effects.PlayOneShot(Clip("jinbi"));

        Assert.True(Music.IsPlaying);
        Assert.Equal(Enumerable.Repeat("jinbi", 1000), played);
        Music.Stop();
        float[] coin = Decode("jinbi");
        // With no reads between them, the thousand shots raised Played each time but sound as a
        // single coin.
        AssertSame(coin, Hear(coin.Length));
    }

    [Fact]
    public void A_garbled_sound_logs_one_error_and_a_missing_one_none()
    {
        byte[] good = Resources.Bytes("Audios/hint")!;
        byte[] flipped = [.. good];
        flipped[^6000] ^= 1;
        byte[][] garbled = [[], [.. "not a sound"u8], good[..40], good[..2000], good[..^100], flipped, At48000Hertz(good)];

        Assert.Null(AudioClip.Load("Audios/add_move"));
        foreach (var (index, bad) in garbled.Index())
        {
            Resources.Replace($"Audios/bad{index}", bad);
            Assert.Null(AudioClip.Load($"Audios/bad{index}"));
            Assert.Null(AudioClip.Load($"Audios/bad{index}"));
        }
        // Seven garbled sounds loaded twice each, and a missing one, leave seven entries: a
        // failure is logged on the first load only.
        Assert.Equal(garbled.Length, logged.Count);
        Assert.Contains($"at {Mixer.SampleRate} Hz", logged[^1]);
    }

    /// <summary>The same sound, labelled with another rate in a first page whose checksum still holds.</summary>
    static byte[] At48000Hertz(byte[] good)
    {
        const int Header = 27;
        byte[] other = [.. good];
        int segments = other[Header - 1], length = Header + segments;
        for (int i = 0; i < segments; i++)
            length += other[Header + i];
        // The rate follows the packet's type byte, the word "vorbis", a four-byte version and the
        // channel count: 1 + 6 + 4 + 1 = 12.
        BinaryPrimitives.WriteInt32LittleEndian(other.AsSpan(Header + segments + 12), 48_000);
        // The checksum is taken with its own field at zero, so this must come before it is
        // computed.
        BinaryPrimitives.WriteUInt32LittleEndian(other.AsSpan(22), 0);
        BinaryPrimitives.WriteUInt32LittleEndian(other.AsSpan(22), OggChecksum(other.AsSpan(0, length)));
        return other;
    }

    // Bit by bit, as Ogg defines it: most significant bit first, no inversions.
    static uint OggChecksum(ReadOnlySpan<byte> bytes)
    {
        uint crc = 0;
        foreach (byte next in bytes)
        {
            crc ^= (uint)next << 24;
            // A lone byte of 1 starts as 0x01000000, reaches the top bit after seven shifts, and
            // the eighth leaves 0x04C11DB7.
            for (int bit = 0; bit < 8; bit++)
                crc = (crc & 0x8000_0000) != 0 ? (crc << 1) ^ 0x04C11DB7 : crc << 1;
        }
        return crc;
    }

    /// <summary>
    /// Tests call this again to read DecodedBytes, so they rely on Load giving the same clip for
    /// the same name.
    /// </summary>
    static AudioClip Clip(string name) => AudioClip.Load($"Audios/{name}")!;

    static void Play(AudioChannel channel, string name)
    {
        channel.Clip = Clip(name);
        channel.Play();
    }

    /// <summary>Reads as a device does, in buffers that line up with nothing in the clip.</summary>
    static float[] Hear(int count)
    {
        const int Buffer = 734;
        var samples = new float[count];
        // The last buffer is cut to what remains: 2000 samples are read as 734, 734 and 532.
        for (int start = 0; start < count; start += Buffer)
            Mixer.Current.Read(samples.AsSpan(start, Math.Min(Buffer, count - start)));
        return samples;
    }

    static float[] Decode(string name)
    {
        using var reader = new VorbisReader(new MemoryStream(Resources.Bytes($"Audios/{name}")!));
        // TotalSamples counts per channel, hence the product.
        var samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples));
        return samples;
    }

    // Effects are kept in sixteen bits, so they may differ from the decoder's floats by up to a step; music is not.
    static void AssertSame(float[] expected, float[] heard) =>
        Assert.Equal(expected, heard, (a, b) => Math.Abs(a - b) < 1.01f / short.MaxValue);
}
