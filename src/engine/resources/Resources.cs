using System.Collections.Concurrent;
using System.Text;

namespace Moxlen.Engine;

/// <summary>The files packed with the game. A resource's name is its path in the data folder, without the ending.</summary>
public static class Resources
{
    static readonly string[] Endings = [".json", ".txt", ".png", ".jpg", ".ogg", ".ttf", ".otf", ""];

    /// <summary>Null when there is no such resource. Any thread may call this.</summary>
    public static byte[]? Bytes(string name)
    {
        if (Replaced.TryGetValue(name, out byte[]? content))
            return content;
        try
        {
            return FileOf(name) is { } file ? File.ReadAllBytes(file) : null;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Error($"The resource \"{name}\" cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>The resource as UTF-8 text, without a byte-order mark.</summary>
    public static string? Text(string name) =>
        Bytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    public static bool Exists(string name) =>
        Replaced.TryGetValue(name, out byte[]? content) ? content != null : FileOf(name) != null;

    /// <summary>The names of the resources that lie directly in a folder, in order.</summary>
    public static IEnumerable<string> In(string folder)
    {
        string[] files = PathOf(folder) is { } path && Directory.Exists(path) ? Directory.GetFiles(path) : [];
        return files.Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}")
            .Union(Replaced.Keys.Where(name => name == $"{folder}/{Path.GetFileName(name)}"))
            .Where(Exists)
            .Order(StringComparer.Ordinal);
    }

    /// <summary>Gives a resource other content for this run, or none at all.</summary>
    public static void Replace(string name, byte[]? content) => Replaced[name] = content;

    /// <inheritdoc cref="Replace(string, byte[])"/>
    public static void ReplaceText(string name, string? text) =>
        Replace(name, text == null ? null : Encoding.UTF8.GetBytes(text));

    static Replacements Replaced => Runtime.Current.Single<Replacements>();

    static string? FileOf(string name) =>
        PathOf(name) is { } path ? Endings.Select(ending => path + ending).FirstOrDefault(File.Exists) : null;

    // Some names come from save files, so none may lead out of the data folder.
    static string? PathOf(string name) =>
        name.Split('/', '\\').Contains("..") ? null : Path.Join(Runtime.Current.Options.DataFolder, name);

    sealed class Replacements : ConcurrentDictionary<string, byte[]?>;
}
