using Microsoft.Win32.SafeHandles;

namespace Zanth.Desktop;

/// <summary>Keeps other copies of the game off a save folder. The system lifts the lock however the process ends.</summary>
public sealed class SaveFolderLock : IDisposable
{
    public const string LockName = ".lock";
    public const string ProbeName = ".writable";

    readonly SafeFileHandle held;

    /// <summary>Makes the folder if need be, and makes sure that it can be written.</summary>
    public SaveFolderLock(string folder)
    {
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;
            held = Lock(Path.Join(Folder, LockName));
            Probe(Path.Join(Folder, ProbeName));
        }
        catch (LaunchException)
        {
            held?.Dispose();
            throw;
        }
        catch (Exception exception) when (Disk.IsFailure(exception) || exception is ArgumentException)
        {
            held?.Dispose();
            throw new LaunchException($"The save folder \"{folder}\" cannot be written.");
        }
    }

    public static string DefaultFolder => Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zanth");

    public string Folder { get; }

    public void Dispose() => held.Dispose();

    /// <summary>
    /// Opens the lock file, made anew where there is none. A link of its name is removed first, since opening it would
    /// make or lock whatever it leads to. The file itself stays: another copy may hold it. Anything else of the name is
    /// the reason to refuse, since opening a pipe would wait for ever.
    /// </summary>
    SafeFileHandle Lock(string file)
    {
        if (Disk.IsLink(file))
            File.Delete(file);
        string? kind = Directory.Exists(file) ? "a folder" : SpecialFile.KindOf(file);
        if (kind != null)
            throw new LaunchException($"The save folder \"{Folder}\" cannot be locked: it holds {kind} named \"{LockName}\".");
        try
        {
            return File.OpenHandle(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new LaunchException($"Zanth is already running on the save folder \"{Folder}\".");
        }
    }

    /// <summary>Makes a file and lets it go. A file or a link of that name is left from a crash, and goes first.</summary>
    void Probe(string file)
    {
        if (!Disk.IsLink(file) && Directory.Exists(file))
        {
            throw new LaunchException(
                $"The save folder \"{Folder}\" cannot be checked: it holds a folder named \"{ProbeName}\".");
        }
        File.Delete(file);
        var once = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            Options = FileOptions.DeleteOnClose,
        };
        new FileStream(file, once).Dispose();
    }
}
