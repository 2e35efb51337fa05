/*
 * Shows the dialogs tied to online services, the command console, support and the update prompt.
 * Page wraps an action in a bare game and a second of play, and the console entries supply that
 * action through Locked or Unlocked. The update entry feeds server parameters to the code that
 * applies them, so the prompt arises from data.
 */
using System.Text.Json.Nodes;
using Moxlen.App;
using Moxlen.WebView;
using Zanth.Tests.Support;

namespace Zanth.Tools;

sealed class OnlinePages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages() =>
    [
        new("online-connected", studio => studio.Dialog(GameViewMgr.FaceBookConnectedDialog)),
        new("online-console", studio => studio.Dialog(GameViewMgr.CheatDialog)),
        Page("online-console-typed", game => Locked(game, "passdailypuzzlebymonth", "2026.12")),
        Page("online-console-done", game => Unlocked(game, "addcoin", "50")),
        Page("online-console-archive", game => Unlocked(game, "testlevelarchive", "20")) with { CoversControls = true },
        Page("online-console-data", game =>
        {
            // The arguments are part of the command text here, so the value stays empty.
            Unlocked(game, "getdata appparams 1");
            game.Tap("btn_Cancel");
        }) with { CoversControls = true },
        Page("online-support", _ => SupportService.ShowSupport(null)),
        new("online-update", studio =>
        {
            var game = studio.Bare();
            ApiUtils.ApplyParams(Update(studio));
            game.Play(1);
            return game;
        }),
    ];

    /// <summary>The server's prompt to update, which it writes in the player's language.</summary>
    static string Update(Studio studio) => new JsonObject
    {
        ["update"] = new JsonObject
        {
            ["title"] = studio.Pick("Time to update", "Mise à jour", "Zeit für ein Update"),
            ["content"] = studio.Pick(
                "A new version of Zanth is ready.", "Une nouvelle version de Zanth est prête.",
                "Eine neue Version von Zanth ist da."),
            ["button1_title"] = studio.Pick("Update", "Mettre à jour", "Aktualisieren"),
            ["button2_title"] = studio.Pick("Later", "Plus tard", "Später"),
        },
    }.ToJsonString();

    /// <summary>
    /// Enters the command without giving the console its key first.
    /// </summary>
    static void Locked(TestGame game, string command, string value = "")
    {
        game.OpenConsole();
        game.Command(command, value);
    }

    /// <summary>
    /// Sends the key as a command of its own through Locked, which also opens the console, so the
    /// console is opened once and the real command comes second.
    /// </summary>
    static void Unlocked(TestGame game, string command, string value = "")
    {
        Locked(game, TestGame.ConsoleKey);
        game.Command(command, value);
    }

    /// <summary>
    /// Returns a finished record, which is why its callers add options using "with" and not an
    /// initializer.
    /// </summary>
    static GalleryPage Page(string name, Action<TestGame> act) => new(name, studio =>
    {
        var game = studio.Bare();
        act(game);
        game.Play(1);
        return game;
    });
}
