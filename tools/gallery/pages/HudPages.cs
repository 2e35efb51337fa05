/*
 * Stages the play screen for the gallery: each entry holds a function that takes a Studio and
 * returns a game left in the wanted state. Many entries begin with AllButtons, which enters a
 * level with known item counts, and then tap, swipe or send a message. Tutorial and the lessons of
 * levels 2 to 4 start their own level instead. Item counts and bonus-word totals live in shared
 * managers, so they are set before the level or message that should show them.
 */
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>The play screen's buttons, its lessons, and the way out of a stuck board.</summary>
sealed class HudPages : IGalleryPages
{
    const int Level = 12;

    public IEnumerable<GalleryPage> Pages() =>
    [
        new("hud-all-buttons", studio => AllButtons(studio).Then(game => game.Tap("btn_Clue").Play(5))),
        new("hud-clue", studio => AllButtons(studio).Then(game => game.Tap("btn_Clue").Play(1))),
        new("hud-combo", studio => FindWords(AllButtons(studio), 3).Then(game => game.Play(0.5))),
        new("hud-too-short", studio => AllButtons(studio).Then(game => new Robot(game).Swipe(3, 0, 4, 0).Play(0.15))),
        new("hud-super-hint", SuperHint),
        new("hud-banner", studio => AllButtons(studio, """{"banner_ads": {"is_enable": true}}""")),
        new("hud-daily", studio => Ready(studio.Start(20).EnterLevel(CommonGameType.daily))) { BlankTexts = ["title"] },
        new("hud-stuck", studio => Stuck(studio, coins: 200, shuffles: 0)),
        new("hud-stuck-owned-shuffles", studio => Stuck(studio, coins: 200, shuffles: 2)),
        new("hud-stuck-no-coins", studio => Stuck(studio, coins: 0, shuffles: 0)),
        new("teach-1-first-word", studio => Tutorial(studio, wordsFound: 0)) { CoversControls = true },
        new("teach-1-second-word", studio => Tutorial(studio, wordsFound: 1)) { CoversControls = true },
        new("teach-1-third-word", studio => Tutorial(studio, wordsFound: 2)) { CoversControls = true },
        new("teach-1-welcome", studio => Tutorial(studio, wordsFound: 3)),
        new("teach-2-clue", studio => Lesson(studio.Start(2).EnterLevel())),
        new("teach-3-hint-and-shuffle", studio => Lesson(studio.Start(3).EnterLevel())),
        new("teach-4-coin-tiles", studio => Lesson(studio.Start(4).EnterLevel())),
        new("teach-super-hint",
            studio => Lesson(AllButtons(studio).Then(_ => MessageEventMgr.Send(GameEventType.Msg_Teach_Superhint)))),
        new("teach-video", studio => Lesson(AllButtons(studio).Then(game => game.Tap("btn_WatchRVForCoin")))),
        new("teach-bonus-word", studio => Lesson(AllButtons(studio).Then(_ => FindFirstBonusWord()))),
    ];

    static void FindFirstBonusWord()
    {
        // Clears the 3 that AllButtons put in both counters, so that EAR is added to an empty
        // collection and counts as the first bonus word.
        ExtraWordMgr.Instance.CollectCountTotal = ExtraWordMgr.Instance.CollectButNoRewardCount = 0;
        ExtraWordMgr.Instance.AddNewExtraWord("EAR", CommonGameType.main);
    }

    static TestGame Ready(TestGame game) => game.Then(_ => new Robot(game).WaitForBoard());

    /// <summary>
    /// Takes the features as JSON text, where "{}" names none. It returns only once both the board
    /// and the video button for coins are there, so a caller can tap straight away.
    /// </summary>
    static TestGame AllButtons(Studio studio, string features = "{}")
    {
        var game = studio.Start(Level, arrange: TestGame.Features(features));
        (ItemDataMgr.Instance.Clue, ItemDataMgr.Instance.Shuffle) = (1, 2);
        ExtraWordMgr.Instance.CollectCountTotal = ExtraWordMgr.Instance.CollectButNoRewardCount = 3;
        Ready(game.EnterLevel()).WaitFor("btn_WatchRVForCoin");
        return game;
    }

    static TestGame SuperHint(Studio studio)
    {
        var game = AllButtons(studio);
        game.Find<HintController>().UseSuperHint(withCost: true);
        game.Play(2);
        return game;
    }

    /// <summary>
    /// A count of 0 leaves the board untouched, which the first tutorial entry relies on.
    /// </summary>
    static TestGame FindWords(TestGame game, int count)
    {
        for (int i = 0; i < count; i++)
            new Robot(game).FindWord();
        return game;
    }

    /// <summary>
    /// Two words found means two finds and then 1.6 seconds of play; with none found, it plays only
    /// 0.8 seconds.
    /// </summary>
    static TestGame Tutorial(Studio studio, int wordsFound) =>
        FindWords(Ready(studio.Start()), wordsFound).Then(game => game.Play(wordsFound == 0 ? 0.8 : 1.6));

    /// <summary>
    /// The caller must already have caused a dialog to open, since this waits for one before it
    /// plays a further second.
    /// </summary>
    static TestGame Lesson(TestGame game)
    {
        game.WaitFor<BaseDialog>();
        game.Play(1);
        return game;
    }

    static TestGame Stuck(Studio studio, int coins, int shuffles)
    {
        var game = AllButtons(studio);
        (ItemDataMgr.Instance.Coin, ItemDataMgr.Instance.Shuffle) = (coins, shuffles);
        // Sent only after the coins and shuffles are in place, because they replace what
        // AllButtons set and the dialog should reflect the entry's own numbers.
        MessageEventMgr.Send(GameEventType.Msg_GameGotStuck);
        return Lesson(game);
    }
}

file static class Steps
{
    /// <summary>
    /// Lets an entry run a step inside a single expression. Whatever the step itself returns is
    /// dropped, and the game passed in comes back.
    /// </summary>
    public static TestGame Then(this TestGame game, Action<TestGame> step)
    {
        step(game);
        return game;
    }
}
