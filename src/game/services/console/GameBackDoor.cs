/*
 * Carries out the game's own console commands, which BackdoorService passes to Call. The
 * lower-case name is looked up first in Plain, for commands without a value, and then in
 * WithValue, which parses the typed value. Both only return an Action, and Call decides what to do
 * with it. Null means an unknown name and brings an alert; Refused means a known name with an
 * unusable value and does nothing. Any other Action is run, then confirmed by an alert and a
 * message, and the console closes.
 */
using System.Globalization;
using Moxlen.Backdoor;

namespace Zanth;

/// <summary>The game's console commands. One that succeeds closes the console.</summary>
public sealed class GameBackDoor : Component, IBackdoorListener
{
    const string Succeeded = "设置成功";
    const float ListenDelay = 1;
    const float ArchiveDelay = 0.5f;
    const int DefaultExtraWords = 1000;

    /// <summary>What a known command is when its value is unusable: no change and no reply.</summary>
    static readonly Action Refused = () => { };

    static LevelDataMgr Levels => LevelDataMgr.Instance;

    static DailyPuzzleMgr Daily => DailyPuzzleMgr.Instance;

    public void Call(BackdoorCommand command)
    {
        // The submit button registers the key as a command too, so it can arrive here. Leaving
        // before the next lines keeps it out of the log and spares the tester the alert for
        // unknown commands.
        if (BackdoorService.Reveals(command.Command))
            return;
        string name = command.Command.ToLowerInvariant();
        Debugger.LogD($"GameBackDoor command: {ParamSecrets.MaskWords(name)}");

        // A name found in Plain ignores the typed value. Nothing has been changed at this point,
        // since both lookups only build the action.
        var effect = Plain(name) ?? WithValue(name, command.InputValue);
        if (effect == null)
        {
            Alert("UnAvailable Command", "please try again");
        }
        else if (effect != Refused)
        {
            // Refused is one shared instance, which is how the comparison recognises it; another
            // empty lambda would count as a success. The effect comes first, so if it throws, no
            // success is announced and the console stays open.
            effect();
            Alert(Succeeded, Succeeded);
            MessageEventMgr.Send(GameEventType.Msg_CheatCommandOver);
            // Closing the dialog can unregister this listener while the service is still calling
            // its listeners. The service loops over a copy of the list, so that does not disturb
            // the loop.
            Node.Require<BaseView>().RunAnimationOnExit();
        }
    }

    /// <summary>
    /// Commands submitted before ListenDelay has passed do not reach this listener.
    /// </summary>
    protected override void OnCreated() => After(ListenDelay, () => BackdoorService.AddCommandListener(this));

    protected override void OnDestroyed() => BackdoorService.RemoveCommandListener(this);

    /// <summary>
    /// Each arm returns its action without running it. The quick flags and checkgrid are only ever
    /// switched on here, while autorun flips its flag, so a second call turns it off again.
    /// </summary>
    static Action? Plain(string name) => name switch
    {
        "buildtime" => () => NativeAlertDialog.OpenAlertDialog("BuildTime", DictGameConstMgr.GetBuildInfo(), "ok"),
        "clearcd" => AdsManager.ClearAdCDNow,
        "showleftcd" => () => Alert("剩余时间", AdsManager.GetLeftNextAdTime().ToString(CultureInfo.InvariantCulture)),
        "quickpass" => () => Levels.CheatIsQuickPass = true,
        "quickhint" => () => Levels.CheatIsQuickHint = true,
        "quickstuck" => () => Levels.CheatIsQuickStuck = true,
        "checkgrid" => () => Levels.CheatIsCheckGrid = true,
        "deleteleveldata" => Levels.ResetLevelProgress,
        "deleteeventdata" => EventDataMgr.Instance.ResetEventData,
        "deleteitemdata" => ItemDataMgr.Instance.ResetData,
        "clearqu" => () => EventDataMgr.Instance.IsFeedBackFinished = false,
        "addallmag" => MagnetMgr.Instance.CheatFillAll,
        "clearallmag" => MagnetMgr.Instance.ClearAll,
        "autorun" => () => GameApp.Instance.autoRun ^= true,
        "levelvkr" => () => Dump(RecordJson.Write(LevelVkrDataMgr.Instance.LevelVkrData)),
        "allextras" => () => Dump(string.Join(',', ExtraWordMgr.Instance.FullWordList)),
        _ => null,
    };

