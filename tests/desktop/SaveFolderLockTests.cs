/*
 * Puts obstacles under the names that the desktop uses in a save folder and checks how
 * SaveFolderLock and LogFile cope. Links must be replaced without touching what they lead to;
 * folders, pipes and sockets must be refused with a message that names them. Each test gets two
 * fresh folders, one for the saves and one as the outside that links point to.
 */
using System.Net.Sockets;
using Zanth.Desktop;

namespace Zanth.Tests;

/// <summary>The names that the desktop itself writes in the save folder: the lock, its probe, the logs.</summary>
public sealed class SaveFolderLockTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("zanth-saves-").FullName;
    readonly string outside = Directory.CreateTempSubdirectory("zanth-outside-").FullName;

    public void Dispose()
    {
        RawFile.DeleteFolder(folder);
        RawFile.DeleteFolder(outside);
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("nothing")]
    [InlineData("a folder")]
    public void Links_of_the_desktops_own_names_change_nothing_outside_the_folder(string target)
    {
        string[] names = [SaveFolderLock.LockName, SaveFolderLock.ProbeName, LogFile.Name, LogFile.PreviousName];
        foreach (string name in names)
        {
            // For "nothing" neither branch runs and the link dangles; a careless write through it
            // would create the file outside.
            if (target == "a file")
                RawFile.WriteAllText(Path.Join(outside, name), "the player's");
            if (target == "a folder")
                Directory.CreateDirectory(Path.Join(outside, name));
            RawFile.Link(Path.Join(folder, name), Path.Join(outside, name));
        }
        // The first run meets the links, the second meets what the first left behind, including a
        // log to be moved to the previous name.
        for (int run = 0; run < 2; run++)
        {
            using var saves = new SaveFolderLock(folder);
            using var log = new LogFile(echoes: false);
            log.Open(saves.Folder);
            log.Write(LogLevel.Info, "a line");
            // Tried while saves still holds the folder. Both are disposed at the end of the pass,
            // or the second run would be refused as well.
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => new SaveFolderLock(folder)).Message);
        }

        if (target == "a file")
            Assert.All(names, name => Assert.Equal("the player's", File.ReadAllText(Path.Join(outside, name))));
        // With dangling links the outside must stay empty; otherwise it holds exactly the four
        // entries made above, with nothing added or removed.
        Assert.Equal(target == "nothing" ? 0 : names.Length, Directory.GetFileSystemEntries(outside).Length);
        // Matters for "a folder": a file written through such a link would turn up inside. In the
        // other cases there are no folders to check.
        Assert.All(Directory.GetDirectories(outside), inside => Assert.Empty(Directory.GetFileSystemEntries(inside)));
        Assert.EndsWith("a line\n", File.ReadAllText(Path.Join(folder, LogFile.Name)));
        // LinkTarget is null for a plain file, so the lock has taken the link's place instead of
        // following it.
        Assert.Null(new FileInfo(Path.Join(folder, SaveFolderLock.LockName)).LinkTarget);
    }

    [Theory]
    [InlineData(SaveFolderLock.LockName)]
    [InlineData(SaveFolderLock.ProbeName)]
    public void A_folder_in_the_place_of_the_lock_or_the_probe_is_named_as_the_reason(string name)
    {
        Directory.CreateDirectory(Path.Join(folder, name));
        var refusal = Assert.Throws<LaunchException>(() => new SaveFolderLock(folder));
        Assert.Contains($"folder named \"{name}\"", refusal.Message);

        // The lock is let go with the refusal, so the folder serves once the way is clear.
        RawFile.DeleteFolder(Path.Join(folder, name));
        // The assertion is that this constructor does not throw.
        new SaveFolderLock(folder).Dispose();
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a socket")]
    public void A_pipe_or_a_socket_in_the_place_of_the_lock_is_refused_at_once(string kind)
    {
        string lockFile = Path.Join(folder, SaveFolderLock.LockName);
        // Created in both cases but bound only for "a socket"; it is the binding that makes the
        // file.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        FileStream? writer = null;
        if (kind == "a pipe")
        {
            RawFile.Pipe(lockFile);

            // Held open for writing, so that a lock that opened the pipe anyway would go on, and fail here, not hang.
            writer = RawFile.Hold(lockFile);
        }
        else
        {
            socket.Bind(new UnixDomainSocketEndPoint(lockFile));
        }
        // For a socket the writer is null, which using accepts. For a pipe it is closed here,
        // before the file is deleted.
        using (writer)
        {
            var refusal = Assert.Throws<LaunchException>(() => new SaveFolderLock(folder));
            // The message has to tell the kind as well as the name, so that the player knows what
            // to remove.
            Assert.Contains($"cannot be locked: it holds {kind} named \"{SaveFolderLock.LockName}\"", refusal.Message);
        }
        RawFile.Delete(lockFile);
        new SaveFolderLock(folder).Dispose();
    }
}
