using System.Text.Json;

namespace Zanth;

// Record files: the JSON of one record, scrambled unless this is a debug build.
public sealed partial class SaveLoadMgr
{
    public static void SaveObjectToRecordFile(object record, string name) => SaveContentToFile(Utility.classToJson(record), name);

    /// <summary>Throws when the file cannot be written; the old file then stays as it was.</summary>
    public static void SaveContentToFile(string content, string name)
    {
        if (BuildSettings.IsDebug)
            Debugger.LogD($"save to file...{name}");
        FileIO.WriteTextShortPath(FileOf(name), content, scramble: !BuildSettings.IsDebug);
    }

    /// <summary>
    /// Null when there is no record yet. A file that cannot be read is logged, set aside, and counts as none.
    /// The text is parsed once, straight into the record.
    /// </summary>
    public static T? GetObjectFromRecordFile<T>(string name) where T : class, new()
    {
        bool isDamaged = false, isNoObject = false;
        var stored = FileIO.Load(FileOf(name), Parse, fault =>
        {
            isDamaged = true;
            Debugger.LogDError(isNoObject
                ? $"error in GetObjectFromRecordFile jObject is null {name}"
                : $"error in GetObjectFromRecordFile exception: {fault}");
        });
        if (stored == null && !isDamaged)
            Debugger.LogD($"the file is empty: {FileIO.FullPath(FileOf(name))}");
        return stored?.Record;

        Stored<T>? Parse(string text)
        {
            if (BuildSettings.IsDebug)
                Debugger.LogD($"fileName:{name}: \n\tcontent: {text}");
            return Json.Read(text, root => root.ValueKind == JsonValueKind.Object ? Unwrapped(root) : null);
        }

        // Older versions kept the record under the single member "data", as an object or as a text.
        Stored<T>? Unwrapped(JsonElement root)
        {
            if (root.GetPropertyCount() != 1 || !root.TryGetProperty(RecordKey.RecordKey_Object, out var inner))
                return Record<T>(root);
            var record = inner.ValueKind == JsonValueKind.String ? Json.Read(inner.GetString(), Record<T>) : Record<T>(inner);
            isNoObject = record == null;
            return record;
        }
    }

    static string FileOf(string name) => $"{name}.jsn";

    /// <summary>An empty object stands for no record.</summary>
    static Stored<T>? Record<T>(JsonElement element) where T : class => element.ValueKind != JsonValueKind.Object
        ? null
        : new(element.GetPropertyCount() == 0 ? null : RecordJson.Read<T>(element));

    /// <summary>What a record file held, where none is "no record yet" and not damage.</summary>
    sealed record Stored<T>(T? Record) where T : class;
}
