/*
 * Adds a command that renders a fixed handful of gallery pages in English and joins them into one
 * picture. Make draws each page into a temporary folder through GalleryVerb.Render, which also
 * hands back the page's faults. Only a run without faults goes on to LayOut, so a faulty page
 * leaves the output file as it was and the command returns 1.
 */
using System.CommandLine;
using SkiaSharp;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>The README's picture: five of the gallery's pages side by side, drawn by the game as it is now.</summary>
sealed class ReadmePicture : IVerb
{
    const int ScreenWidth = 300;
    const int Gap = 16;
    static readonly SKColor Ground = new(0x21, 0x1B, 0x33);

    // Home, a level, the summary, the daily calendar and the fridge of magnets, as the README's caption says.
    static readonly string[] Shown =
        ["home-daily-and-magnets", "board-hinted", "summary-pack-reward", "daily-calendar-new", "daily-fridge"];

    readonly Argument<FileInfo> output = new("file") { Description = "The picture to write, such as docs/zanth.png." };

    public Command Create()
    {
        var command = new Command("readme-picture", "Renders the README's picture from the gallery's pages.") { output };
        command.SetAction(line => Make(line.GetRequiredValue(output).FullName));
        return command;
    }

    static int Make(string file)
    {
        // Page names must be unique across the corners, or ToDictionary throws; a name in Shown
        // that no page has throws at the lookup below.
        var pages = Discover.All<IGalleryPages>().SelectMany(corner => corner.Pages()).ToDictionary(page => page.Name);
        string folder = Directory.CreateTempSubdirectory("zanth-readme").FullName;
        var studio = new Studio(Language.En);
        var shots = Shown.Select(name => Path.Join(folder, $"{name}.png")).ToList();
        // The query is lazy, so ToList is what makes the rendering happen, and it must come before
        // LayOut reads the shots.
        var faults = Shown.Zip(shots).SelectMany(shown =>
            GalleryVerb.Render(pages[shown.First], studio, shown.Second, ScreenWidth).Select(fault => $"{shown.First}: {fault}"))
            .ToList();
        faults.ForEach(Console.Error.WriteLine);
        if (faults.Count == 0)
            LayOut(shots, file);
        RawFile.DeleteFolder(folder);
        return faults.Count == 0 ? 0 : 1;
    }

    static void LayOut(List<string> shots, string file)
    {
        var images = shots.Select(SKImage.FromEncodedData).ToList();
        int height = images.Max(image => image.Height);
        // Each picture brings the gap on its right, and the first Gap is the left margin: five
        // pictures 300 wide need 16 + 5 * 316 = 1596.
        using var row = SKSurface.Create(new SKImageInfo(Gap + images.Sum(image => image.Width + Gap), height + 2 * Gap));
        row.Canvas.Clear(Ground);
        int left = Gap;
        foreach (var image in images)
        {
            row.Canvas.DrawImage(image, left, Gap, new SKSamplingOptions(SKFilterMode.Linear));
            left += image.Width + Gap;
        }
        Sheets.Save(row, file);
        images.ForEach(image => image.Dispose());
    }
}
