using SkiaSharp;

namespace Zanth.Desktop;

/// <param name="Size">Null for a portrait window that suits the display.</param>
public sealed record LaunchOptions(string SaveFolder, SKSizeI? Size = null, bool Debug = false)
{
    /// <summary>The game's clocks; a tool may run them faster than the wall clock.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;
}

/// <summary>Why the program cannot start, in one sentence for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);

/// <summary>The life of the process, from opening the display to the exit code.</summary>
public static class Launcher
{
    /// <param name="prepare">Runs on the new runtime before its first frame, on another thread while the window opens.</param>
    /// <param name="start">Runs once the window and the frame loop stand, before the first frame is shown.</param>
    public static int Run(LaunchOptions options, Action? prepare, Action<GameLoop> start)
    {
        try
        {
            Play(options, prepare, start);
            return 0;
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    // In this order, a start that fails neither touches a file nor flashes a window.
    static void Play(LaunchOptions options, Action? prepare, Action<GameLoop> start)
    {
        ProcessMemory.ReturnLargeBlocks();

        // Skia's font manager reads every font of the system when first asked for, which takes a tenth of a second.
        // That is done once and safely from any thread, so the first text need not wait for it.
        _ = Task.Run(() => SKFontManager.Default);

        using var log = new LogFile(echoes: options.Debug);
        var runtimeOptions = new RuntimeOptions
        {
            SaveFolder = Path.GetFullPath(options.SaveFolder),
            Time = options.Time,
            ReleaseMemory = ProcessMemory.Release,
            Log = log.Write,
        };
        if (!Directory.Exists(runtimeOptions.DataFolder))
            throw new LaunchException($"The game's data is missing from \"{runtimeOptions.DataFolder}\".");

        // Opening the display and the window keeps this thread a tenth of a second and more, in which another makes
        // the first frame. That frame is the logo's, made from the game's data alone, so it may come before the lock.
        var viewport = new TaskCompletionSource<SKRectI>(TaskCreationOptions.RunContinuationsAsynchronously);
        var saves = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        var making = Task.Run(() => Make(runtimeOptions, options.Debug, prepare, viewport.Task, saves));
        try
        {
            Show(options, log, viewport, saves.Task, making, start);
        }
        catch
        {
            // A runtime that was never taken on ends with the start, once it is made.
            viewport.TrySetCanceled();
            making.ContinueWith(made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            throw;
        }
    }

    static void Show(
        LaunchOptions options, LogFile log, TaskCompletionSource<SKRectI> viewport, Task<string?> savesFault,
        Task<Runtime> making, Action<GameLoop> start)
    {
        using var display = new Display();
        using var signals = new QuitSignals();
        if (savesFault.GetAwaiter().GetResult() is { } fault)
            throw new LaunchException(fault);
        using var saves = new SaveFolderLock(options.SaveFolder);
        log.Open(saves.Folder);
        var size = options.Size ?? display.PortraitSize();
        viewport.SetResult(Viewport.In(size));
        using var window = new Window(size);
        using var runtime = making.GetAwaiter().GetResult();
        runtime.MakeCurrent();
        window.SetIcon(Resources.Bytes("Sprites/app_icon"));

        using var loop = new GameLoop(runtime, window);
        start(loop);
        loop.Run();
    }

    /// <summary>
    /// The runtime with its first frame made, and drawn once on a canvas that keeps nothing, at the size of the
    /// viewport: that decodes its pictures and sets its texts for the window, which then shows the frame at once.
    /// </summary>
    /// <param name="saves">Told first, before the game reads a save, whether they can be read, or why not.</param>
    static Runtime Make(
        RuntimeOptions options, bool debug, Action? prepare, Task<SKRectI> viewport, TaskCompletionSource<string?> saves)
    {
        Runtime? runtime = null;
        try
        {
            runtime = new Runtime(options);
            string? fault = ScrambleKey.Fault();
            saves.SetResult(fault);
            if (fault != null)
                throw new LaunchException(fault);
            if (debug)
                BuildSettings.TurnDebugOn();
            ZanthGame.Install();
            StandIns.Install(runtime);
            StandIns.InstallOutwardFacing(runtime);
            prepare?.Invoke();
            runtime.Prepare();
            var size = viewport.GetAwaiter().GetResult().Size;
            using (var nowhere = new SKNoDrawCanvas(size.Width, size.Height))
                Renderer.Current.Draw(nowhere, SKRectI.Create(size));

            // The first frame needs none of the game's templates, but the next scene does.
            _ = Task.Run(() => Templates.ScanAhead(typeof(ZanthGame).Assembly));
            return runtime;
        }
        catch
        {
            runtime?.Dispose();
            throw;
        }
        finally
        {
            // A fault before the saves were read is the start's own, and the main thread meets it in the runtime.
            saves.TrySetResult(null);

            // The runtime is current here only while it is made; the main thread takes it on.
            SynchronizationContext.SetSynchronizationContext(null);
        }
    }
}
