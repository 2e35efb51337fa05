using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Zanth.Desktop;

/// <summary>One run of the desktop's opener on one address, which it is given as its only argument, through no shell.</summary>
sealed class OpenerRun(string opener, string address)
{
    // An opener hands the address to a browser and ends at once, and fails as fast. One still running by then has
    // started the browser itself, which holds it until the browser closes.
    static readonly TimeSpan Answer = TimeSpan.FromSeconds(2);

    readonly StringBuilder complaints = new();

    /// <summary>False where the opener is missing, cannot run, or ends in failure.</summary>
    public bool Succeeded()
    {
        var start = new ProcessStartInfo(opener)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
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

    bool Outcome(Process process)
    {
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, line) => Note(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(Answer))
        {
            process.Exited += (_, _) => process.Dispose();
            process.EnableRaisingEvents = true;
            return true;
        }
        // The second wait lets the readers take the opener's last lines.
        process.WaitForExit();
        bool opened = process.ExitCode == 0;
        if (!opened)
            Log.Info($"No browser could be started: \"{opener}\" ended with {process.ExitCode}. {Complaints()}");
        process.Dispose();
        return opened;
    }

    void Note(string? line)
    {
        if (line == null)
            return;
        lock (complaints)
            complaints.Append(line).Append(' ');
    }

    string Complaints()
    {
        lock (complaints)
            return complaints.ToString().Trim();
    }
}
