/*
 * A hidden console takes typed commands, but only once its key has been entered. A line goes to
 * the game's own commands first; one the game does not know is answered with Unknown and then
 * tried by the framework's Backdoor, which may add a second alert. The tests type through the real
 * dialog, or call Backdoor directly, and read the replies by dismissing the alerts. A game command
 * that succeeds also closes the console, so it has to be opened again for the next one.
 */
using Moxlen.Backdoor;

namespace Zanth.Tests;

public sealed class ConsoleTests : IDisposable
{
    const string Done = "设置成功";
    const string Unknown = "please try again";

    readonly TestGame game = TestGame.Start(topLevel: 7, coins: 10);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Commands_work_only_after_the_key_which_is_never_logged()
    {
        // With logging on for all tags, the key's absence from the log at the end means something.
        Debugger.SetLogEnable(Debugger.logAllEnableTag, true);
        game.OpenConsole();
        // The key is case-sensitive: in lower case it unlocks nothing, so the 50 coins are not
        // added. Even the right key gets no reply.
        game.Command(TestGame.ConsoleKey.ToLowerInvariant());
        game.Command("addcoin", "50");
        game.Command(TestGame.ConsoleKey);
        Assert.Empty(game.DismissAlerts());
        Assert.Equal(10, game.Coins);

        // Storing a new key must not repeat it in the reply, and the console stays unlocked for
        // the next command, whose name may be in any case.
        game.Command("setdata appparams bdcode next!key");
        Assert.DoesNotContain(game.DismissAlerts(), reply => reply.Contains("next!key"));
        var messages = new MessageLog(GameEventType.Msg_GoldCoinCountChanged, GameEventType.Msg_CheatCommandOver);
        game.Command("AddCoin", "50");
        Assert.Equal([Done], game.DismissAlerts());
        Assert.Equal(60, game.Coins);
        Assert.Equal([GameEventType.Msg_GoldCoinCountChanged, GameEventType.Msg_CheatCommandOver], messages.Names);
        Assert.False(game.Shows<CheatDialog>());
        Assert.DoesNotContain(
            game.LogLines, line => line.Contains("sesame", StringComparison.OrdinalIgnoreCase) || line.Contains("next!key"));
    }

    [Fact]
    public void The_hidden_spot_opens_the_console_which_stays_locked_without_a_key()
    {
        game.Open<BaseDialog>(GameViewMgr.GoldCoinOrAdCostDialog, new Bag { [TransmitKeyValue.KEY_TYPE] = ItemType.clue });
        // The loop taps once more than ArmingTaps: the last tap is the one that opens the console.
        for (int i = 0; i <= ConsoleSpot.ArmingTaps; i++)
            game.Tap(ConsoleSpot.Name);
        game.Play(2);
        // An empty line must not count as the key when none is stored.
        game.Command("");
        game.Command("addcoin", "50");
        Assert.False(BackdoorService.IsKey);

        game.Tap("CheatDialog/btn_Close").Step();
        Assert.True(game.Find<GoldCoinOrAdCostDialog>().IsFocused);
    }

    [Fact]
    public void An_unusable_value_changes_nothing_and_gets_no_reply()
    {
        Unlock();
        // Not a number, zero, negative, a fraction and month 13: each is dropped without an alert.
        string[] unusable =
            ["gotolevel x", "gotolevel 0", "testlevelarchive -1", "addcoin 1.5", "passdailypuzzlebymonth 2026.13"];
        foreach (string line in unusable)
        {
            game.Command(line.Split(' ')[0], line.Split(' ')[1]);
            Assert.Empty(game.DismissAlerts());
        }
        Assert.Equal((7, 10), (LevelDataMgr.Instance.TopLevelID, game.Coins));

        // Unlike the values above, a bad hard level does get a reply.
        game.Command("hardlevel", "x");
        Assert.Equal([Unknown], game.DismissAlerts());
        game.Command("gotolevel", "30");
        Assert.Equal(30, LevelDataMgr.Instance.TopLevelID);
    }

    /// <summary>
    /// These lines have paths that climb out of the folder, wrong arguments or no command at all.
    /// They go straight to the framework, so the game's refusal is not among the alerts.
    /// </summary>
    [Theory]
    [InlineData("getfile ../x")]
    [InlineData("getdata ../x 1")]
    [InlineData("setdata ../x k v")]
    [InlineData("setdata appcfg ver 1")]
    [InlineData("getdata appcfg 1")]
    [InlineData("setdata appparams k")]
    [InlineData(",,")]
    public void A_framework_command_that_cannot_be_done_says_nothing(string command)
    {
        Assert.False(Backdoor.HandleCommand(command));
        Assert.Empty(game.DismissAlerts());
    }

    /// <summary>
    /// Stray commas and capitals around a command are ignored, and the stored key is shown as
    /// asterisks whether it is read as data or as a file.
    /// </summary>
    [Theory]
    [InlineData(",,Device,,", "userGroup:")]
    [InlineData("debug 0 fb ads", "logTags:fb,ads OFF")]
    [InlineData("getdata appparams", "\n \"au_interval\": 86400")]
    [InlineData("getdata appparams 1", "\"bdcode\": \"***\"")]
    [InlineData("getfile appparams_google.jsn", "\"bdcode\":\"***\"")]
    public void A_framework_command_answers_below_the_games_refusal(string command, string expected)
    {
        Unlock();
        game.Command(command);
        var replies = game.DismissAlerts();
        Assert.Equal(Unknown, replies[0]);
        Assert.Contains(expected, replies[1]);
    }

    [Fact]
    public void Every_game_command_runs_and_closes_the_console()
    {
        Unlock();
        string[] lines =
        [
            "buildtime", "clearcd", "showleftcd", "subcoin 3", "addpuzzlestar 2", "quickpass", "quickhint", "quickstuck",
            "checkgrid",
            "openfestival 0", "clearqu", "addallmag", "clearallmag", "autorun", "hardlevel 1", "levelvkr", "setextras 3",
            "allextras",
            "passdailypuzzlebymonth 2026.11", "cleardailypuzzlebymonth 2026.11", "dailypuzzlebymonth 2026.12.03",
            "testlevelarchive 20",
            "deleteleveldata", "deleteeventdata", "deleteitemdata",
        ];
        foreach (string[] words in lines.Select(line => line.Split(' ')))
        {
            // A command without a value has only one word, and the console then gets an empty
            // text.
            game.Command(words[0], words.ElementAtOrDefault(1) ?? "");
            Assert.False(game.Shows<CheatDialog>(), words[0]);
            // Gives whatever the command has started a second to run before the alerts are read.
            game.Play(1);
            Assert.Contains(Done, game.DismissAlerts());
            game.OpenConsole();
        }
        game.ExpectError("extra0,extra1,extra2");
        game.ExpectError("dailyPuzzleUnitData");
    }

    void Unlock()
    {
        game.OpenConsole();
        game.Command(TestGame.ConsoleKey);
    }
}
