using Zanth.Desktop;
using Zanth.Tests.Support;

using static Zanth.Tools.GameSight;

namespace Zanth.Tools;

/// <summary>The walk through a board to its end, by the swipes and taps a player makes in the window.</summary>
static class BoardWalk
{
    const float Glance = 0.3f;

    /// <summary>
    /// Swipes the board's words, taking the way on from any dialog but the summary that ends the walk, until the condition
    /// holds or <paramref name="patience"/> seconds have passed since it began; the caller tells which.
    /// </summary>
    public static IEnumerator<Wait> Win(Func<bool> isWon, float patience)
    {
        double until = Clock.RealTime + patience;
        while (!isWon() && Clock.RealTime < until)
        {
            if (TakesSwipes() && Views.CurrentScreen is PlayGround { gameController: var board }
                && AutoPlayer.NextWord(board) is { } word)
            {
                yield return Wait.For(AutoPlayer.SwipeAlong(
                    AutoPlayer.PlaceOf(board, word[0]), AutoPlayer.PlaceOf(board, word[^1])));
            }
            else if (Views.GetTopDialog() is { IsFocused: true } and not (LevelSummaryDialog or DailySummaryDialog)
                && Tappable(WaysOn) is { } way)
            {
                yield return Wait.For(AutoPlayer.TapAt(way.ScreenBounds.Centre));
            }
            yield return Wait.RealSeconds(Glance);
        }
    }
}
