using System.ComponentModel;
using System.Diagnostics;

namespace Zanth.Desktop;

/// <summary>One run of the desktop's opener on one address, which it is given as its only argument, through no shell.</summary>
sealed class OpenerRun(string opener, string address)
{
    // An opener hands the address to a browser and ends at once, and fails as fast. One still running by then has
    // started the browser itself, which holds it until the browser closes.
    static readonly TimeSpan Answer = TimeSpan.FromSeconds(2);

    /// <summary>False where the opener is missing, cannot run, or ends in failure.</summary>
    public bool Succeeded()
    {
        // The opener writes where the game writes. A browser that it starts and leaves running keeps its output, and
        // a pipe of the game's would hold the game until that browser closed.
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(address);
        Process process;
        try
        {
            process = Process.Start(start) ?? throw new Win32Exception();
        }
        catch (Win32Exception missing)
        {
            Log.Info($"No browser could be started: \"{opener}\" did not run ({missing.Message}).");
            return false;
        }
        return Outcome(process);
    }

    static bool Outcome(Process process)
    {
        if (!process.WaitForExit(Answer))
        {
            process.Exited += (_, _) => process.Dispose();
            process.EnableRaisingEvents = true;
            return true;
        }
        bool opened = process.ExitCode == 0;
        if (!opened)
            Log.Info($"No browser could be started: \"{process.StartInfo.FileName}\" ended with {process.ExitCode}.");
        process.Dispose();
        return opened;
    }
}
