/*
 * Checks the arithmetic and the address filter of the desktop host without opening a window. The
 * viewport tests cover the mapping from window to screen and the window size chosen for a display;
 * the last test covers which addresses may reach a browser.
 */
using SkiaSharp;
using Zanth.Desktop;

namespace Zanth.Tests;

// The window itself is tried by .ci/window.
public sealed class HostTests
{
    /// <summary>
    /// The screen is 1080 by 1920 with y upwards, while y in the window runs downwards. In a window
    /// of 2000 by 960 the screen is 540 wide, so its left edge is at (2000 - 540) / 2 = 730, and
    /// the window's bottom, 960, is y 0.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 0, 1920)]
    [InlineData(2000, 960, 730, 960, 0, 0)]
    [InlineData(540, 2000, 540, 520, 1080, 1920)]
    public void The_screen_is_centred_in_any_window(int width, int height, float x, float y, float screenX, float screenY) =>
        Assert.Equal(new(screenX, screenY), Viewport.ToScreen(new(x, y), new(width, height)));

    [Fact]
    public void The_window_that_suits_a_display_is_filled_by_the_screen_to_the_pixel()
    {
        // Steps of 0.9 give fractional heights, so that rounding is tried in many positions.
        for (float height = 300; height <= 2500; height += 0.9f)
        {
            var window = Display.Portrait(height);
            Assert.Equal(SKRectI.Create(window), Viewport.In(window));
        }
    }

    /// <summary>
    /// Null means refused. An accepted address comes back normalised, with the space escaped and
    /// the scheme in lower case.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b?q=$(id)", "https://example.org/a%20b?q=$(id)")]
    [InlineData("HTTP://example.org", "http://example.org/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Only_web_addresses_are_opened(string address, string? opened) =>
        Assert.Equal(opened, WebAddress.Parse(address)?.AbsoluteUri);
}
