using SkiaSharp;

namespace Zanth.Desktop;

/// <param name="Size">Null for a portrait window that suits the display.</param>
public sealed record LaunchOptions(string SaveFolder, SKSizeI? Size = null, bool Debug = false);

/// <summary>Why the program cannot start, in one sentence for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);

/// <summary>The life of the process, from opening the display to the exit code.</summary>
public static class Launcher
{
    /// <param name="start">Runs once the runtime stands, to load the first scene.</param>
    public static int Run(LaunchOptions options, Action<GameLoop> start)
    {
        try
        {
            Play(options, start);
            return 0;
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    // In this order, a start that fails neither touches a file nor flashes a window.
    static void Play(LaunchOptions options, Action<GameLoop> start)
    {
        ProcessMemory.ReturnLargeBlocks();

        // Skia's font manager reads every font of the system when first asked for, which takes a tenth of a second,
        // and finding the game's templates reflects over all of its types. Both are done once and safely from any
        // thread, so the display and the window need not wait for them.
        _ = Task.Run(() => SKFontManager.Default);
        _ = Task.Run(() => Templates.ScanAhead(typeof(ZanthGame).Assembly));

        var runtimeOptions = new RuntimeOptions { SaveFolder = options.SaveFolder, ReleaseMemory = ProcessMemory.Release };
        if (!Directory.Exists(runtimeOptions.DataFolder))
            throw new LaunchException($"The game's data is missing from \"{runtimeOptions.DataFolder}\".");

        using var display = new Display();
        using var signals = new QuitSignals();
        using var saves = new SaveFolderLock(options.SaveFolder);
        using var window = new Window(options.Size ?? display.PortraitSize());
        using var runtime = new Runtime(runtimeOptions with { SaveFolder = saves.Folder });
        if (options.Debug)
            BuildSettings.TurnDebugOn();
        window.SetIcon(Resources.Bytes("Sprites/app_icon"));

        ZanthGame.Install();
        StandIns.Install(runtime);
        StandIns.InstallOutwardFacing(runtime);

        using var loop = new GameLoop(runtime, window);
        start(loop);
        loop.Run();
    }
}
