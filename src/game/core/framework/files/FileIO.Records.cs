using System.Text;
using System.Text.Json.Nodes;

namespace Moxlen.Utils;

public static partial class FileIO
{
    /// <summary>
    /// The JSON object in a file; null when the file is missing or blank. Any other file that yields no object
    /// is handed to <paramref name="report"/> (by default an error line), set aside as ".bad", and counts as missing.
    /// </summary>
    public static JsonObject? LoadJson(string shortPath, Action<string>? report = null) =>
        Load(shortPath, Json.ParseObject, report);

    /// <summary>As <see cref="LoadJson"/>, for a plain record.</summary>
    public static T? LoadRecord<T>(string shortPath, Action<string>? report = null) where T : class =>
        Load(shortPath, RecordJson.Read<T>, report);

    /// <summary>Never throws: a failed write is logged once and tried again until it works.</summary>
    public static void SaveText(string shortPath, string text, bool scramble) =>
        SafeFile.WriteOrRetry(FullPath(shortPath), Encode(text, Encoding.UTF8, scramble));

    /// <summary>As <see cref="SaveText"/>, for a plain record, and always scrambled.</summary>
    public static void SaveRecord(string shortPath, object record) =>
        SaveText(shortPath, RecordJson.Write(record), scramble: true);

    /// <summary>Stores a plain record, or a list of them: one line that names the type, then the JSON.</summary>
    public static void WriteObject(string path, object value) => SafeFile.Write(path, ObjectBytes(value));

    /// <summary>As <see cref="SaveText"/>, in the form of <see cref="WriteObject"/>.</summary>
    public static void SaveObject(string shortPath, object value) =>
        SafeFile.WriteOrRetry(FullPath(shortPath), ObjectBytes(value));

    /// <summary>As <see cref="LoadJson"/>, for what <see cref="SaveObject"/> stored.</summary>
    public static T? LoadObject<T>(string shortPath, Action<string>? report = null) where T : class =>
        Load(shortPath, ParseObject<T>, report);

    /// <summary>
    /// Null when the file is missing. The caller names the type, and the file's own word is only compared with it.
    /// A file that holds anything else is set aside and raises <see cref="InvalidDataException"/>.
    /// </summary>
    public static T? ReadObject<T>(string path) where T : class
    {
        if (ReadBytes(path) is not { } bytes)
            return null;
        if (ParseObject<T>(Encoding.UTF8.GetString(bytes)) is { } value)
            return value;
        SafeFile.SetAside(path);
        throw new InvalidDataException($"{path} does not hold a {TypeName(typeof(T))}.");
    }

    /// <summary>As <see cref="LoadJson"/>, for what <paramref name="parse"/> makes of the text.</summary>
    public static T? Load<T>(string shortPath, Func<string, T?> parse, Action<string>? report = null) where T : class
    {
        string path = FullPath(shortPath);
        if (!Path.Exists(path))
            WarnMissing(path, nameof(ReadText));
        return SafeFile.Load(path, bytes => Decode(bytes), parse, report);
    }

    static byte[] ObjectBytes(object value) => Encoding.UTF8.GetBytes(ObjectHeader(value.GetType()) + RecordJson.Write(value));

    static T? ParseObject<T>(string text) where T : class
    {
        string header = ObjectHeader(typeof(T));
        return text.StartsWith(header, StringComparison.Ordinal) ? RecordJson.Read<T>(text[header.Length..]) : null;
    }

    static string ObjectHeader(Type type) => $"object {TypeName(type)}\n";

    static string TypeName(Type type) => string.Join(' ', type.GenericTypeArguments.Select(TypeName).Prepend(type.Name));
}
