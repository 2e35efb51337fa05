using System.Globalization;
using System.Text;

namespace Zanth.Desktop;

/// <summary>
/// The platform log of the desktop, which a player never sees on the terminal: a file in the save folder that holds
/// this run, beside one that holds the run before. A debug run prints every line to the terminal as well.
/// </summary>
public sealed class LogFile(bool echoes) : IDisposable
{
    public const string Name = "zanth.log";
    public const string PreviousName = "zanth.old.log";

    /// <summary>A run that logs without end still leaves a file that can be opened.</summary>
    public const long MostBytes = 4 << 20;

    /// <summary>The lines of a start that never gets the save folder, such as a second copy, are kept no longer.</summary>
    const int MostWaiting = 10_000;

    readonly Lock gate = new();
    List<string>? waiting = [];
    StreamWriter? writer;
    long length;

    /// <summary>Takes lines from any thread. Until the file is open, they wait in memory.</summary>
    public void Write(LogLevel level, string text)
    {
        if (echoes)
            Log.ToConsole(level, text);
        string line = level == LogLevel.Info ? text : $"{level.ToString().ToLowerInvariant()}: {text}";
        lock (gate)
        {
            if (writer != null)
                Append(line);
            else if (waiting is { Count: < MostWaiting })
                waiting.Add(line);
        }
    }

    /// <summary>Once the folder is the game's alone: the last run's file becomes the old one, and this run's starts.</summary>
    public void Open(string folder)
    {
        string path = Path.Join(folder, Name);
        lock (gate)
        {
            if (waiting == null)
                return;
            try
            {
                // A link of either name goes, and the new file is made where no name stands, so that neither follows
                // a link out of the folder.
                string previous = Path.Join(folder, PreviousName);
                foreach (string name in new[] { path, previous }.Where(Disk.IsLink))
                    File.Delete(name);
                if (File.Exists(path))
                    File.Move(path, previous, overwrite: true);
                var made = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.Read };
                writer = new StreamWriter(path, new UTF8Encoding(false), made) { AutoFlush = true };
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
                // The game plays on without a log, and says so where it can be read.
                Console.Error.WriteLine($"The log \"{path}\" cannot be written.");
                waiting = null;
                return;
            }
            Append(string.Create(CultureInfo.InvariantCulture, $"Zanth, started {DateTime.Now:yyyy-MM-dd HH:mm:ss}"));
            foreach (string line in waiting)
                Append(line);
            waiting = null;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            try
            {
                writer?.Dispose();
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
                // The last bytes found no room. What the log lost is lost, and the game ends in good order all the same.
            }
            (writer, waiting) = (null, null);
        }
    }

    void Append(string line)
    {
        if (length > MostBytes)
            return;
        length += Encoding.UTF8.GetByteCount(line) + 1;
        try
        {
            writer!.WriteLine(length > MostBytes ? "The log of this run ends here, since it has grown too long." : line);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // A full disk ends the log, and the game goes on.
            length = MostBytes + 1;
        }
    }
}
