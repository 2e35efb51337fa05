using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Moxlen.Utils;

/// <summary>One storage category: a JSON object in a file, a read-only resource, or the first over the second.</summary>
public class DataClass(string category, DataType dataType, string? persistentPath, string? projectPath)
{
    public string Category => category;

    /// <summary>Null when the category has no file.</summary>
    public JsonObject? PersistentJsonNode { get; private set; } = dataType is DataType.Persistent or DataType.PersistentOrProject
        ? FileIO.LoadJson(persistentPath ?? throw new ArgumentNullException(nameof(persistentPath))) ?? []
        : null;

    /// <summary>Null when the category has no resource.</summary>
    public JsonObject? ProjectJsonNode { get; } = dataType is DataType.Project or DataType.PersistentOrProject
        ? Json.ParseObject(FileIO.ReadTextFromResources(projectPath ?? "")) ?? []
        : null;

    [return: NotNullIfNotNull(nameof(fallback))]
    public virtual string? GetString(string key, string? fallback) => GetStringInternal(key) ?? fallback;

    public string? GetStringInternal(string key) => GetJsonNode(key).Text();

    /// <summary>The top layer.</summary>
    public JsonObject? GetJsonNode() => PersistentJsonNode ?? ProjectJsonNode;

    public JsonNode? GetJsonNode(string key) => PersistentJsonNode?[key] ?? ProjectJsonNode?[key];

    public JsonNode? GetJsonNodeClone(string key) => GetJsonNode(key)?.DeepClone();

    public string? GetJsonString(string key) => GetJsonNode(key)?.Print();

    /// <summary>The text that the keys lead to through nested objects.</summary>
    [return: NotNullIfNotNull(nameof(fallback))]
    public string? GetHierarchyString(string? fallback, params string[] keys)
    {
        return Walk(PersistentJsonNode) ?? Walk(ProjectJsonNode) ?? fallback;

        string? Walk(JsonNode? layer) => keys.Aggregate(layer, Json.Member).Text();
    }

    /// <summary>The keys of the top layer only.</summary>
    public List<string> GetAllKeys() => [.. (GetJsonNode() ?? []).Select(member => member.Key)];

    public void SetString(string key, string value, bool save, bool scramble) => SetJsonNode(key, value, save, scramble);

    public void SetJsonNode(string key, JsonNode? node, bool save, bool scramble)
    {
        if (PersistentJsonNode == null || node == null)
            return;
        PersistentJsonNode[key] = node.DeepClone();
        if (save)
            Save(scramble);
    }

    /// <summary>Replaces the whole file layer. Only an object can do that.</summary>
    public void SetJsonNode(JsonNode? node, bool save, bool scramble)
    {
        if (PersistentJsonNode == null || node is not JsonObject)
            return;
        PersistentJsonNode = node.DeepClone().AsObject();
        if (save)
            Save(scramble);
    }

    public void DeleteKey(string key, bool save, bool scramble)
    {
        PersistentJsonNode?.Remove(key);
        if (save)
            Save(scramble);
    }

    /// <summary>
    /// For a record kept under the key that cannot be read: the file as it stands is set aside as ".bad", and written
    /// anew at once with the rest of what it held, which did read. The record's owner starts it anew.
    /// </summary>
    public void SetAside(string key, string reason, bool scramble)
    {
        if (PersistentJsonNode == null || persistentPath == null)
            return;
        string path = FileIO.FullPath(persistentPath);
        Log.Error($"{path} cannot be read and is set aside: {reason}");
        SafeFile.SetAside(path);
        PersistentJsonNode.Remove(key);
        Save(scramble);
    }

    /// <summary>Views save through here in the middle of play, so a failed write is retried instead of thrown.</summary>
    public void Save(bool scramble)
    {
        if (PersistentJsonNode != null && persistentPath != null)
            FileIO.SaveText(persistentPath, PersistentJsonNode.Print(), scramble);
    }
}
