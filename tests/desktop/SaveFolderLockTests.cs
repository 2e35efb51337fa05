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

    [Fact]
    public void Links_of_the_desktops_own_names_change_nothing_outside_the_folder()
    {
        string[] names = [SaveFolderLock.LockName, SaveFolderLock.ProbeName, LogFile.Name, LogFile.PreviousName];
        foreach (bool isThere in new[] { true, false })
        {
            foreach (string name in names)
            {
                if (isThere)
                    RawFile.WriteAllText(Path.Join(outside, name), "the player's");
                RawFile.Link(Path.Join(folder, name), Path.Join(outside, name));
            }
            for (int run = 0; run < 2; run++)
            {
                using var saves = new SaveFolderLock(folder);
                using var log = new LogFile(echoes: false);
                log.Open(saves.Folder);
                log.Write(LogLevel.Info, "a line");
                Assert.Contains("already running", Assert.Throws<LaunchException>(() => new SaveFolderLock(folder)).Message);
            }

            if (isThere)
                Assert.All(names, name => Assert.Equal("the player's", File.ReadAllText(Path.Join(outside, name))));
            Assert.Equal(isThere ? names.Length : 0, Directory.GetFileSystemEntries(outside).Length);
            Assert.EndsWith("a line\n", File.ReadAllText(Path.Join(folder, LogFile.Name)));
            Assert.Null(new FileInfo(Path.Join(folder, SaveFolderLock.LockName)).LinkTarget);
            foreach (string entry in Directory.GetFileSystemEntries(folder).Concat(Directory.GetFileSystemEntries(outside)))
                RawFile.Delete(entry);
        }
    }

    [Fact]
    public void A_folder_in_the_place_of_the_lock_is_named_as_the_reason()
    {
        Directory.CreateDirectory(Path.Join(folder, SaveFolderLock.LockName));
        var refusal = Assert.Throws<LaunchException>(() => new SaveFolderLock(folder));
        Assert.Contains($"folder named \"{SaveFolderLock.LockName}\"", refusal.Message);
    }
}
