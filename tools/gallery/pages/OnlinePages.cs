using Moxlen.App;
using Moxlen.WebView;
using Zanth.Tests.Support;

namespace Zanth.Tools;

sealed class OnlinePages : IGalleryPages
{
    const string Update = """
        {"update": {"title": "Time to update", "content": "A new version of Zanth is ready.", "button1_title": "Update", "button2_title": "Later"}}
        """;

    public IEnumerable<GalleryPage> Pages() =>
    [
        new("online-connected", studio => studio.Dialog(GameViewMgr.FaceBookConnectedDialog)),
        new("online-console", studio => studio.Dialog(GameViewMgr.CheatDialog)),
        Page("online-console-typed", game => Locked(game, "passdailypuzzlebymonth", "2026.12")),
        Page("online-console-done", game => Unlocked(game, "addcoin", "50")),
        Page("online-console-archive", game => Unlocked(game, "testlevelarchive", "20")) with { CoversControls = true },
        Page("online-console-data", game =>
        {
            Unlocked(game, "getdata appparams 1");
            game.Tap("btn_Cancel");
        }) with { CoversControls = true },
        Page("online-support", _ => SupportService.ShowSupport(null)),
        Page("online-update", _ => ApiUtils.ApplyParams(Update)),
    ];

    static void Locked(TestGame game, string command, string value = "")
    {
        game.OpenConsole();
        game.Command(command, value);
    }

    static void Unlocked(TestGame game, string command, string value = "")
    {
        Locked(game, TestGame.ConsoleKey);
        game.Command(command, value);
    }

    static GalleryPage Page(string name, Action<TestGame> act) => new(name, studio =>
    {
        var game = studio.Bare();
        act(game);
        game.Play(1);
        return game;
    });
}
