/*
 * Keeps the overrides as one JSON object, loaded when the shared instance is created and written
 * back whole and scrambled.
 */
using System.Text.Json.Nodes;

namespace Moxlen.Utils;

/// <summary>A developer's overrides, which last across runs.</summary>
public sealed class DebugUtils
{
    public const string userDebugDataFile = "user_debug_data";

    readonly JsonObject userDebugData = FileIO.LoadJson(userDebugDataFile) ?? [];

    static JsonObject Data => Runtime.Current.Single<DebugUtils>().userDebugData;

    public static string? GetString(string key) => Data[key].Text();

    /// <summary>
    /// With saveNow false the override is held in memory, and is lost at exit unless a later save
    /// follows.
    /// </summary>
    public static void SetString(string key, string value, bool saveNow)
    {
        Data[key] = value;
        if (saveNow)
            SaveUserDebugData();
    }

    public static void SaveUserDebugData() => FileIO.WriteTextShortPath(userDebugDataFile, Data.Print(), scramble: true);
}
