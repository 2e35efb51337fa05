/*
 * Reads what the X server shows of one window, or of the whole display, and writes it to a PNG.
 * The action grabs the pixels through XScreen, saves them, then lets Differ compare them with the
 * picture that --like names. The exit code is 1 where nothing could be grabbed or the two differ,
 * else 0.
 */
using System.CommandLine;
using SkiaSharp;

namespace Zanth.Tools;

/// <summary>Saves what the X server shows, to look at the real window during and after motion.</summary>
sealed class WindowShotVerb : IVerb
{
    public Command Create()
    {
        var output = new Argument<string>("file") { Description = "The PNG to write." };
        var window = new Option<string?>("--window")
        {
            Description = "The X window's number, such as xdotool gives; the whole display by default.",
        };
        var like = new Option<string?>("--like")
        {
            Description = "A PNG that the shot must match to the pixel; it fails, saying where they differ, if not.",
            HelpName = "PNG",
        };
        var command = new Command("window-shot", "Saves what the display shows of a window.") { output, window, like };
        command.SetAction(line =>
        {
            // Base 16 takes the 0x prefix as it stands, so 0x1f gives 31; with no option the id is
            // 0, which Grab reads as the root window.
            ulong id = line.GetValue(window) is { } text
                ? Convert.ToUInt64(text, text.StartsWith("0x", StringComparison.Ordinal) ? 16 : 10) : 0;
            using var bitmap = XScreen.Grab(id);
            if (bitmap == null)
            {
                Console.Error.WriteLine("There is no such window on the display.");
                return 1;
            }
            // Saved before the comparison, so that a shot that fails it is still there to look at.
            XScreen.Save(bitmap, line.GetValue(output)!);
            if (line.GetValue(like) is not { } path)
                return 0;
            using var expected = SKBitmap.Decode(path);
            string? difference = expected == null ? $"{path} is no picture." : Differ(bitmap, expected);
            if (difference != null)
                Console.Error.WriteLine(difference);
            return difference == null ? 0 : 1;
        });
        return command;
    }

    /// <summary>Null where the two are alike, else how they differ.</summary>
    static string? Differ(SKBitmap shot, SKBitmap expected)
    {
        // Compared first, since the loops run over the shot's size and read both bitmaps at each
        // place.
        if (shot.Width != expected.Width || shot.Height != expected.Height)
            return $"The window is {shot.Width} x {shot.Height}, not {expected.Width} x {expected.Height}.";
        int count = 0;
        var bounds = SKRectI.Empty;
        for (int y = 0; y < shot.Height; y++)
        {
            for (int x = 0; x < shot.Width; x++)
            {
                if ((uint)shot.GetPixel(x, y) == (uint)expected.GetPixel(x, y))
                    continue;
                // The first difference replaces the empty rectangle and later ones widen it:
                // pixels at 3, 5 and 7, 6 give 5 x 2 at 3, 5.
                bounds = count++ == 0 ? SKRectI.Create(x, y, 1, 1) : SKRectI.Union(bounds, SKRectI.Create(x, y, 1, 1));
            }
        }
        return count == 0 ? null
            : $"{count} pixels differ, within {bounds.Width} x {bounds.Height} at {bounds.Left}, {bounds.Top}.";
    }
}
