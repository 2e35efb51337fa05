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
        Overlay(file, () => ReadBounded(file));
    }

    static Settings Current => Runtime.Current.Single(static () => new Settings());

    /// <summary>Empty when the key is not set.</summary>
    public static string Get(string key) => Current.values.GetValueOrDefault(key, "");

    /// <summary>Changes a setting for this run only.</summary>
    public static void Set(string key, string value) => Current.values[key] = value;

    /// <summary>The player's own file is never set aside, but one of a size that no settings need is not read.</summary>
    static string? ReadBounded(string file)
    {
        long length = Disk.Current.LengthOf(file);
        if (length > SafeFile.LargestLoad)
            throw new IOException($"it holds {length} bytes, far more than any settings need.");
        return SafeFile.Read(file) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
    }

    void Overlay(string source, Func<string?> read)
    {
        string? text;
        string reason = "it is not a readable JSON object.";
        try
        {
            text = read() ?? "{}";
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            (text, reason) = (null, exception.Message);
        }
        var overrides = Json.ParseObject(text);
        if (overrides == null)
            Log.Error($"{source} is ignored: {reason}");
        foreach (var (key, value) in overrides ?? [])
            values[key] = value.Text() ?? "";
    }
}
