namespace Moxlen.Engine;

/// <summary>The file system as the save folder uses it. A test puts in a disk that fails, fills up or dies halfway.</summary>
public class Disk
{
    public static Disk Current => Runtime.Current.Options.Disk;

    /// <summary>Whether a write waits until its bytes would survive a power cut.</summary>
    public bool Flushes { get; set; } = true;

    /// <summary>Whether this is how a file operation fails, as opposed to a fault of the program.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Null when there is no such file.</summary>
    public virtual byte[]? Read(string path) => Path.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>The bytes in a file; 0 when there is no such file.</summary>
    public virtual long LengthOf(string path) => File.Exists(path) ? new FileInfo(path).Length : 0;

    /// <summary>Writes in place, so only <see cref="SafeFile"/> should call this.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        if (Flushes)
            RandomAccess.FlushToDisk(file);
    }

    /// <summary>Renames in one step, over any file of the new name.</summary>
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

    /// <summary>Deletes a file, or a folder with all that is in it.</summary>
    public virtual void Delete(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);
}
