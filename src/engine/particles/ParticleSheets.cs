/*
 * Builds a sheet the first time that its picture, frame count, rounded size and flutter are asked
 * for, then hands out the same one until disposal, which ends them all.
 */
using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>The sheets that all the emitters of a runtime draw from.</summary>
sealed class ParticleSheets : IDisposable
{
    const int SmallestSide = 8;
    const int LargestSide = 512;

    readonly Dictionary<(Sprite? Sprite, int Frames, int Side, bool Flutters), ParticleSheet> sheets = [];

    public SKPaint Paint { get; } = new();

    public ParticleSheet Get(Sprite? sprite, int frames, float pixels, bool flutters)
    {
        // Nearby sizes share a sheet: 20 and 32.7 pixels both give 32, as the cast drops the
        // fraction before rounding up.
        int side = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels, SmallestSide, LargestSide));
        if (!sheets.TryGetValue((sprite, frames, side, flutters), out var sheet))
            sheets[(sprite, frames, side, flutters)] = sheet = new(sprite, frames, side, flutters);
        return sheet;
    }

    public void Dispose()
    {
        foreach (var sheet in sheets.Values)
            sheet.Dispose();
        Paint.Dispose();
    }
}
