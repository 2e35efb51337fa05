using Moxlen.App;

namespace Zanth.Tests.Support;

public sealed partial class TestGame
{
    public const string ConsoleKey = "Open7Sesame";

    /// <summary>Opens the console with a key set but not typed, and waits until the game's commands are heard.</summary>
    public void OpenConsole(string key = ConsoleKey)
    {
        DataStorage.SetString(AppService.CATEG_APPPARAMS, "bdcode", key);
        Open<CheatDialog>(GameViewMgr.CheatDialog);
        Play(1);
    }

    /// <summary>Fills in the console's two fields and submits them.</summary>
    public void Command(string command, string value = "")
    {
        Find("command").Require<TextField>().Value = "";
        Find("inputValue").Require<TextField>().Value = "";
        Tap("command").Type(command).Tap("inputValue").Type(value).Tap("btn_Submit").Step();
    }

    /// <summary>Closes the open alerts, and returns their messages from the top one down.</summary>
    public List<string> DismissAlerts()
    {
        List<string> messages = [];
        while (FindOrNone("messageArea/message") is { } message)
        {
            messages.Add(message.Require<Text>().Value);
            Tap("btn_Cancel");
        }
        return messages;
    }
}
