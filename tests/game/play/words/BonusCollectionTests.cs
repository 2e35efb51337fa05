/*
 * Checks the collection of bonus words: its first opening, its links to the dictionary and help,
 * the reward bar and the feature switches. Most tests go through OpenWith, which adds words
 * directly instead of swiping them and returns the opened dialog. The first test swipes a real
 * word, because that is what triggers the lesson.
 */
namespace Zanth.Tests;

public class BonusCollectionTests : BoardTest
{
    static ExtraWordMgr Bonus => ExtraWordMgr.Instance;

    [Fact]
    public void The_first_bonus_word_opens_the_collection_under_its_lesson_and_both_close_together()
    {
        var log = new MessageLog(GameEventType.Msg_OnPopExtraDialog, GameEventType.Msg_OnCloseExtraDialog);
        Open("CAT DOG HEN", "..HEN.. ..DOG.. ..CAT..");
        // Reads DOG from right to left, so the bonus word is GOD.
        robot.Swipe(4, 1, 2, 1);
        Assert.Equal("GOD", game.WaitFor<ExtraWordItem>().Content);
        game.Tap("ButtonOk").WaitUntilGone<ExtraWordCollectionDialog>();
        Assert.Equal([GameEventType.Msg_OnPopExtraDialog, GameEventType.Msg_OnCloseExtraDialog], log.Names);
        robot.FindWord();
        game.Tap("btn_ExtraCollection").WaitFor("GOD");
    }

    [Fact]
    public void A_word_opens_the_dictionary_on_itself_and_help_returns_to_the_collection()
    {
        var dialog = OpenWith("EAR", "SEED", "TON");
        // Three words out of the five needed fill the bar to 3 / 5 = 0.6, and no reward can be
        // taken yet.
        Assert.Equal((0.6f, false), (dialog.imageBar.Amount, game.Shows("ButtonReward")));
        game.Tap("SEED");
        Assert.Equal("2/3", game.WaitFor<LookupDictionaryDialog>().percent.Value);
        // Closing help must lead back to the collection, which the tap near the screen's corner
        // then closes.
        game.Tap("btn_Close").Tap("ButtonHelp").Play(0.5);
        ((BaseDialog)game.Views.GetTopDialog()!).Close();
        game.Play(0.5);
        game.TapAt(new(20, 20)).WaitUntilGone<BaseDialog>(limit: 1);
    }

    [Fact]
    public void A_full_bar_pays_once_and_the_next_step_has_its_own_reward()
    {
        Assert.Equal("30", OpenWith("A", "B", "C", "D", "E").textRewradCount.Value);
        int coins = game.Coins;
        game.DoubleTap("ButtonReward").WaitUntilGone<ExtraWordCollectionDialog>();
        game.Play(3);
        Assert.Equal(coins + 30, game.Coins);

        game.Tap("btn_ExtraCollection");
        var dialog = game.WaitFor<ExtraWordCollectionDialog>();
        // Taking the reward empties the bar and moves on to the next step, worth 20 instead of 30.
        Assert.Equal(("20", 0), (dialog.textRewradCount.Value, dialog.imageBar.Amount));
    }

    [Fact]
    public void Help_and_the_dictionary_obey_their_switches()
    {
        TestGame.Features("""{"dictionary": {"is_enable": false}, "how_to_play": {"is_enable": false}}""")(game.Runtime);
        // The switches were changed after the game started, so they must be read again before the
        // dialog opens.
        DictFeatureMgr.LoadABConfig();
        OpenWith("EAR");
        game.Tap("EAR").Play(0.3);
        Assert.False(game.Shows<LookupDictionaryDialog>() || game.Shows("ButtonHelp"));
    }

    ExtraWordCollectionDialog OpenWith(params string[] words)
    {
        // Pretends that a bonus word was collected earlier; otherwise the first one added could
        // bring up the lesson.
        Bonus.CollectCountTotal = 1;
        OpenThreeRows();
        foreach (string word in words)
            Bonus.AddNewExtraWord(word, CommonGameType.main);
        game.Tap("btn_ExtraCollection").Play(0.3);
        return game.Find<ExtraWordCollectionDialog>();
    }
}
