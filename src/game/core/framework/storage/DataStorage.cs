/*
 * Routes reads and writes by category name to DataClass objects, which hold the JSON and do the
 * file work. Nearly all calls go through GetDataClass, so the first use of an unregistered name,
 * even a read, creates its category and loads its file. A category that needs a resource layer
 * must therefore be registered before anything touches its name. The categories and the scramble
 * flag live in one shared instance.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;
using static System.Globalization.CultureInfo;

namespace Moxlen.Utils;

/// <summary>Key/value storage in named categories. Setters store every value as a string ("7", "True").</summary>
public sealed class DataStorage
{
    public const string PATH_FORMAT = "/{0}.jsn";

    const string LogTag = "data";

    readonly Dictionary<string, DataClass> dataClassDict = [];
    /// <summary>
    /// Read at the moment of each save, and a save writes the whole category, so a changed flag
    /// also changes the form of values stored earlier.
    /// </summary>
    bool encrypt = true;

    static DataStorage Current => Runtime.Current.Single<DataStorage>();

    /// <summary>Whether later writes are scrambled.</summary>
    public static void SetEncrypt(bool encrypt) => Current.encrypt = encrypt;

    public static void RegisterCategory(string category, DataType type, string? persistentPath, string? projectPath) =>
        RegisterCategory(category, new DataClass(category, type, persistentPath, projectPath));

    /// <summary>
    /// The first registration of a name stays in force; a second one is logged and its object
    /// dropped.
    /// </summary>
    public static void RegisterCategory(string category, DataClass data)
    {
        if (!Current.dataClassDict.TryAdd(category, data))
            Debugger.LogError(LogTag, "AddDataClass already have category: " + category);
    }

    /// <summary>
    /// Changes not yet saved go with the dropped object. A later use of the name creates a plain
    /// file category, without any resource layer it had.
    /// </summary>
    public static void UnregisterCategory(string category) => Current.dataClassDict.Remove(category);

    /// <summary>
    /// An unknown name becomes a category in a file. Null when the name is empty or leads out of the files folder.
    /// </summary>
    public static DataClass? GetDataClass(string? category)
    {
        if (string.IsNullOrEmpty(category))
            return null;
        // The lookup comes first because building a DataClass loads its file, and registering a
        // known name logs an error. The name "shop" leads to "/shop.jsn".
        if (!Current.dataClassDict.ContainsKey(category) && FileIO.StaysInFilesFolder(category))
            RegisterCategory(category, DataType.Persistent, string.Format(InvariantCulture, PATH_FORMAT, category), null);
        return Current.dataClassDict.GetValueOrDefault(category);
    }

    /// <summary>
    /// Null is passed down so that one fallback here serves both a missing category and a missing
    /// key.
    /// </summary>
    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? GetString(string category, string key, string? fallback = "") =>
        GetDataClass(category)?.GetString(key, null) ?? fallback;

    /// <summary>
    /// A missing key arrives as "" and fails to parse like "7.5" does, so both give the fallback.
    /// </summary>
    public static int GetInt(string category, string key, int fallback = 0) =>
        int.TryParse(GetString(category, key), InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string category, string key, float fallback = 0) =>
        float.TryParse(GetString(category, key), InvariantCulture, out float value) ? value : fallback;

    public static bool GetBool(string category, string key, bool fallback = false) =>
        bool.TryParse(GetString(category, key), out bool value) ? value : fallback;

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? GetHierarchyString(string category, string? fallback, params string[] keys) =>
        GetDataClass(category)?.GetHierarchyString(fallback, keys) ?? fallback;

    public static List<string> GetAllKeys(string category) => GetDataClass(category)?.GetAllKeys() ?? [];

    public static JsonObject? GetJsonNode(string category) => GetDataClass(category)?.GetJsonNode();

    /// <summary>
    /// This is the stored node itself: a change made to it shows in later reads and goes into the
    /// next save. Use the clone to edit freely or to place the node in another JSON tree.
    /// </summary>
    public static JsonNode? GetJsonNode(string category, string key) => GetDataClass(category)?.GetJsonNode(key);

    public static JsonNode? GetJsonNodeClone(string category, string key) => GetDataClass(category)?.GetJsonNodeClone(key);

    /// <summary>
    /// With save false the value stays in memory until something saves this category. A category
    /// without a file layer ignores the write.
    /// </summary>
    public static void SetString(string category, string key, string value, bool save = true) =>
        GetDataClass(category)?.SetString(key, value, save, Current.encrypt);

    public static void SetInt(string category, string key, int value, bool save = true) =>
        SetString(category, key, value.ToString(InvariantCulture), save);

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every device, as GetFloat expects.
    /// </summary>
    public static void SetFloat(string category, string key, float value, bool save = true) =>
        SetString(category, key, value.ToString(InvariantCulture), save);

    public static void SetBool(string category, string key, bool value, bool save = true) =>
        SetString(category, key, value.ToString(), save);

    public static void SetJsonNode(string category, JsonNode? node, bool save = true) =>
        GetDataClass(category)?.SetJsonNode(node, save, Current.encrypt);

    public static void SetJsonNode(string category, string key, JsonNode? node, bool save = true) =>
        GetDataClass(category)?.SetJsonNode(key, node, save, Current.encrypt);

    /// <summary>
    /// Only the file layer loses the key, so a resource value under the same key shows through
    /// again.
    /// </summary>
    public static void DeleteKey(string category, string key, bool save = true) =>
        GetDataClass(category)?.DeleteKey(key, save, Current.encrypt);

    /// <summary>As <see cref="DataClass.SetAside"/>.</summary>
    public static void SetAside(string category, string key, string reason) =>
        GetDataClass(category)?.SetAside(key, reason, Current.encrypt);

    public static void Save(string category) => GetDataClass(category)?.Save(Current.encrypt);
}
