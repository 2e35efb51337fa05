namespace Moxlen.Engine;

/// <summary>
/// The one way to keep a player's file. After a crash at any instant it holds its old content or its new,
/// and a file that cannot be read is set aside, never overwritten.
/// </summary>
public static class SafeFile
{
    public const string BadEnding = ".bad";
    public const string TemporaryEnding = ".tmp";

    /// <summary>
    /// The largest save is some kilobytes. A file far beyond that is damage, and reading it whole would cost
    /// many times its size in memory, so <see cref="Load"/> sets it aside unread.
    /// </summary>
    public const long LargestLoad = 4 << 20;

    /// <summary>A passing fault, such as a scanner holding the file, must not cost a save.</summary>
    const int ReadAttempts = 3;

    /// <summary>Null when there is no such file. A lasting failure reaches the caller.</summary>
    public static byte[]? Read(string path)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return Disk.Current.Read(path);
            }
            catch (Exception exception) when (Disk.IsFailure(exception) && attempt < ReadAttempts)
            {
            }
        }
    }

    /// <summary>
    /// Reads and parses a text file; null when it is missing or blank. When it cannot be read, is larger than
    /// <see cref="LargestLoad"/>, or <paramref name="parse"/> gives null, it is reported (by default in an error line),
    /// set aside, and counts as missing.
    /// </summary>
    public static T? Load<T>(string path, Func<byte[], string> decode, Func<string, T?> parse, Action<string>? report = null)
        where T : class
    {
        string reason = "its content is damaged.";
        try
        {
            long length = Disk.Current.LengthOf(path);
            if (length > LargestLoad)
            {
                reason = $"it holds {length} bytes, far more than any save.";
            }
            else
            {
                string? text = Read(path) is { } bytes ? decode(bytes) : null;
                if (string.IsNullOrWhiteSpace(text))
                    return null;
                if (parse(text) is { } content)
                    return content;
            }
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            reason = exception.Message;
        }
        (report ?? Log.Error)($"{path} cannot be read and is set aside: {reason}");
        SetAside(path);
        return null;
    }

    /// <summary>Writes beside the target, flushes to disk, renames, flushes the rename. A failure reaches the caller.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var disk = Disk.Current;
        if (Unmoved.Contains(path))
            MoveAside(path);
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        MakeFolder(disk, folder);

        // A temporary file left by a failure does no harm: the next write takes it over.
        disk.Write(path + TemporaryEnding, bytes);
        disk.Move(path + TemporaryEnding, path);
        disk.SyncFolder(folder);
        OwedWrites.Current.Settle(path);
    }

    /// <summary>
    /// Makes the folder if need be. Below the save folder, a link on the way is made a folder of its own, so that
    /// nothing that the game writes there lands outside it.
    /// </summary>
    static void MakeFolder(Disk disk, string folder)
    {
        string saves = Path.GetFullPath(Runtime.Current.Options.SaveFolder);
        string inside = Path.GetRelativePath(saves, folder);
        if (inside == "." || inside.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(inside))
        {
            if (!Directory.Exists(folder))
                disk.CreateFolder(folder);
            return;
        }
        string step = saves;
        foreach (string name in inside.Split(Path.DirectorySeparatorChar))
        {
            step = Path.Join(step, name);
            if (!Directory.Exists(step) || Disk.IsLink(step))
                disk.CreateFolder(step);
        }
    }

    /// <summary>For a caller that cannot act on a failure: it is logged once, and the write is retried until it works.</summary>
    public static void WriteOrRetry(string path, byte[] bytes)
    {
        try
        {
            Write(path, bytes);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            OwedWrites.Current.Add(path, bytes, exception);
        }
    }

    /// <summary>
    /// Renames a file with ".bad" appended. If even that fails, no write replaces the file until it has worked.
    /// </summary>
    public static void SetAside(string path)
    {
        try
        {
            MoveAside(path);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Unmoved.Add(path);
            Log.Error($"{path} cannot be set aside yet: {exception.Message}");
        }
    }

    static UnmovedFiles Unmoved => Runtime.Current.Single<UnmovedFiles>();

    static void MoveAside(string path)
    {
        if (Path.Exists(path))
        {
            string bad = path + BadEnding;
            if (Path.Exists(bad))
                Disk.Current.Move(bad, FirstFreeName(bad));
            Disk.Current.Move(path, bad);
        }
        Unmoved.Remove(path);
    }

    /// <summary>Whether the name is that of a file set aside: "X.bad", or an older one, "X.bad.1", "X.bad.2"...</summary>
    public static bool IsSetAside(string path)
    {
        string name = Path.GetFileName(path);
        int number = name.LastIndexOf('.');
        if (number > 0 && name.AsSpan(number + 1) is { Length: > 0 } digits && !digits.ContainsAnyExceptInRange('0', '9'))
            name = name[..number];
        return name.EndsWith(BadEnding, StringComparison.Ordinal);
    }

    static string FirstFreeName(string path) =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.{number}").First(name => !Path.Exists(name));

    sealed class UnmovedFiles : HashSet<string>;
}
