namespace Moxlen.Engine;

/// <summary>
/// The file system as the save folder uses it. A test puts in a disk that fails, fills up or dies halfway.
/// A link in the folder is never followed: one could lead a read or a write to any file of the player's.
/// </summary>
public class Disk
{
    public static Disk Current => Runtime.Current.Options.Disk;

    /// <summary>Whether a write waits until its bytes would survive a power cut.</summary>
    public bool Flushes { get; set; } = true;

    /// <summary>Whether this is how a file operation fails, as opposed to a fault of the program.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether the name is a link, which may lead anywhere or nowhere.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget != null;

    /// <summary>
    /// Null when there is no such file. Anything but a plain file, such as a link, fails. An empty file is not opened,
    /// since a pipe, which also has no length, would keep the read waiting for a writer.
    /// </summary>
    public virtual byte[]? Read(string path)
    {
        if (!Path.Exists(path))
            return null;
        var file = new FileInfo(path);
        if (!file.Exists || file.LinkTarget != null)
            throw new IOException($"{path} is a link or a folder, not a plain file.");
        return file.Length == 0 ? [] : File.ReadAllBytes(path);
    }

    /// <summary>The bytes in a file; 0 when there is no such file.</summary>
    public virtual long LengthOf(string path) => File.Exists(path) ? new FileInfo(path).Length : 0;

    /// <summary>
    /// Writes a new file, in place of whatever had the name, so only <see cref="SafeFile"/> should call this.
    /// A new file is made only where no name stood, which leaves a link that comes meanwhile untouched. A folder of the
    /// name would fail every write for ever, so it goes too.
    /// </summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Remove(path);
        using var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        if (Flushes)
            RandomAccess.FlushToDisk(file);
    }

    /// <summary>Renames in one step, over any file of the new name. A link is renamed, not what it leads to.</summary>
    public virtual void Move(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    /// <summary>Puts the folder's names on the disk, so that a file renamed into it keeps its name after a power cut.</summary>
    public virtual void SyncFolder(string folder)
    {
        if (Flushes)
            FolderSync.Sync(folder);
    }

    /// <summary>Deletes a file, or a folder with all that is in it. Of a link, only the link goes.</summary>
    public virtual void Delete(string path) => Remove(path);

    static void Remove(string path)
    {
        if (Directory.Exists(path) && !IsLink(path))
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }

    /// <summary>Makes a folder, with those it lies in. A link of that name goes first, so that the folder is one.</summary>
    public virtual void CreateFolder(string path)
    {
        if (IsLink(path))
            File.Delete(path);
        Directory.CreateDirectory(path);
    }
}
