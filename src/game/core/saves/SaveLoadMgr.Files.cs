using System.Text.Json.Nodes;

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

    /// <summary>Null when there is no record yet. A file that cannot be read is logged, set aside, and counts as none.</summary>
    public static T? GetObjectFromRecordFile<T>(string name) where T : class, new()
    {
        var stored = FileIO.LoadJson(FileOf(name),
            fault => Debugger.LogDError($"error in GetObjectFromRecordFile exception: {fault}"));
        if (stored == null)
        {
            Debugger.LogD($"the file is empty: {FileIO.FullPath(FileOf(name))}");
            return null;
        }
        if (BuildSettings.IsDebug)
            Debugger.LogD($"fileName:{name}: \n\tcontent: {stored.Print()}");

        var record = Unwrapped(stored);
        if (record == null)
        {
            Debugger.LogDError($"error in GetObjectFromRecordFile jObject is null {name}");
            SafeFile.SetAside(FileIO.FullPath(FileOf(name)));
        }
        return record is { Count: > 0 } ? Utility.JsonToClass<T>(record.Print()) : null;
    }

    static string FileOf(string name) => $"{name}.jsn";

    // Older versions kept the record under the single member "data", as an object or as a text.
    static JsonObject? Unwrapped(JsonObject stored) =>
        stored.Count == 1 && stored[RecordKey.RecordKey_Object] is { } inner ? Json.ParseObject(inner.Text()) : stored;
}
