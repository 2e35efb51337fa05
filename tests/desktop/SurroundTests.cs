/*
 * Paints the surround of the screen into a bitmap in memory and judges it by its pixels. Painted
 * does the drawing for both tests, with the viewport that Viewport.In gives for the window. One
 * test compares mean colours of the bands under two levels, the other walks outwards through the
 * sky and looks for light patches.
 */
using SkiaSharp;
using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class SurroundTests
{
    /// <summary>
    /// The screen is 9 to 16, so Wide leaves bands to its left and right, and Tall leaves them
    /// above and below.
    /// </summary>
    static readonly SKSizeI Wide = new(1800, 1000), Tall = new(600, 1500);

    /// <summary>The shadow round the screen darkens the bands next to it.</summary>
    const float ShadowReach = 0.08f;

    public static TheoryData<string> Shapes => ["wide", "tall"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_bands_follow_the_landscape_behind_the_board(string shape)
    {
        var window = shape == "wide" ? Wide : Tall;
        using var game = TestGame.Start(topLevel: 12);
        game.OpenLevel(12).WaitForBoard();
        using var surround = new Surround();
        var viewport = Viewport.In(window);
        var coast = Bands(surround, window, viewport);
        // Drawing has just brought the surround up to date for this window; only the new level
        // below may make it stale.
        Assert.False(surround.IsStale(window, viewport));

        game.OpenLevel(25).WaitForBoard();
        Assert.True(surround.IsStale(window, viewport));
        var desert = Bands(surround, window, viewport);
        // Compares the two landscapes with each other, not with fixed colours. The margin of 30,
        // on a scale to 255, keeps small differences of shade from passing as a change of
        // landscape.
        Assert.True(desert.Red > coast.Red + 30 && coast.Blue > desert.Blue + 30, $"coast {coast}, desert {desert}");
    }

    /// <summary>A moon or a house of the landscape would show as a light patch, away from the screen, in the sky.</summary>
    [Fact]
    public void The_sky_beside_the_screen_only_fades_away_from_it()
    {
        using var game = TestGame.Start(
            GameConst.LevelID_ForEnableDailyPuzzle, now: new DateTime(2026, 12, 26, 12, 0, 0), prepare: TestGame.SkipDailyTips);
        game.OpenCalendar();
        using var surround = new Surround();
        var viewport = Viewport.In(Wide);
        using var bitmap = Painted(surround, Wide, viewport);

        // 0.08 of a height of 1000 is 80 pixels; the walk starts that far out, as the shadow would
        // make the sky lighten outwards.
        int shadow = (int)(ShadowReach * Wide.Height);
        // The upper half alone is walked, since below it the land may rightly be lighter than the
        // sky.
        for (int y = 0; y < Wide.Height / 2; y++)
        {
            foreach (int step in new[] { -1, 1 })
            {
                int x = step < 0 ? viewport.Left - shadow : viewport.Right + shadow;
                float darkest = float.MaxValue;
                for (; x >= 0 && x < Wide.Width; x += step)
                {
                    float light = Light(bitmap.GetPixel(x, y));
                    // Measured against the darkest pixel so far, not the neighbour, so a slow
                    // brightening is caught too. After 100 and 90, a 92 passes and a 94 fails.
                    Assert.True(light <= darkest + 3, $"a light patch at {x}, {y}");
                    darkest = Math.Min(darkest, light);
                }
            }
        }
    }

    /// <summary>
    /// The weights add up to 1, so the result stays on the scale from 0 to 255 and the tolerance of
    /// 3 is in the same units.
    /// </summary>
    static float Light(SKColor color) => 0.2126f * color.Red + 0.7152f * color.Green + 0.0722f * color.Blue;

    static SKBitmap Painted(Surround surround, SKSizeI window, SKRectI viewport)
    {
        using var surface = SKSurface.Create(new SKImageInfo(window.Width, window.Height));
        surround.Draw(surface.Canvas, window, viewport);
        using var image = surface.Snapshot();
        // The bitmap has its own copy of the pixels, so it outlives the surface and image disposed
        // here; the caller disposes it.
        return SKBitmap.FromImage(image);
    }

    /// <summary>The mean colour of the window outside the screen.</summary>
    static SKColor Bands(Surround surround, SKSizeI window, SKRectI viewport)
    {
        // Needs a window with some band: were the screen to fill it, the list would be empty and
        // Average would throw.
        using var bitmap = Painted(surround, window, viewport);
        var bands = Enumerable.Range(0, window.Height)
            .SelectMany(y => Enumerable.Range(0, window.Width).Select(x => (x, y)))
            .Where(pixel => !viewport.Contains(pixel.x, pixel.y))
            .Select(pixel => bitmap.GetPixel(pixel.x, pixel.y)).ToList();
        return new SKColor((byte)bands.Average(c => c.Red), (byte)bands.Average(c => c.Green), (byte)bands.Average(c => c.Blue));
    }
}
