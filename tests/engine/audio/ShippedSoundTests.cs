/*
 * Decodes each sound in the data/Audios folder beside the tests, except those whose names start
 * with bgm_, and checks its peak over the whole, the start and the end.
 */
using NVorbis;

namespace Zanth.Tests;

/// <summary>Holds the committed sounds to the house rules for levels.</summary>
public class ShippedSoundTests
{
    const float MinusThreeDecibels = 0.707f;
    /// <summary>
    /// Counts interleaved floats: 882 for each of two channels at 44,100 Hz.
    /// </summary>
    const int TwentyMilliseconds = 1764;

    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "data", "Audios");

    [Fact]
    public void Every_effect_starts_at_once_has_headroom_and_dies_away()
    {
        var effects = Directory.GetFiles(Folder).Where(file => !Path.GetFileName(file).StartsWith("bgm_")).ToList();
        Assert.NotEmpty(effects);
        Assert.All(effects, file =>
        {
            using var reader = new VorbisReader(file);
            var samples = new float[reader.TotalSamples * reader.Channels];
            reader.ReadSamples(samples);

            Assert.InRange(samples.Max(Math.Abs), 0.1f, MinusThreeDecibels);
            // The lower bound fails a sound that opens with silence.
            Assert.InRange(samples[..TwentyMilliseconds].Max(Math.Abs), 0.02f, MinusThreeDecibels);
            Assert.InRange(samples[^20..].Max(Math.Abs), 0, 0.003f);
        });
    }
}
