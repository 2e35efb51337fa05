using System.Diagnostics;
using System.Globalization;

namespace Zanth.Tools;

/// <summary>
/// Takes the game in its window to each screen in turn and leaves it there untouched, first as it draws, then drawing
/// every frame whole, and says what share of a core each rest cost the process.
/// </summary>
sealed class Rester : Component
{
    public const string Rested = "rested";

    public static readonly string[] Screens = ["home", "map", "board", "calendar", "fridge", "dialog"];

    public string[] screens = Screens;
    public float settle = 3;
    public float watch = 5;

    /// <summary>Set, the rest is the home screen's, minimised by this.</summary>
    public Action? minimise;

    static GameViewMgr Views => GameViewMgr.Instance;

    protected override void OnFirstShown() => Run(Rest());

    static Wait Until(Func<bool> condition) => Wait.Until(condition);

    static bool Shows<T>() where T : BaseView =>
        Views.CurrentActiveView() is T { IsFocused: true } && Views.Dialogs.Count(dialog => dialog.Node.Active) <= 1;

    static bool OnHome() => Views.CurrentActiveView() is HomeScreen { IsFocused: true };

    static Button? Find(string button) =>
        Runtime.Current.Stage.AllBelow<Button>().FirstOrDefault(found => found.Node.Name == button && found.Node.IsActiveInTree);

    /// <summary>A button takes presses only once the screen's entrance is over.</summary>
    static IEnumerator<Wait> Press(string button)
    {
        yield return Until(() => Find(button) is { IsInteractable: true });
        Find(button)!.Submit();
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
            yield return Wait.For(Watch(screen, "damage"));
            Renderer.Current.KeepsDamage = false;
            yield return Wait.RealSeconds(1);
            yield return Wait.For(Watch(screen, "whole"));
            Renderer.Current.KeepsDamage = true;
            yield return Wait.For(GoHome());
        }
        Console.WriteLine(Rested);
        Runtime.Current.WantsToQuit = true;
    }

    IEnumerator<Wait> Watch(string screen, string way)
    {
        var before = Process.GetCurrentProcess().TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        yield return Wait.RealSeconds(watch);
        double share = 100 * (Process.GetCurrentProcess().TotalProcessorTime - before) / clock.Elapsed;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"rest {screen} {way} {share:0.00}"));
    }

    static IEnumerator<Wait> Reach(string screen)
    {
        switch (screen)
        {
            case "home":
                break;
            case "map":
                Views.GotoScreenByName(GameViewMgr.LevelSelectView);
                yield return Until(Shows<LevelSelectScreen3>);
                break;
            case "board":
                yield return Wait.For(Press("btn_Play"));
                yield return Until(
                    () => Shows<PlayGround>() && Views.CurrentScreen is PlayGround { gameController.HasLevel: true });
                break;
            case "calendar":
                yield return Wait.For(Press("btn_DailyPuzzle"));
                yield return Until(() => Shows<DailyPuzzleCalendarDialog>()
                    || Views.CurrentActiveView() is PlayGround { IsFocused: true, gameController.HasLevel: true });
                yield return Wait.RealSeconds(1);
                if (!Shows<DailyPuzzleCalendarDialog>())
                    yield return Wait.For(Press("btn_DailyPuzzleBack"));
                yield return Until(Shows<DailyPuzzleCalendarDialog>);
                break;
            case "fridge":
                Views.PopupDialogByDef(GameViewMgr.DailyMagnetsHistoryDialog);
                yield return Until(Shows<DailyMagnetsHistoryDialog>);
                break;
            case "dialog":
                Views.PopupDialogByDef(GameViewMgr.SettingDialog);
                yield return Until(() => Views.CurrentActiveView() is { IsFocused: true } top
                    && top.Node.Name.Contains(GameViewMgr.SettingDialog, StringComparison.Ordinal));
                break;
            default:
                throw new ArgumentException($"There is no screen \"{screen}\" to rest on.");
        }
        Console.WriteLine($"resting {screen}");
    }

    static IEnumerator<Wait> GoHome()
    {
        foreach (var dialog in Views.Dialogs.OfType<BaseDialog>().ToList())
            dialog.Close();
        yield return Wait.RealSeconds(1);
        if (Views.CurrentScreen is not HomeScreen)
            Views.GotoScreenByName(GameViewMgr.HomeScreenView);
        yield return Until(OnHome);
    }
}
