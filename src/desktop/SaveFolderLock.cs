using Microsoft.Win32.SafeHandles;

namespace Zanth.Desktop;

/// <summary>Keeps other copies of the game off a save folder. The system lifts the lock however the process ends.</summary>
public sealed class SaveFolderLock : IDisposable
{
    readonly SafeFileHandle held;

    /// <summary>Makes the folder if need be, and makes sure that it can be written.</summary>
    public SaveFolderLock(string folder)
    {
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;
            held = Lock(Path.Join(Folder, ".lock"));
            File.Create(Path.Join(Folder, ".writable"), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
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

    SafeFileHandle Lock(string file)
    {
        try
        {
            return File.OpenHandle(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new LaunchException($"Zanth is already running on the save folder \"{Folder}\".");
        }
    }
}
