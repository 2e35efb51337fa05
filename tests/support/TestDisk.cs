namespace Zanth.Tests.Support;

/// <summary>The real file system, with faults to order. A write that fails leaves half of its bytes behind.</summary>
public sealed class TestDisk : Disk
{
    /// <summary>The operations so far, failed ones included.</summary>
    public int Operations { get; private set; }

    /// <summary>The operation of this number, counted from 1, fails.</summary>
    public int? FailAt { get; set; }

    /// <summary>From the operation of this number on, nothing reaches the disk, as if the process had died in it.</summary>
    public int? CutOffAt { get; set; }

    /// <summary>Every write fails.</summary>
    public bool IsFull { get; set; }

    /// <summary>Every operation on a file whose name begins with this text fails.</summary>
    public string? BrokenFile { get; set; }

    public bool IsCutOff => Operations >= CutOffAt;

    /// <summary>The names of the files that were put in place, in order.</summary>
    public List<string> Saved { get; } = [];

    /// <summary>The files read so far.</summary>
    public int Reads { get; private set; }

    /// <summary>The latest renames and syncs of folders, by name: "move save", "sync folder".</summary>
    public List<string> Steps { get; } = [];

    /// <summary>Told the name of each file as soon as it has been put in place.</summary>
    public event Action<string>? Placed;

    public void Mend() => (FailAt, CutOffAt, IsFull, BrokenFile) = (null, null, false, null);

    public override byte[]? Read(string path)
    {
        Begin(path);
        Reads++;
        return base.Read(path);
    }

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (!IsCutOff && (IsFull || Operations + 1 == FailAt || Operations + 1 == CutOffAt))
            base.Write(path, bytes[..(bytes.Length / 2)]);
        Begin(path);
        if (IsFull)
            throw new IOException("The disk is full.");
        base.Write(path, bytes);
    }

    public override void Move(string from, string to)
    {
        Begin(from);
        base.Move(from, to);
        Note($"move {Path.GetFileName(to)}");
        if (from != to + SafeFile.TemporaryEnding)
            return;
        Saved.Add(Path.GetFileName(to));
        Placed?.Invoke(Path.GetFileName(to));
    }

    /// <summary>Never fails: once the rename is done, a failed sync cannot bring the old content back.</summary>
    public override void SyncFolder(string folder)
    {
        base.SyncFolder(folder);
        Note($"sync {Path.GetFileName(folder)}");
    }

    public override void Delete(string path)
    {
        Begin(path);
        base.Delete(path);
    }

    public override void CreateFolder(string path)
    {
        Begin(path);
        base.CreateFolder(path);
    }

    void Note(string step)
    {
        const int Kept = 10;
        Steps.Add(step);
        if (Steps.Count > Kept)
            Steps.RemoveAt(0);
    }

    void Begin(string path)
    {
        bool isBroken = BrokenFile != null && Path.GetFileName(path).StartsWith(BrokenFile, StringComparison.Ordinal);
        if (++Operations == FailAt || IsCutOff || isBroken)
            throw new IOException("The disk failed.");
    }
}
