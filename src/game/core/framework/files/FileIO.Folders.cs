using System.Text.Json.Nodes;

namespace Moxlen.Utils;

public static partial class FileIO
{
    public static void DirectoryCreate(string folder) => Disk.Current.CreateFolder(folder);

    /// <summary>Deletes all that is in the folder, but not the folder.</summary>
    public static void DirectoryClear(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (string entry in Directory.GetFileSystemEntries(folder))
            Disk.Current.Delete(entry);
    }

    public static void DirectoryCopy(string from, string to)
    {
        string[] folders = Directory.GetDirectories(from);
        DirectoryCreate(to);
        foreach (string file in Directory.GetFiles(from))
            SafeFile.Write(CombinePath(to, Path.GetFileName(file)), SafeFile.Read(file));
        foreach (string folder in folders)
            DirectoryCopy(folder, CombinePath(to, Path.GetFileName(folder)));
    }

    /// <summary>
    /// Each sub-folder with its own listing, then each file with an empty text. A link is listed as a file, since one
    /// that leads back up would make the listing endless.
    /// </summary>
    public static JsonObject ListDirectoryInfo(string folder)
    {
        var listing = new JsonObject();
        if (!Directory.Exists(folder))
            return listing;
        var folders = Directory.GetDirectories(folder).Where(inner => !Disk.IsLink(inner)).Order(StringComparer.Ordinal).ToList();
        foreach (string inner in folders)
            listing[Path.GetFileName(inner)] = ListDirectoryInfo(inner);
        foreach (string file in Directory.GetFileSystemEntries(folder).Except(folders).Order(StringComparer.Ordinal))
            listing[Path.GetFileName(file)] = "";
        return listing;
    }
}
