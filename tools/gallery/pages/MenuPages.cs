/*
 * Lists the home screen, the settings and the level summary. Home entries start the game with a
 * given progress, some with a prepare step that alters the shared managers, and then let it play
 * for a while through After. Summary entries win a real level and wait for its dialog.
 */
using Zanth.Tests.Support;

namespace Zanth.Tools;

sealed class MenuPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages() =>
    [
        new("home-intro", studio => After(0.9, studio.Start(topLevel: 2))) { Frames = 8, Interval = 0.2 },
        new("home-new-player", studio => After(4, studio.Start(topLevel: 2))),
        new("home-daily-and-magnets", studio =>
            After(4, studio.Start(topLevel: 16, prepare: () => MagnetMgr.Instance.CheatFillAll()))),
        new("home-daily-passed", studio => After(4, studio.Start(topLevel: 24, coins: 12_345, prepare: PassToday))),
        new("home-finish-notice", studio => After(4, studio.Start(topLevel: 2, prepare: PassTheGame))),
        new("home-finished", studio => After(1, studio.Start(topLevel: 2, prepare: PassTheGame).Tap("btn_Close"))),
        new("settings-at-home", studio => After(1, studio.Start(topLevel: 7).Tap("btn_Setting").Tap("musicSwitch"))),
        new("settings-in-a-level", studio => studio.Dialog(
            GameViewMgr.SettingDialog, new Bag { [TransmitKeyValue.KEY_SHOW_BTN_SELECTSCREEN] = true }, landscape: 3)),
        new("summary-entrance", studio => Summary(studio, 11, seconds: 0)) { Frames = 8, Interval = 0.45 },
        new("summary-dawn", studio => Summary(studio, 11)),
        new("summary-sunrise", studio => Summary(studio, 1)),
        new("summary-noon", studio => Summary(studio, 15)),
        new("summary-evening", studio => Summary(studio, 98)),
        new("summary-sunset", studio => Summary(studio, 19)),
        new("summary-pack-reward", studio => Summary(studio, 5)),
        new("summary-last-level", studio => Summary(studio, 100)),
        new("summary-collecting", studio => Summary(studio, 10).Tap("ButtonReward")) { Frames = 8, Interval = 0.25 },
    ];

    /// <summary>
    /// Wraps play time around an expression and returns the same game; other page classes use it
    /// too.
    /// </summary>
    internal static TestRuntime After(double seconds, TestRuntime game)
    {
        game.Play(seconds);
        return game;
    }

    /// <summary>
    /// The month is packed into one number as year times 100 plus month, so March 2026 becomes
    /// 202603.
    /// </summary>
    static void PassToday() => DailyPuzzleMgr.Instance.BD_PassByMonth(Clock.Now.Year * 100 + Clock.Now.Month);

    /// <summary>
    /// A finished game has its current level on the last one and its top level one beyond: with 100
    /// levels, 100 and 101.
    /// </summary>
    static void PassTheGame()
    {
        LevelDataMgr.Instance.CurrentLevelID = DictLevelMgr.GetLevelTotalCount();
        LevelDataMgr.Instance.TopLevelID = DictLevelMgr.GetLevelTotalCount() + 1;
    }

    /// <summary>
    /// The default of 4.5 seconds lets the entrance play before the picture is taken. Passing 0
    /// returns as soon as the dialog is found, so that the entry's frames can follow the entrance.
    /// </summary>
    static TestRuntime Summary(Studio studio, int level, double seconds = 4.5)
    {
        var game = studio.Bare();
        game.LoadAds();
        game.OpenLevel(level).WinLevel();
        game.WaitFor<LevelSummaryDialog>();
        return After(seconds, game);
    }
}
