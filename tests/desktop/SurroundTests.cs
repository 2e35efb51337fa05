using SkiaSharp;
using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class SurroundTests
{
    static readonly SKSizeI Wide = new(1800, 1000);

    [Fact]
    public void The_sides_of_a_wide_window_follow_the_landscape_behind_the_board()
    {
        using var game = TestGame.Start(topLevel: 12);
        game.OpenLevel(12).WaitForBoard();
        using var surround = new Surround();
        var viewport = Viewport.In(Wide);
        var coast = Side(surround, viewport);
        Assert.False(surround.IsStale(Wide, viewport));

        game.OpenLevel(25).WaitForBoard();
        Assert.True(surround.IsStale(Wide, viewport));
        var desert = Side(surround, viewport);
        Assert.True(desert.Red > coast.Red + 40 && coast.Blue > desert.Blue + 40, $"coast {coast}, desert {desert}");
    }

    /// <summary>The mean colour of the band left of the screen.</summary>
    static SKColor Side(Surround surround, SKRectI viewport)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Wide.Width, Wide.Height));
        surround.Draw(surface.Canvas, Wide, viewport);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        var band = Enumerable.Range(0, Wide.Height)
            .SelectMany(y => Enumerable.Range(0, viewport.Left).Select(x => bitmap.GetPixel(x, y))).ToList();
        return new SKColor((byte)band.Average(c => c.Red), (byte)band.Average(c => c.Green), (byte)band.Average(c => c.Blue));
    }
}
