/*
 * Renders the gallery's pages to one PNG each, looks for faults in them, and returns 1 if there
 * are any. Run picks the pages by name and passes each to Render, which starts that page's game
 * and saves a strip or a single picture. Only single pictures go on to Inspector and Closing.
 * Faults are gathered from all pages and printed at the end, so one broken page does not hide the
 * others.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using SkiaSharp;
using Zanth.Desktop;
using Zanth.Tests.Support;

namespace Zanth.Tools;

sealed class GalleryVerb : IVerb
{
    readonly Argument<DirectoryInfo> output = new("out") { Description = "The folder for the pictures." };
    readonly Option<string> only = new("--only") { Description = "Only the pages whose names contain this." };
    readonly Option<Language> language = new("--language") { Description = "The language of the texts." };
    readonly Option<int> width =
        new("--width") { Description = "The screen's width in pixels.", DefaultValueFactory = _ => Screen.Width / 2 };

    public Command Create()
    {
        var command = new Command(
            "gallery", "Renders every view to a picture, and fails when one has a fault.") { output, only, language, width };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult line)
    {
        string folder = Directory.CreateDirectory(line.GetRequiredValue(output).FullName).FullName;
        // Without --only the filter looks for an empty text, which every name contains, so all
        // pages stay.
        var pages = Discover.All<IGalleryPages>().SelectMany(corner => corner.Pages())
            .Where(page => page.Name.Contains(line.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase))
            .ToList();
        // Both 100 and 4000 are allowed. When no page matches and the width is wrong too, only the
        // missing page is reported.
        if (pages.Count == 0 || line.GetValue(width) is < 100 or > 4000)
        {
            Console.Error.WriteLine(pages.Count == 0 ? "No page has such a name." : "The width must be from 100 to 4000.");
            return 1;
        }

        var studio = new Studio(line.GetValue(language));
        var faults = new ConcurrentBag<string>();
        Work.ForEach("Rendering", pages, page =>
        {
            foreach (string fault in Render(page, studio, FileOf(page), line.GetValue(width)))
                faults.Add($"{page.Name}: {fault}");
        });
        // A page that threw before it was saved may have no picture, so only files that exist go
        // into the sheets.
        Sheets.Write(pages.Select(FileOf).Where(File.Exists), folder);

        // The bag keeps no set order, so sorting makes the report read alike from run to run.
        foreach (string fault in faults.Order(StringComparer.Ordinal))
            Console.Error.WriteLine(fault);
        Console.WriteLine($"{pages.Count} pages in {folder}, {faults.Count} faults.");
        return faults.IsEmpty ? 0 : 1;

        string FileOf(GalleryPage page) => Path.Join(folder, $"{page.Name}.png");
    }

    internal static List<string> Render(GalleryPage page, Studio studio, string file, int width)
    {
        var faults = new List<string>();
        try
        {
            using var game = page.Show(studio);
            game.Step();
            if (page.Frames > 1)
            {
                SaveStrip(game, page, file, width / 2);
            }
            else
            {
                if (page.Window is { } shape)
                    SaveWindow(file, width, shape);
                else
                    game.SaveScreenshot(file, width);
                faults.AddRange(Inspector.Faults(game, page));
                // This comes last because it taps the dialog's buttons and plays on, which changes
                // the view that was saved and inspected.
                faults.AddRange(Closing.Faults(game));
            }
        }
        catch (Exception exception)
        {
            // A TestFailure speaks for itself by its message; anything else is kept whole, with
            // its stack trace.
            faults.Add(exception is TestFailure ? exception.Message : exception.ToString());
        }
        return faults;
    }

    /// <summary>A wide window is as high as a page, and a tall one as wide.</summary>
    static void SaveWindow(string file, int width, float shape)
    {
        // Were the screen 9 to 16, a width of 540 would give a height of 960: shape 1 then makes a
        // window of 960 by 960, and shape 0.5, below 0.5625, one of 540 by 1080.
        float height = (float)width * Screen.Height / Screen.Width;
        var window = shape > (float)Screen.Width / Screen.Height
            ? new SKSizeI((int)MathF.Round(height * shape), (int)height)
            : new SKSizeI(width, (int)MathF.Round(width / shape));
        var viewport = Viewport.In(window);
        using var surface = SKSurface.Create(new SKImageInfo(window.Width, window.Height));
        using var surround = new Surround();
        surround.Draw(surface.Canvas, window, viewport);
        Renderer.Current.Draw(surface.Canvas, viewport);
        Sheets.Save(surface, file);
    }

    static void SaveStrip(TestRuntime game, GalleryPage page, string file, int width)
    {
        int height = width * Screen.Height / Screen.Width;
        using var strip = SKSurface.Create(new SKImageInfo(width * page.Frames, height));
        strip.Canvas.Clear(SKColors.Black);
        for (int frame = 0; frame < page.Frames; frame++)
        {
            // Drawing comes before playing, so the first frame is the view as Render left it:
            // three frames 0.1 apart show 0, 0.1 and 0.2 seconds, and at a width of 270 start at
            // 0, 270 and 540.
            Renderer.Current.Draw(strip.Canvas, SKRectI.Create(frame * width, 0, width, height));
            game.Play(page.Interval);
        }
        Sheets.Save(strip, file);
    }
}
