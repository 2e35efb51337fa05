using Zanth.Desktop;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>
/// Plays in the running game by pointer: the next word of a board, the way on from a dialog, Play at home. It says
/// what the start loaded: "loaded items …" once the first screen is there, "loaded levels …" once a board takes swipes.
/// </summary>
sealed class AutoPlayer : Component
{
    public const string LoadedItems = "loaded items", LoadedLevels = "loaded levels";

    const float Beat = 0.2f;

    static readonly string[] WaysOn =
    [
        "ButtonReward", "ButtonNextLevel", "ButtonShuffleLeft", "ButtonSpendCoin", "ButtonRestart", SampleAdPanel.CloseButton,
        "btn_Close", "ButtonOk", "btnClaim", "gift 0", "ButtonCancel", "btn_Cancel", "BtnClose", "Close",
    ];

    bool isBusy, hasSaidItems, hasSaidLevels;

    /// <summary>Told of the board, at rest, just before each swipe.</summary>
    public event Action<GameController>? Swiping;

    protected override void OnFirstShown() => Every(Beat, Beat, Look);

    public static Vector2 PlaceOf(GameController board, ContentInfo cell) =>
        Screen.FromWorld(board.basicGrid.GetCell3DPositon(new Vec2(cell.X, cell.Y)));

    static bool CanPress(CharButton tile) => Input.Current.NodeAt(tile.Node.ScreenPosition) == tile.triggerArea.Node;

    /// <summary>Whether the tiles lie in their cells and one of them takes a press.</summary>
    public static bool TakesSwipes(GameController board) => board.HasLevel && board.UsingCharButtonList.Count > 0
        && board.UsingCharButtonList.TrueForAll(tile =>
            Vector2.Distance(
                tile.Node.WorldPosition, board.basicGrid.GetCell3DPositon(tile.real_coordinate)) < 1 / Screen.WorldUnit)
        && board.UsingCharButtonList.Exists(CanPress);

    static Button? Tappable(Node within, IEnumerable<string> names) => within.AllBelow<Button>()
        .Where(button => names.Contains(button.Node.Name) && Sight.CanTap(button.Node))
        .MinBy(button => Array.IndexOf(WaysOn, button.Node.Name));

    void Look()
    {
        if (isBusy || SceneInstance<GameViewMgr>.Find() is not { } views)
            return;
        if (!hasSaidItems && views.CurrentScreen is HomeScreen or PlayGround)
        {
            Console.WriteLine($"{LoadedItems} {Progress.Items()}");
            hasSaidItems = true;
        }
        if (views.GetTopDialog() is { } dialog)
        {
            if (dialog.IsFocused && (Tappable(dialog.Node, WaysOn) ?? LastButton(dialog)) is { } button)
                Run(Tap(button.Node.ScreenBounds.Centre));
            return;
        }
        switch (views.CurrentScreen)
        {
            case HomeScreen { IsFocused: true } home when Tappable(home.Node, ["btn_Play"]) is { } play:
                Run(Tap(play.Node.ScreenBounds.Centre));
                break;
            case PlayGround { IsFocused: true, gameController: var board } when TakesSwipes(board):
                if (!hasSaidLevels)
                    Console.WriteLine($"{LoadedLevels} {Progress.Levels(isLoaded: true)}");
                hasSaidLevels = true;
                Swiping?.Invoke(board);
                SwipeNextWord(board);
                break;
            case { IsFocused: true } screen when Tappable(screen.Node, ["btn_Back", "btnBack"]) is { } back:
                Run(Tap(back.Node.ScreenBounds.Centre));
                break;
        }
    }

    // The summary's own buttons come after a while; until then its videos are not the way on.
    static Button? LastButton(BaseView dialog) => dialog is LevelSummaryDialog
        ? null
        : dialog.Node.AllBelow<Button>().LastOrDefault(button => Sight.CanTap(button.Node));

    void SwipeNextWord(GameController board)
    {
        if (NextWord(board) is { } word)
            Run(Swipe(PlaceOf(board, word[0]), PlaceOf(board, word[^1])));
    }

    /// <summary>A word after which the board can still be won, and whose tiles all take a press; null if none.</summary>
    public static ContentInfo[]? NextWord(GameController board)
    {
        var level = Playing.Board;
        return level.SuperHint().Concat(level.Hint())
            .FirstOrDefault(cells => cells.All(cell => CanPress(board.GetCharacterButton(cell.X, cell.Y))));
    }

    IEnumerator<Wait> Tap(Vector2 place) => Busy(TapAt(place));

    IEnumerator<Wait> Swipe(Vector2 from, Vector2 to) => Busy(SwipeAlong(from, to));

    IEnumerator<Wait> Busy(IEnumerator<Wait> gesture)
    {
        isBusy = true;
        yield return Wait.For(gesture);
        isBusy = false;
    }

    /// <summary>A press in one frame and a release in the next, in screen pixels.</summary>
    public static IEnumerator<Wait> TapAt(Vector2 place)
    {
        Input.Current.Press(place);
        yield return Wait.Frame;
        Input.Current.Release(place);
        yield return Wait.Frame;
    }

    /// <summary>A press, a drag to the other place over some frames, and a release there.</summary>
    public static IEnumerator<Wait> SwipeAlong(Vector2 from, Vector2 to)
    {
        Input.Current.Press(from);
        for (int step = 1; step <= 4; step++)
        {
            yield return Wait.Frame;
            Input.Current.Move(Vector2.Lerp(from, to, step / 4f));
        }
        yield return Wait.Frame;
        Input.Current.Release(to);
        yield return Wait.Frame;
    }
}
