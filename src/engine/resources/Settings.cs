using System.Text.Json;
using System.Text.Json.Nodes;

namespace Moxlen.Engine;

/// <summary>Addresses and keys: the resource "settings", overridden key by key by "settings.json" in the save folder.</summary>
public sealed class Settings
{
    readonly Dictionary<string, string> values = [];

    Settings()
    {
        Overlay("The shipped settings", () => Resources.Text("settings"));
        string file = Path.Join(Runtime.Current.Options.SaveFolder, "settings.json");
        Overlay(file, () => File.Exists(file) ? File.ReadAllText(file) : null);
    }

    static Settings Current => Runtime.Current.Single(static () => new Settings());

    /// <summary>Empty when the key is not set.</summary>
    public static string Get(string key) => Current.values.GetValueOrDefault(key, "");

    /// <summary>Changes a setting for this run only.</summary>
    public static void Set(string key, string value) => Current.values[key] = value;

    void Overlay(string source, Func<string?> read)
    {
        try
        {
            foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, JsonNode?>>(read() ?? "{}") ?? [])
                values[key] = value?.ToString() ?? "";
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's message may quote a key, so it stays out of the log.
            Log.Error($"{source}: not a readable JSON object, so it is ignored.");
        }
    }
}
