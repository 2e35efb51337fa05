namespace Moxlen.Engine;

/// <summary>The pictures under "Sprites/", each loaded once.</summary>
public sealed class Sprites : IDisposable
{
    const string Folder = "Sprites/";

    /// <summary>Pixels to a canvas unit in the files, which keeps them sharp on dense displays.</summary>
    const float Density = 2;

    readonly Dictionary<string, Sprite?> loaded = [];

    /// <summary>The sprite of that name, such as "icons/gear", or null.</summary>
    public static Sprite? Find(string name)
    {
        var loaded = Runtime.Current.Single<Sprites>().loaded;
        if (!loaded.TryGetValue(name, out var sprite))
            loaded[name] = sprite = Resources.Bytes(Folder + name) is { } file ? Sprite.FromFile(name, file, Density) : null;
        return sprite;
    }

    /// <summary>A sprite that a template counts on: its absence is logged as an error.</summary>
    public static Sprite? Get(string name)
    {
        var sprite = Find(name);
        if (sprite == null && !Resources.Exists(Folder + name))
            Log.Error($"There is no sprite \"{name}\".");
        return sprite;
    }

    /// <summary>The names of the sprites in a folder, each beginning with the folder's.</summary>
    public static IEnumerable<string> NamesIn(string folder) =>
        Resources.In(Folder + folder).Select(name => name[Folder.Length..]);

    public void Dispose()
    {
        foreach (var sprite in loaded.Values)
            sprite?.Dispose();
    }
}
