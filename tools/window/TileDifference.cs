using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zanth.Tools;

/// <summary>
/// Where a shot of the window differs from the frame drawn whole, counted in the tiles in which the window draws, whose
/// grid starts at the screen's top left corner; tiles of the surround beside it have numbers below 0 or past the last.
/// </summary>
sealed class TileDifference
{
    /// <summary>So many tiles are named; the rest are counted.</summary>
    const int MostNamed = 12;

    readonly SortedDictionary<(int Row, int Column), int> tiles = [];

    /// <summary>Why the two could not be compared at all.</summary>
    public string? Failure { get; private init; }

    public int Pixels { get; private set; }

    public bool IsNone => Failure == null && Pixels == 0;

    public static TileDifference Missing => new() { Failure = "there is no such window on the X display" };

    /// <summary>Compares colour alone: an X window has no alpha channel.</summary>
    public static TileDifference Between(SKBitmap shot, SKBitmap whole, SKRectI viewport)
    {
        if (shot.Width != whole.Width || shot.Height != whole.Height)
        {
            return new TileDifference
            {
                Failure = $"the window is {shot.Width} x {shot.Height}, the frame {whole.Width} x {whole.Height}",
            };
        }
        var difference = new TileDifference();
        var seen = shot.GetPixelSpan();
        var drawn = whole.GetPixelSpan();
        for (int y = 0; y < shot.Height; y++)
        {
            var seenRow = MemoryMarshal.Cast<byte, uint>(seen.Slice(y * shot.RowBytes, shot.RowBytes));
            var drawnRow = MemoryMarshal.Cast<byte, uint>(drawn.Slice(y * whole.RowBytes, whole.RowBytes));
            for (int x = 0; x < shot.Width; x++)
            {
                if (((seenRow[x] ^ drawnRow[x]) & 0xFFFFFF) != 0)
                    difference.Note(x, y, viewport);
            }
        }
        return difference;
    }

    void Note(int x, int y, SKRectI viewport)
    {
        Pixels++;
        var tile = (FloorDiv(y - viewport.Top), FloorDiv(x - viewport.Left));
        tiles[tile] = tiles.GetValueOrDefault(tile) + 1;
    }

    static int FloorDiv(int pixels) => (int)Math.Floor((double)pixels / Damage.TileSide);

    /// <summary>Such as "3 tiles, 2051 pixels: 0,1 (1024) 1,1 (1000) 2,1 (27)", each tile as its column and row.</summary>
    public override string ToString()
    {
        if (Failure != null)
            return Failure;
        var named = tiles.Take(MostNamed).Select(tile => $"{tile.Key.Column},{tile.Key.Row} ({tile.Value})");
        string rest = tiles.Count > MostNamed ? $" and {tiles.Count - MostNamed} more" : "";
        return string.Create(
            CultureInfo.InvariantCulture, $"{tiles.Count} tiles, {Pixels} pixels: {string.Join(' ', named)}{rest}");
    }
}
