using System.Diagnostics;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>
/// A verb of these tools run in a process of its own, on a save folder of its own, silent and with no sound device:
/// its lines go to <c>read</c> until that says it has heard enough, the process ends or the patience runs out. The
/// process and the folder go with the call.
/// </summary>
static class ChildVerb
{
    /// <summary>False when the patience ran out first.</summary>
    public static bool Run(
        Func<string, IEnumerable<string>> arguments, Func<string, bool> read, TimeSpan patience, Action<string>? prepare = null)
        => Run(arguments, (_, line) => read(line), patience, prepare);

    /// <summary>As the other, for a reader that measures the process itself as its lines come.</summary>
    public static bool Run(Func<string, IEnumerable<string>> arguments, Func<Process, string, bool> read, TimeSpan patience,
        Action<string>? prepare = null)
    {
        var saves = Directory.CreateTempSubdirectory("zanth-");
        try
        {
            prepare?.Invoke(saves.FullName);
            string tools = Path.Join(AppContext.BaseDirectory, typeof(Probe).Assembly.GetName().Name);
            var start = new ProcessStartInfo(tools, arguments(saves.FullName))
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            using var process = Process.Start(start)!;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            try
            {
                return Task.Run(() =>
                {
                    while (process.StandardOutput.ReadLine() is { } line && read(process, line))
                    {
                    }
                }).Wait(patience);
            }
            finally
            {
                if (!process.HasExited)
                    process.Kill();
                process.WaitForExit();
            }
        }
        finally
        {
            RawFile.DeleteFolder(saves.FullName);
        }
    }
}
