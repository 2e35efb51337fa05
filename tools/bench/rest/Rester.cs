using System.Diagnostics;
using System.Globalization;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>
/// Takes the game in its window to each screen in turn by the buttons a player presses, leaves it there untouched for
/// ten seconds, and then says what share of a core the rest costs the process as it draws, and drawing whole every frame
/// in which anything changed, as the window did before it kept the damage.
/// </summary>
sealed class Rester : Component
{
    public const string Rested = "rested";

    public static readonly string[] Screens = ["home", "map", "board", "calendar", "fridge", "dialog"];

    public string[] screens = Screens;
    /// <summary>The turns of each way in a rest, and how long each way is left to settle before its turn counts.</summary>
    const int Turns = 4;

    const float Changeover = 0.5f;

    public float settle = 10;
    public float watch = 8;

    /// <summary>Set, the rest is the home screen's, minimised by this.</summary>
    public Action? minimise;

    static GameViewMgr Views => GameViewMgr.Instance;

    protected override void OnFirstShown() => Run(Rest());

    static Wait Until(Func<bool> condition) => Wait.Until(condition);

    static bool Shows<T>() where T : BaseView =>
        Views.CurrentActiveView() is T { IsFocused: true } && Views.Dialogs.Count(dialog => dialog.Node.Active) <= 1;

    static bool OnHome() => Views.CurrentActiveView() is HomeScreen { IsFocused: true };

    static Node? Find(string name) => Runtime.Current.Stage.Subtree().LastOrDefault(node => node.Name == name);

    /// <summary>
    /// Presses the button once a frame has shown it uncovered and enabled, as a player could tap it. Checked before the
    /// frame is drawn, a screen made in it would not yet have run its first-shown hooks, which may still hide or lock it.
    /// </summary>
    static IEnumerator<Wait> Tap(string button)
    {
        do
            yield return Wait.EndOfFrame;
        while (Find(button) is not { } node || !Sight.CanTap(node));
        Find(button)!.Require<Button>().Submit();
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            Console.WriteLine("pause");
    }

    IEnumerator<Wait> Rest()
    {
        yield return Until(OnHome);
        if (minimise != null)
        {
            yield return Wait.RealSeconds(1);
            minimise();
            yield break;
        }
        foreach (string screen in screens)
        {
            yield return Wait.For(Reach(screen));
            yield return Wait.RealSeconds(settle);
            yield return Wait.For(Watch(screen));
            yield return Wait.For(GoHome(screen));
        }
        Console.WriteLine(Rested);
        Runtime.Current.WantsToQuit = true;
    }

    /// <summary>
    /// Measures the two ways in turns, so that birds and weather, which come and go at random, cost both alike, and
    /// prints each share once all turns are done. What a change of way leaves behind settles before a turn counts.
    /// </summary>
    IEnumerator<Wait> Watch(string screen)
    {
        var spent = new (TimeSpan Processor, TimeSpan Elapsed)[2];
        for (int turn = 0; turn < 2 * Turns; turn++)
        {
            bool keeps = turn % 2 == 0;
            Renderer.Current.KeepsDamage = keeps;
            yield return Wait.RealSeconds(Changeover);
            var before = Process.GetCurrentProcess().TotalProcessorTime;
            var clock = Stopwatch.StartNew();
            yield return Wait.RealSeconds(watch / Turns);
            var way = keeps ? 0 : 1;
            spent[way].Processor += Process.GetCurrentProcess().TotalProcessorTime - before;
            spent[way].Elapsed += clock.Elapsed;
        }
        Renderer.Current.KeepsDamage = true;
        foreach (var (way, (processor, elapsed)) in new[] { "damage", "whole" }.Zip(spent))
        {
            double share = 100 * processor / elapsed;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"rest {screen} {way} {share:0.00}"));
        }
    }

    /// <summary>From the home screen to the screen, by the buttons that a player would press.</summary>
    static IEnumerator<Wait> Reach(string screen)
    {
        switch (screen)
        {
            case "home":
                break;
            case "board":
                yield return Wait.For(ReachBoard());
                break;
            case "map":
                yield return Wait.For(ReachBoard());
                yield return Wait.For(Tap("btn_More"));
                yield return Until(Shows<LevelSelectScreen3>);
                break;
            case "calendar":
                yield return Wait.For(Tap("btn_DailyPuzzle"));
                yield return Until(() => Shows<DailyPuzzleCalendarDialog>() || OnBoard());
                if (OnBoard())
                    yield return Wait.For(Tap("btn_DailyPuzzleBack"));
                yield return Until(Shows<DailyPuzzleCalendarDialog>);
                break;
            case "fridge":
                yield return Wait.For(Tap("btn_MagnetCollection"));
                yield return Until(Shows<DailyMagnetsHistoryDialog>);
                break;
            case "dialog":
                yield return Wait.For(Tap("btn_Setting"));
                yield return Until(Shows<GameSettingController>);
                break;
            default:
                throw new ArgumentException($"There is no screen \"{screen}\" to rest on.");
        }
        Console.WriteLine($"resting {screen}");
    }

    static bool OnBoard() => Shows<PlayGround>() && Views.CurrentScreen is PlayGround { gameController.HasLevel: true };

    static IEnumerator<Wait> ReachBoard()
    {
        yield return Wait.For(Tap("btn_Play"));
        yield return Until(OnBoard);
    }

    /// <summary>Back from the screen to the home screen, as a player goes.</summary>
    static IEnumerator<Wait> GoHome(string screen)
    {
        switch (screen)
        {
            case "board":
                yield return Wait.For(Tap("btn_Setting"));
                yield return Until(Shows<GameSettingController>);
                yield return Wait.For(Tap("btn_Home"));
                break;
            case "map":
                yield return Wait.For(Tap("btnBack"));
                break;
            case "calendar":
                yield return Wait.For(Tap("btn_Home"));
                break;
            case "fridge" or "dialog":
                // The fridge opened for the first time shows how magnets are moved, until tapped.
                if (Find("teachLayer") is { IsActiveInTree: true })
                    yield return Wait.For(Tap("teachLayer"));
                yield return Wait.For(Tap("btn_Close"));
                break;
        }
        yield return Until(OnHome);
    }
}
