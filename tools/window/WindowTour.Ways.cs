using SkiaSharp;
using Zanth.Desktop;
using Zanth.Tests.Support;

using static Zanth.Tools.GameSight;

namespace Zanth.Tools;

// The ways between the tour's screens, by the pointer.
sealed partial class WindowTour
{
    /// <summary>A way that takes longer than this is lost: the tour says so, and ends as failed.</summary>
    const float Patience = 90;

    const float Glance = 0.3f;

    /// <summary>A tap that has not led on in this time is taken again.</summary>
    const float Answer = 3;

    SKSizeI firstSize;

    IEnumerator<Wait> Reach(string stop)
    {
        switch (stop)
        {
            case "home":
                firstSize = Window.PixelSize;
                break;
            case "dialog":
                yield return Wait.For(TapUntil("btn_Setting", Shows<GameSettingController>, "the settings"));
                break;
            case "ads-loading":
                yield return Wait.For(WalkHome());
                Videos.Withhold();
                Views.PopupDialogByDef(GameViewMgr.AdsLoadingDialog, null, null);
                yield return Wait.For(
                    Until(() => Views.GetTopDialog() is AdsLoadingDialog { IsFocused: true }, "a video's loading dialog"));
                break;
            case "fridge":
                yield return Wait.For(WalkHome());
                yield return Wait.For(TapUntil("btn_MagnetCollection", Shows<DailyMagnetsHistoryDialog>, "the fridge"));
                break;
            case "map":
                yield return Wait.For(WalkHome());
                yield return Wait.For(ReachBoard());
                yield return Wait.For(TapUntil("btn_More", Shows<LevelSelectScreen3>, "the map"));
                break;
            case "board":
                yield return Wait.For(WalkHome());
                yield return Wait.For(ReachBoard());
                break;
            case "board-combo":
                yield return Wait.For(StartCombo());
                break;
            case "level-summary":
                yield return Wait.For(WinBoard(Shows<LevelSummaryDialog>, "the level's summary"));
                break;
            case "calendar":
                yield return Wait.For(WalkHome());
                yield return Wait.For(
                    TapUntil("btn_DailyPuzzle", () => Shows<DailyPuzzleCalendarDialog>() || TakesSwipes(), "the daily puzzle"));
                yield return Wait.For(TapUntil("btn_DailyPuzzleBack", Shows<DailyPuzzleCalendarDialog>, "the calendar"));
                break;
            case "daily-board":
                yield return Wait.For(TapUntil("btn_Play", TakesSwipes, "today's board"));
                break;
            case "daily-summary":
                yield return Wait.For(Resize(firstSize));
                yield return Wait.For(WinBoard(Shows<DailySummaryDialog>, "the daily summary"));
                break;
            default:
                yield return Wait.For(Resize(Resizes[stop]));
                break;
        }
    }

    IEnumerator<Wait> ReachBoard() => TapUntil("btn_Play", TakesSwipes, "a board");

    /// <summary>Waits for the condition, or gives up on the tour once it has waited too long.</summary>
    IEnumerator<Wait> Until(Func<bool> condition, string what)
    {
        double until = Clock.RealTime + Patience;
        while (!condition())
        {
            if (Clock.RealTime > until)
                yield return Wait.For(GiveUp(what));
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> GiveUp(string what)
    {
        var views = Views.Dialogs.Prepend(Views.CurrentScreen).Select(view => view == null ? "no screen"
            : view.IsFocused ? view.Node.Name : $"{view.Node.Name} (blocked)");
        Console.WriteLine($"lost on the way to {what}, under {string.Join(" under ", views)}");
        Runtime.Current.WantsToQuit = true;
        yield return Wait.Until(() => false);
    }

    /// <summary>
    /// Taps the button, once a frame has shown it uncovered, until the condition holds; a tap may fall while a screen
    /// still comes in, and be lost. Checked before the frame is drawn, a screen made in it would not yet have run its
    /// first-shown hooks, which may still hide or lock it.
    /// </summary>
    IEnumerator<Wait> TapUntil(string button, Func<bool> isThere, string what)
    {
        double until = Clock.RealTime + Patience;
        while (!isThere())
        {
            if (Clock.RealTime > until)
                yield return Wait.For(GiveUp(what));
            yield return Wait.EndOfFrame;
            if (isThere() || Tappable(button) is not { } node)
                continue;
            yield return Wait.For(AutoPlayer.TapAt(node.ScreenBounds.Centre));
            double answer = Clock.RealTime + Answer;
            yield return Wait.Until(() => isThere() || Clock.RealTime > answer);
        }
    }

    /// <summary>Two words in a row, which leave the board a word to win it by, start the combo's backdrop.</summary>
    IEnumerator<Wait> StartCombo()
    {
        for (int found = 0; found < ComboWords; found++)
        {
            yield return Wait.For(Until(TakesSwipes, "a board that takes a swipe"));
            if (Views.CurrentScreen is PlayGround { gameController: var board } && AutoPlayer.NextWord(board) is { } word
                && Playing.Board.UnusedKeys.Count > ComboWords - found)
            {
                yield return Wait.For(AutoPlayer.SwipeAlong(
                    AutoPlayer.PlaceOf(board, word[0]), AutoPlayer.PlaceOf(board, word[^1])));
            }
            yield return Wait.RealSeconds(Glance);
        }
        yield return Wait.For(Until(
            () => Runtime.Current.Stage.AllBelow<FullScreenAnimEffect>().Any(effect => effect.isPlaying), "a combo"));
    }

    const int ComboWords = 2;

    IEnumerator<Wait> WinBoard(Func<bool> isWon, string what)
    {
        yield return Wait.For(BoardWalk.Win(isWon, Patience));
        if (!isWon())
            yield return Wait.For(GiveUp(what));
    }

    /// <summary>Home from anywhere: the way on from each dialog, the settings' Home from a board, Back elsewhere.</summary>
    IEnumerator<Wait> WalkHome()
    {
        double until = Clock.RealTime + Patience;
        while (!OnHome())
        {
            if (Clock.RealTime > until)
                yield return Wait.For(GiveUp("the home screen"));
            if (WayHome() is { } way)
                yield return Wait.For(AutoPlayer.TapAt(way.ScreenBounds.Centre));
            yield return Wait.RealSeconds(Glance);
        }
    }

    /// <summary>Sizes the window from outside, and waits until the game has heard of it.</summary>
    IEnumerator<Wait> Resize(SKSizeI size)
    {
        if (Window.PixelSize == size)
            yield break;
        XScreen.Place(check.XWindow, SKRectI.Create(Corner, size));
        yield return Wait.For(Until(() => Window.PixelSize == size, $"a window of {size.Width} x {size.Height}"));
    }
}
