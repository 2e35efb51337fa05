/*
 * Holds one JSON object in memory, loaded from the save folder at first use; getters read it, and
 * a change writes it out whole through SafeFile.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Moxlen.Engine;

/// <summary>Small values that last across runs. Every change is written at once.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    readonly string path = Path.Join(Runtime.Current.Options.SaveFolder, FileName);
    readonly JsonObject values;

    /// <summary>
    /// Load gives null for a missing, blank or damaged file, so the values then start empty.
    /// </summary>
    Preferences() => values = SafeFile.Load(path, Encoding.UTF8.GetString, Json.ParseObject) ?? [];

    static Preferences Current => Runtime.Current.Single(static () => new Preferences());

    public static bool HasKey(string key) => Current.values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Current.values[key].Int(fallback);

    public static string GetString(string key, string fallback = "") => Current.values[key].Text() ?? fallback;

    public static void SetInt(string key, int value) => Current.Set(key, value);

    public static void SetString(string key, string value) => Current.Set(key, value);

    public static void DeleteKey(string key)
    {
        if (Current.values.Remove(key))
            Current.Save();
    }

    void Set(string key, JsonNode value)
    {
        // Setting 5 over a stored 5 returns here, without touching the disk.
        if (JsonNode.DeepEquals(values[key], value))
            return;
        values[key] = value;
        Save();
    }

    /// <summary>
    /// A failed write is owed and retried, not thrown; the new value stays readable meanwhile.
    /// </summary>
    void Save() => SafeFile.WriteOrRetry(path, Encoding.UTF8.GetBytes(values.Print()));
}
