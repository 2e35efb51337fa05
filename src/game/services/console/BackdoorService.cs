namespace Moxlen.Backdoor;

public sealed record BackdoorCommand(string Command, string InputValue = "");

public interface IBackdoorListener
{
    void Call(BackdoorCommand command);
}

/// <summary>Hands the console's commands to its listeners, once the key has been typed. Without a key it never unlocks.</summary>
public sealed class BackdoorService
{
    const string logTag = "backdoor";

    readonly List<IBackdoorListener> commandListenerList = [];
    readonly HashSet<string> commandList = [];
    string key = "";
    bool isUnlocked;

    /// <summary>The console is unlocked, and stays so until the game ends.</summary>
    public static bool IsKey => Current.isUnlocked;

    /// <summary>The key as the app parameters have it now; empty when there is none.</summary>
    public static string StoredKey => DataStorage.GetString(AppService.CATEG_APPPARAMS, "bdcode");

    static BackdoorService Current => Runtime.Current.Single<BackdoorService>();

    /// <summary>Only commands that were added reach the listeners.</summary>
    public static void AddCommand(string command) => Current.commandList.Add(command);

    public static void AddCommandListener(IBackdoorListener listener)
    {
        if (!Current.commandListenerList.Contains(listener))
            Current.commandListenerList.Add(listener);
    }

    public static void RemoveCommandListener(IBackdoorListener listener) => Current.commandListenerList.Remove(listener);

    public static void LoadKey()
    {
        if (Current.key == "")
            Current.key = StoredKey;
    }

    /// <summary>
    /// Whether the text gives away the key, in any letter case. The stored one may have changed since it was loaded.
    /// </summary>
    public static bool Reveals(string text) =>
        text != "" && new[] { Current.key, StoredKey }.Contains(text, StringComparer.OrdinalIgnoreCase);

    public static void Call(BackdoorCommand command)
    {
        if (GameAnalytics.TrackService is { } tracker)
            tracker.LogTestDevice();
        else
            Debugger.Log(logTag, "use backdoor command and log test device VKR.but no track service");

        var console = Current;
        console.isUnlocked |= console.key != "" && command.Command == console.key;
        if (!console.isUnlocked)
            Debugger.Log(logTag, "wrong backdoor key");
        else if (console.commandList.Contains(command.Command))
            console.commandListenerList.ToList().ForEach(listener => listener.Call(command));
    }
}
