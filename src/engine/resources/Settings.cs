using System.Text;

namespace Moxlen.Engine;

/// <summary>Addresses and keys: the resource "settings", overridden key by key by "settings.json" in the save folder.</summary>
public sealed class Settings
{
    readonly Dictionary<string, string> values = [];

    Settings()
    {
        Overlay("The shipped settings", () => Resources.Text("settings"));
        string file = Path.Join(Runtime.Current.Options.SaveFolder, "settings.json");
        Overlay(file, () => SafeFile.Read(file) is { } bytes ? Encoding.UTF8.GetString(bytes) : null);
    }

    static Settings Current => Runtime.Current.Single(static () => new Settings());

    /// <summary>Empty when the key is not set.</summary>
    public static string Get(string key) => Current.values.GetValueOrDefault(key, "");

    /// <summary>Changes a setting for this run only.</summary>
    public static void Set(string key, string value) => Current.values[key] = value;

    static string? TryRead(Func<string?> read)
    {
        try
        {
            return read() ?? "{}";
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return null;
        }
    }

    void Overlay(string source, Func<string?> read)
    {
        var overrides = Json.ParseObject(TryRead(read));
        if (overrides == null)
            Log.Error($"{source}: not a readable JSON object, so it is ignored.");
        foreach (var (key, value) in overrides ?? [])
            values[key] = value.Text() ?? "";
    }
}
