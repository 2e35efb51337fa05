/*
 * Turns a line of text into one of the framework's console commands and shows the reply in a
 * native alert. The text is trimmed and split into words; the first, in lower case, picks a case
 * in Run, and the rest become its arguments. Run answers null when nothing was done and NoAlert
 * when the command was done but has nothing to show. HandleCommand turns that into its result, so
 * a command with too few arguments counts as not handled.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Moxlen.Backdoor;

/// <summary>The framework's console commands: the device, the storage, the log and the A/B group.</summary>
public static partial class Backdoor
{
    const string NoAlert = "";

    /// <summary>
    /// Matches whatever is not an ASCII letter or digit at either end, so "[ucb]" becomes "ucb".
    /// Characters inside stay, such as the slash and the dot in "getfile a/b.txt".
    /// </summary>
    [GeneratedRegex("(^[^a-zA-Z0-9]*)|([^a-zA-Z0-9]*$)")]
    private static partial Regex Framing { get; }

    /// <summary>True when the command was known and done.</summary>
    public static bool HandleCommand(string text) =>
        HandleCommand(Framing.Replace(text, "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries));

    /// <inheritdoc cref="HandleCommand(string)"/>
    public static bool HandleCommand(string[] words)
    {
        // Trimming and splitting can leave no word at all, and words[0] would then throw.
        if (words is [])
            return false;
        // Only the name loses its case; arguments such as categories, keys and paths keep theirs.
        string name = words[0].ToLowerInvariant();
        string? reply = Run(name, words[1..]);
        if (reply is not (null or NoAlert))
            NativeAlertDialog.OpenAlertDialog(name, reply, "OK");
        return reply != null;
    }

    /// <summary>The reply, or null when nothing was done.</summary>
    static string? Run(string name, string[] arguments) => (name, arguments) switch
    {
        ("device", _) => DescribeDevice(),
        ("ucb", _) => Resources.Text("CloudBuildManifest") ?? "No cloud build manifest.",
        ("debug", [var first, .. var rest]) =>
            Integer(first) is { } level ? SwitchLog(rest, level > 0) : SwitchLog(arguments, isOn: true),
        ("getdata", [var category, .. var rest]) =>
            GetData(category, fromFile: Integer(rest.FirstOrDefault()) is not (null or 0)),
        ("setdata", [var category, var key, var value, ..]) => SetData(category, key, value),
        ("getdir", _) => FileIO.ListDirectoryInfo(FileIO.GetInternalStoragePath()).PrintIndented(),
        ("getfile", [var shortPath, ..]) => GetFile(shortPath),
        ("setgroup", [var group, ..]) => SetGroup(group),
        ("keychainclear", _) => "KeyChainUtils.ClearKeychain()",
        ("openoverlay", _) => OpenOverlay(),
        _ => null,
    };

    /// <summary>
    /// Null for a missing text, for one that is not a whole number and for one outside the range of
    /// int. "-3" gives -3, "2.5" gives null.
    /// </summary>
    internal static int? Integer(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : null;

    static string DescribeDevice()
    {
        var device = DeviceFactory.DeviceService;
        return string.Create(CultureInfo.InvariantCulture, $"""
            screen: {Screen.Width}x{Screen.Height} dpi:{DeviceUtils.Bridge.Dpi}
            DeviceId:{device.DeviceId}
            DeviceUuid:{device.DeviceUuid}
            userGroup:{AlphaBetaUtils.GetUserGroup()}
            GoogleAdId:{device.GoogleAdId}
            CountryCode:{device.CountryCode}
            ElapsedRealtime:{device.ElapsedRealtime}
            """);
    }

    /// <summary>
    /// The "debug" command accepts an optional leading number: "debug 0 net" turns the tag net off
    /// and "debug 1 net" turns it on. In "debug net" the first word is no number, so it counts as a
    /// tag itself and is turned on.
    /// </summary>
    static string SwitchLog(string[] tags, bool isOn)
    {
        Debugger.SetLogEnable(tags, isOn);
        return $"logTags:{string.Join(',', tags)} {(isOn ? "ON" : "OFF")}";
    }

    /// <summary>
    /// Reads the project layer unless a number other than 0 follows the category, which selects the
    /// persistent layer. An unknown category or a missing layer gives null.
    /// </summary>
    static string? GetData(string category, bool fromFile)
    {
        var data = DataStorage.GetDataClass(category);
        var layer = fromFile ? data?.PersistentJsonNode : data?.ProjectJsonNode;
        return layer == null ? null : $"{category}\n{ParamSecrets.MaskJson(layer.PrintIndented())}";
    }

    static string? SetData(string category, string key, string value)
    {
        // Checked before the write, so a category without a persistent layer is left alone and the
        // command counts as not handled.
        if (DataStorage.GetDataClass(category)?.PersistentJsonNode == null)
            return null;
        DataStorage.SetString(category, key, value);
        return ParamSecrets.MaskWords($"setdata category:{category} key:{key} value:{value}");
    }

    /// <summary>
    /// Refuses a path that leaves the files folder or names a directory. A file whose text reads as
    /// null still gets a reply, with nothing under its path.
    /// </summary>
    static string? GetFile(string shortPath)
    {
        string path = FileIO.FullPath(shortPath);
        return FileIO.StaysInFilesFolder(shortPath) && !Directory.Exists(path)
            ? $"{path}\n{ParamSecrets.MaskJson(FileIO.ReadText(path) ?? "")}"
            : null;
    }

    static string SetGroup(string group)
    {
        AlphaBetaUtils.SetUserGroup(group);
        return $"SetUserGroup:{group}";
    }

    static string OpenOverlay()
    {
        LocalNotifyServices.OpenOverlayPermission();
        return NoAlert;
    }
}
