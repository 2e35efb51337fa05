/*
 * Shows the bonus-word collection, the dictionary cards and the testers' overlay, all on top of a
 * running level. Level enters the level, waits for the board, runs the entry's action and plays
 * 0.6 seconds more. The actions put their settings, texts or counters in place first and open the
 * dialog last, because the dialog works from that shared state.
 */
using Moxlen.App;
using Moxlen.Word.Dictionary;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>The bonus words, the dictionary, and the testers' overlay.</summary>
sealed class WordPages : IGalleryPages
{
    /// <summary>
    /// The order matters, because Collection takes words from the front: 3 gives EAR, SEED and TON.
    /// Asking for more than the array holds throws.
    /// </summary>
    static readonly string[] Found =
        ["EAR", "SEED", "TON", "RISE", "GRANDMOTHER", "OAT", "LEND", "WOMB", "TEN", "HOSE", "ROT", "DARE", "NET"];

    public IEnumerable<GalleryPage> Pages() =>
    [
        new("bonus-empty", studio => Collection(studio, words: 0, unpaid: 0)),
        new("bonus-some", studio => Collection(studio, words: 3, unpaid: 3)),
        new("bonus-full", studio => Collection(studio, Found.Length, unpaid: 5)),
        new("dictionary-one-word", studio => Level(studio, _ => LookUp("STRAWBERRY"))),
        new("dictionary-word-page", studio => Level(studio, _ => LookUpWithSite("STRAWBERRY"))),
        new("dictionary-three-words", studio => Level(studio, _ => LookUp("TULIP", "STAR", "HEDGE"))),
        new("dictionary-dragged", studio =>
            Level(studio, _ => LookUp("TULIP", "RING", "HEDGE")).Drag(new(800, 900), new(480, 900))),
        new("dictionary-long-entry", studio => Level(studio, _ => LookUpLongEntry())),
        new("dictionary-no-definition", studio => Level(studio, _ => LookUp("EAR", "QUOIN"))),
        new("dictionary-unavailable", studio => Level(studio, _ => LookUpUnreachable())),
        new("dev-overlay", Overlay),
    ];

    static TestGame Level(Studio studio, Action<Robot> act)
    {
        var game = studio.Start(12).EnterLevel();
        act(new Robot(game).WaitForBoard());
        game.Play(0.6);
        return game;
    }

    static TestGame Collection(Studio studio, int words, int unpaid) => Level(studio, _ =>
    {
        var bonus = ExtraWordMgr.Instance;
        // Starts at 1 because a count of 0 makes the next word the first ever, the case for which
        // HudPages shows a lesson.
        bonus.CollectCountTotal = 1;
        foreach (string word in Found[..words])
            bonus.AddNewExtraWord(word, CommonGameType.main);
        // Set after the loop, so that the entry's number stands whatever adding the words did to
        // the counter.
        bonus.CollectButNoRewardCount = unpaid;
        GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.ExtraWordCollectionDialog);
    });

    static void LookUp(params List<string> words) => LookupDictionaryDialog.Open(OpenDictionaryType.extraword, words, 1);

    /// <summary>With a site of word pages, each card's logo is a button that opens its word's page.</summary>
    static void LookUpWithSite(string word)
    {
        // The address must be stored before the cards are opened.
        Settings.Set(DictionaryAddress.SiteSetting, "https://words.example");
        LookUp(word);
    }

    static void LookUpLongEntry()
    {
        const string Sense = """{"partOfSpeech": "verb-transitive", "text": "To put something down in a place chosen for it."}""";
        // Replaces the definitions with a single word, SET, whose one sense is repeated ten times
        // to make a long card. In this raw string single braces are plain JSON and double braces
        // insert a value.
        Resources.ReplaceText("ZanthWordData/Definitions", $$"""{"SET": [{{string.Join(',', Enumerable.Repeat(Sense, 10))}}]}""");
        LookUp("EAR", "SET");
    }

    static void LookUpUnreachable()
    {
        // Points the lookup at an address that leads nowhere and gives it a key, so that the cards
        // show a failed request.
        Settings.Set(DictionaryAddress.ApiSetting, "nowhere");
        DataStorage.SetString(AppService.CATEG_APPPARAMS, DictionaryAddress.KeyParameter, "key");
        LookUp("EAR", "SEED");
    }

    static TestRuntime Overlay(Studio studio) => Level(studio, robot =>
    {
        BuildSettings.TurnDebugOn();
        var levels = LevelDataMgr.Instance;
        // The flags are raised before the message that announces a finished command, so that its
        // listeners see them. The grid button is tapped only after Level has played its 0.6
        // seconds.
        levels.CheatIsQuickHint = levels.CheatIsQuickStuck = levels.CheatIsCheckGrid = true;
        MessageEventMgr.Send(GameEventType.Msg_CheatCommandOver);
        robot.FindWord();
    }).Tap("btnCheckGrid");
}
