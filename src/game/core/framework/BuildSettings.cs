namespace Moxlen.Utils;

/// <summary>The store that a build is made for.</summary>
public enum DistChannels { None, Apple, Google, Amazon }

/// <summary>What kind of build this is, from the resource "BuildSettings".</summary>
public sealed class BuildSettings
{
    public const string BuildSettingsAssetName = "BuildSettings";

    public DistChannels distChannels = DistChannels.Google;
    public bool isDebug;
    public string debugLogTags = "";
    public List<string>? fileToEncrypt;

    public static BuildSettings Instance => Runtime.Current.Single(static () =>
        RecordJson.Read<BuildSettings>(Resources.Text(BuildSettingsAssetName))
        ?? throw new InvalidOperationException("BuildSettings asset no create."));

    public static DistChannels DistChannels
    {
        get => Instance.distChannels;
        set => Instance.distChannels = value;
    }

    public static bool IsDebug => Instance.isDebug;

    /// <summary>The log tags that a debug build turns on, joined with commas.</summary>
    public static string DebugLogTags => Instance.debugLogTags;

    public static List<string>? GetFilesToEncrypt => Instance.fileToEncrypt;

    /// <summary>Makes this run a debug build. A host calls it before the game starts.</summary>
    public static void TurnDebugOn() => Instance.isDebug = true;
}