    static Action? WithValue(string name, string value)
    {
        int? number = Backdoor.Integer(value);
        // A comparison with null is false, so both "abc" and a number below the first level leave
        // level null, and the commands that need a level are refused.
        int? level = number >= GameConst.LevelID_FirstLevel ? number : null;
        return name switch
        {
            "gotolevel" => Given(level, id => Levels.TopLevelID = id),
            "testlevelarchive" => Given(level, TestLevelArchive),
            "subcoin" => Given(number, coins => ItemDataMgr.Instance.UseItem(ItemType.gold, coins)),
            "addcoin" => Given(number, AddCoins),
            "addpuzzlestar" => Given(number, AddStars),
            "openfestival" => Given(number, NetworkingParamDataMgr.SetCheatFestival),
            "hardlevel" when number is { } hardness => () => MultiHardLevelMgr.Instance.HardLevelOFBackDoor = hardness,
            "setextras" => () => SetExtraWords(number ?? DefaultExtraWords),
            "passdailypuzzlebymonth" => Given(DateID(value, "yyyyMM"), Daily.BD_PassByMonth),
            "cleardailypuzzlebymonth" => Given(DateID(value, "yyyyMM"), Daily.BD_ClearByMonth),
            "dailypuzzlebymonth" => Given(DateID(value, "yyyyMMdd"), Daily.BD_PassUtilDay),
            _ => null,
        };

        // Wraps the effect for a usable value and otherwise returns Refused instead of null, so
        // that a known name is not reported as unknown.
        static Action Given(int? value, Action<int> effect) => value is { } usable ? () => effect(usable) : Refused;
    }

    /// <summary>202612 for "2026.12". Null when the calendar has no such month or day.</summary>
    static int? DateID(string value, string format)
    {
        // The dots are optional, but the month needs two digits: "2026.12" and "202612" both pass,
        // while "2026.1" becomes "20261" and fails.
        string digits = value.Replace(".", "").Trim();
        // The parsed date itself is discarded. It only proves that the date exists, so "202613" is
        // turned down although it is a valid number; the result is the digits read as an int.
        return DateTime.TryParseExact(digits, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out _)
            ? Backdoor.Integer(digits)
            : null;
    }

    static void AddCoins(int coins)
    {
        ItemDataMgr.Instance.AddItem(ItemType.gold, coins, ItemSourceType.FromBackDoor);

        // Otherwise only a flight of coins tells the counters.
        MessageEventMgr.Send(GameEventType.Msg_GoldCoinCountChanged);
    }

    static void AddStars(int stars)
    {
        // Added to the stars already there, so a negative number takes some away. The change is
        // made before SaveRecord is called.
        Daily.CurrentMonthlyData().starCount += stars;
        Daily.SaveRecord();
    }

    static void SetExtraWords(int count)
    {
        var words = ExtraWordMgr.Instance.FullWordList;
        words.Clear();
        // Enumerable.Range throws on a negative count, hence the floor of 0. A count of 3 gives
        // extra0, extra1 and extra2; -5 just leaves the list empty.
        words.AddRange(Enumerable.Range(0, Math.Max(count, 0)).Select(index => $"extra{index}"));
    }

    /// <summary>Times the save of the level counters of a player who has come that far.</summary>
    static void TestLevelArchive(int level)
    {
        Levels.TopLevelID = level;
        Alert("提示", "正在存档……");
        LevelVkrDataMgr.Instance.SetLevelArchive(level);
        // Runs after Call has announced success and asked the console to close, so the measured
        // time arrives in an alert of its own.
        GameUtils.WaitForSecondsDo(ArchiveDelay, () =>
        {
            // Taken right before the save, so the delay is not part of the time shown. The result
            // is in seconds with at most four decimals.
            long start = Clock.Provider.GetTimestamp();
            LevelVkrDataMgr.Instance.SaveRecord(isNow: true);
            Alert("此次存档用时", Clock.Provider.GetElapsedTime(start).TotalSeconds.ToString("0.####", CultureInfo.InvariantCulture));
        });
    }

    // As an error, so that it reaches the log whatever tags are on.
    static void Dump(string text)
    {
        Alert(Succeeded, text);
        Debugger.LogDError(text);
    }

    static void Alert(string title, string message) => NativeAlertDialog.OpenAlertDialog(title, message, "Ok");
}
