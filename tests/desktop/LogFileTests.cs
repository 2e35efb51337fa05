/*
 * Writes real logs in a temporary folder that is deleted after each test, and reads them back. A
 * log takes lines before Open has given it a folder, so the tests cover the lines held until then,
 * the change from one run to the next and the bound on the size.
 */
using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("zanth-log-").FullName;

    public void Dispose() => RawFile.DeleteFolder(folder);

    [Fact]
    public void The_log_holds_this_run_from_its_first_line_and_the_run_before()
    {
        foreach (string run in new[] { "first", "second", "third" })
        {
            using var log = new LogFile(echoes: false);
            // Written before Open, so the log has to keep the line and put it in the file later.
            log.Write(LogLevel.Info, $"{run} before the folder was ours");
            log.Open(folder);
            log.Write(LogLevel.Warning, $"{run} after");
        }

        string[] last = File.ReadAllLines(Path.Join(folder, LogFile.Name));
        Assert.Equal(["third before the folder was ours", "warning: third after"], last[1..]);
        Assert.StartsWith("Zanth, started ", last[0]);
        Assert.Contains("second after", File.ReadAllText(Path.Join(folder, LogFile.PreviousName)));
        // Three runs leave two files: the second run's log has taken the place of the first's.
        Assert.Equal(2, Directory.GetFiles(folder).Length);
    }

    [Fact]
    public void A_run_that_never_gets_the_folder_writes_nothing_and_a_long_run_stops_at_the_bound()
    {
        using (var refused = new LogFile(echoes: false))
            refused.Write(LogLevel.Error, "a second copy");
        Assert.Empty(Directory.GetFiles(folder));

        using var log = new LogFile(echoes: false);
        log.Open(folder);
        string line = new('x', 1000);
        // Twice as many lines as fit: each counts 1000 characters here, before its line break.
        for (int i = 0; i < LogFile.MostBytes / line.Length * 2; i++)
            log.Write(LogLevel.Info, line);

        long length = new FileInfo(Path.Join(folder, LogFile.Name)).Length;
        // The log may stop one line short of the bound, or pass it by up to two, which leaves room
        // for the closing notice.
        Assert.InRange(length, LogFile.MostBytes - line.Length, LogFile.MostBytes + 2 * line.Length);
        Assert.EndsWith("grown too long.", File.ReadAllText(Path.Join(folder, LogFile.Name)).TrimEnd());
    }
}
