/*
 * Writes tagged log lines and drops information whose tag is not enabled. The other logging forms
 * end in Log, LogWarning or LogError, which build the text with Line and pass it to the engine's
 * log. The enabled tags belong to one instance for each run; they are read from a comma-separated
 * file in the save folder and written back after each SetLogEnable.
 */
using System.Globalization;
using System.Text;
using SystemLog = Moxlen.Engine.Log;

namespace Moxlen.Utils;

/// <summary>
/// The tagged logger. Information prints only for enabled tags, which last across runs; warnings and errors always print.
/// The "D" forms use the tag "default".
/// </summary>
public sealed class Debugger
{
    public const string logAllEnableTag = "all";
    public const string logTagDefault = "default";
    public const string debugConfigFile = "debug_config.txt";

    /// <summary>
    /// With no tag file the list starts empty, and information stays silent until a tag is enabled.
    /// </summary>
    List<string> logEnableTags = ReadTagFile() ?? [];

    static Debugger Current => Runtime.Current.Single<Debugger>();

    static string TagFile => Path.Join(GetInternalStoragePath(), debugConfigFile);

    public static void Log(string tag, object? message)
    {
        if (GetLogEnable(tag))
            SystemLog.Info(Line(tag, message));
    }

    public static void LogWarning(string tag, object? message) => SystemLog.Warning(Line(tag, message));

    public static void LogError(string tag, object? message) => SystemLog.Error(Line(tag, message));

    /// <summary>
    /// The text is filled in before the tag is checked, so a placeholder without an argument throws
    /// even when the tag is off.
    /// </summary>
    public static void LogFormat(string tag, string format, params object?[] args) => Log(tag, Fill(format, args));

    public static void LogWarningFormat(string tag, string format, params object?[] args) => LogWarning(tag, Fill(format, args));

    public static void LogErrorFormat(string tag, string format, params object?[] args) => LogError(tag, Fill(format, args));

    public static void LogD(object? message) => Log(logTagDefault, message);

    public static void LogDWarning(object? message) => LogWarning(logTagDefault, message);

    public static void LogDError(object? message) => LogError(logTagDefault, message);

    public static void LogDFormat(string format, params object?[] args) => LogD(Fill(format, args));

    public static void LogDWarningFormat(string format, params object?[] args) => LogDWarning(Fill(format, args));

    public static void LogDErrorFormat(string format, params object?[] args) => LogDError(Fill(format, args));

    /// <summary>
    /// While "all" is listed, disabling a single tag does not silence it.
    /// </summary>
    public static bool GetLogEnable(string tag) =>
        Current.logEnableTags.Contains(logAllEnableTag) || Current.logEnableTags.Contains(tag);

    public static void SetLogEnable(string tag, bool enable) => SetLogEnable([tag], enable);

    public static void SetLogEnable(IEnumerable<string> tags, bool enable)
    {
        var enabled = Current.logEnableTags;
        foreach (string tag in tags)
        {
            // A file holding "a,a" lists the tag twice, so removal takes out every copy.
            if (!enable)
                enabled.RemoveAll(other => other == tag);
            else if (!enabled.Contains(tag))
                enabled.Add(tag);
        }
        WriteDebugConfig();
    }

    public static void ReadDebugConfig() => Current.logEnableTags = ReadTagFile() ?? Current.logEnableTags;

    /// <summary>Start-up comes through here, so a full disk must not throw.</summary>
    public static void WriteDebugConfig() =>
        SafeFile.WriteOrRetry(TagFile, Encoding.UTF8.GetBytes(string.Join(',', Current.logEnableTags)));

    public static string GetInternalStoragePath() => Runtime.Current.Options.SaveFolder;

    /// <summary>
    /// Null means that there is no file; one that exists but yields nothing gives a single empty
    /// tag, just as empty text does. A leading byte order mark would stop the first tag from
    /// matching. Spaces are kept, so "a, b" enables " b".
    /// </summary>
    static List<string>? ReadTagFile() =>
        SafeFile.Load(TagFile, Encoding.UTF8.GetString, text => text.TrimStart('\uFEFF').Split(',').ToList())
        ?? (File.Exists(TagFile) ? [""] : null);

    /// <summary>
    /// The message goes in as an argument, so braces inside it are printed as they are, and null
    /// prints as nothing.
    /// </summary>
    static string Line(string tag, object? message) => Fill("[{0}]:{1}", [tag, message]);

    static string Fill(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
