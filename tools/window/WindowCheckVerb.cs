using System.CommandLine;
using SkiaSharp;
using Zanth.Desktop;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>
/// Rests the game in its window on each screen, and after resizes, and fails on any moment at which the window shows
/// other than a whole frame of the same state.
/// </summary>
sealed class WindowCheckVerb : IVerb
{
    /// <summary>A player who has the daily puzzle, its calendar and the fridge.</summary>
    const int TopLevel = 40;

    /// <summary>Today for the game: a day whose daily board has snow.</summary>
    static readonly DateTime WinterDay = new(2026, 12, 30, 10, 0, 0, DateTimeKind.Local);

    public Command Create()
    {
        var stops = new Argument<string[]>("screens") { Description = "The screens to rest on; all of them by default." };
        stops.AcceptOnlyFromAmong(WindowTour.Stops);
        var seconds = new Option<float>("--seconds")
        {
            Description = "How long the game rests on each screen.",
            DefaultValueFactory = _ => 60,
        };
        var size = new Option<SKSizeI?>("--size")
        {
            CustomParser = Zanth.Desktop.CommandLine.ParseSize,
            Description = "The size of the window, such as 540x960; by default the game's own, as a player gets it.",
            HelpName = "WxH",
        };
        var pictures = new Option<string?>("--pictures")
        {
            Description = "A folder for the shot and the whole frame of each screen's first moment that differs.",
            HelpName = "DIR",
        };
        var whole = new Option<bool>("--whole")
        {
            Description = "Draw every frame of the window whole, as the check of the check: then no moment may differ.",
        };
        var command = new Command(
            "window-check", "Rests the game in its window on each screen, and compares what it shows with whole frames.")
        {
            stops, seconds, size, pictures, whole,
        };
        command.SetAction(line =>
        {
            var saves = Directory.CreateTempSubdirectory("zanth-check-");
            try
            {
                RestVerb.PreparePlayer(saves.FullName, TopLevel, WinterDay);
                var time = new HeldTime(WinterDay);
                var options = new LaunchOptions(saves.FullName, line.GetValue(size)) { Time = time };
                WindowTour? tour = null;
                int status = Launcher.Run(options, ZanthGame.Start, loop =>
                {
                    // The graphics card smooths edges in its own way, so only a window drawn in memory can match to the pixel.
                    if (loop.Window.UsesOpenGl)
                    {
                        Console.Error.WriteLine("The window draws through OpenGL, and only one drawn in memory can be checked.");
                        Runtime.Current.WantsToQuit = true;
                        return;
                    }
                    tour = Node.Spawn(nameof(WindowTour)).KeepAcrossScenes().Add<WindowTour>();
                    tour.check = new FrameCheck(Runtime.Current, loop.Window);
                    Renderer.Current.KeepsDamage = !line.GetValue(whole);
                    tour.time = time;
                    tour.restSeconds = line.GetValue(seconds);
                    tour.pictures = line.GetValue(pictures);
                    if (line.GetValue(stops) is { Length: > 0 } some)
                        tour.stops = some;
                });
                return status != 0 ? status : tour is { IsWhole: true } ? 0 : 1;
            }
            finally
            {
                RawFile.DeleteFolder(saves.FullName);
            }
        });
        return command;
    }
}
