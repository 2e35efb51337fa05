namespace Zanth.Tests.Support;

/// <summary>A player on the play screen. It peeks at the puzzle to choose a word, but acts through the pointer alone.</summary>
public sealed partial class Robot(TestRuntime game)
{
    /// <summary>More moves than any level needs, with its shuffles and restarts.</summary>
    const int Patience = 200;

    static readonly string[] WaysOutOfStuck = ["ButtonShuffleLeft", "ButtonSpendCoin", "ButtonRestart"];

    public GameController Board => game.Find<GameController>();

    /// <summary>Keeps to words after which the level can still be won. Otherwise it takes any, and may get stuck.</summary>
    public bool IsCareful { get; init; } = true;

    /// <summary>How often it has met a stuck board.</summary>
    public int TimesStuck { get; private set; }

    static BaseView? TopDialog => GameViewMgr.Instance.GetTopDialog();

    /// <summary>The centre of a cell, in screen pixels.</summary>
    public Vector2 PlaceOf(int x, int y) => Screen.FromWorld(Board.basicGrid.GetCell3DPositon(new Vec2(x, y)));

    /// <summary>Waits until the tiles rest and one of them takes a press, dealing with any dialog in the way.</summary>
    public Robot WaitForBoard()
    {
        for (int moves = 0; moves < Patience; moves++)
        {
            game.PlayUntil(() => TopDialog is { IsFocused: true } || TakesSwipes(), what: "the board to take swipes");
            if (TopDialog == null)
                return this;
            Answer(TopDialog);
        }
        throw new TestFailure("The dialogs over the board never end.");
    }

    /// <summary>Presses on one cell, moves to another and keeps holding.</summary>
    public TestRuntime Drag(int fromX, int fromY, int toX, int toY) => game.Drag(PlaceOf(fromX, fromY), PlaceOf(toX, toY));

    public TestRuntime Swipe(int fromX, int fromY, int toX, int toY) => Drag(fromX, fromY, toX, toY).Release();

    /// <summary>A word that can be swiped now. In the tutorial, that is the lifted one.</summary>
    public ContentInfo[] NextWord()
    {
        var level = Playing.Board;
        var choices = IsCareful ? level.SuperHint().Concat(level.Hint()) : level.Hint().OrderBy(_ => Rand.Value);
        return choices.FirstOrDefault(word => word.All(cell => CanPress(Board.GetCharacterButton(cell.X, cell.Y))))
            ?? throw new TestFailure($"No word can be swiped on {level.Picture()}.");
    }

    /// <summary>Swipes the next word and returns it, in the frame of the release.</summary>
    public string FindWord() => Find(WaitForBoard().NextWord());

    /// <summary>Swipes one of the level's words and returns it, in the frame of the release.</summary>
    public string Find(ContentInfo[] word)
    {
        int left = Board.GetLeftWordCount();
        Swipe(word[0].X, word[0].Y, word[^1].X, word[^1].Y);
        return Board.GetLeftWordCount() < left
            ? word.Text()
            : throw new TestFailure($"The swipe over {word.Text()} was not taken.");
    }

    /// <summary>Finds every word. It returns in the frame of the last release, before any summary opens.</summary>
    public List<string> WinLevel()
    {
        List<string> words = [];
        do
            words.Add(words.Count < Patience ? FindWord() : throw new TestFailure("The level cannot be won."));
        while (!Board.IsWin());
        return words;
    }

    /// <summary>Takes the summary's main button, and waits until the next level takes swipes.</summary>
    public Robot NextLevel()
    {
        Node? MainButton() => game.FindOrNone("ButtonReward") ?? game.FindOrNone("ButtonNextLevel");
        game.PlayUntil(() => MainButton() is { } button && Sight.CanTap(button), what: "the summary's main button");
        game.Tap(MainButton()!).PlayUntil(() => !Board.IsWin(), what: "the next level");
        return WaitForBoard();
    }

    static bool CanPress(CharButton tile) => Input.Current.NodeAt(tile.Node.ScreenPosition) == tile.triggerArea.Node;

    static bool IsInItsCell(CharButton tile, Grid2D grid) =>
        Vector2.Distance(tile.Node.WorldPosition, grid.GetCell3DPositon(tile.real_coordinate)) < 1 / Screen.WorldUnit;

    /// <summary>While the screen changes, a board may still take a press, but it is on its way out.</summary>
    static bool TakesSwipes() =>
        TopDialog == null && SceneInstance<ScreenTransitEffect>.Find() is not { IsRunning: true }
        && GameViewMgr.Instance.CurrentScreen is PlayGround { IsFocused: true, gameController: var board }
        && board.UsingCharButtonList.All(tile => IsInItsCell(tile, board.basicGrid)) && board.UsingCharButtonList.Any(CanPress);

    /// <summary>The last button that it can tap, passing over offers of a video as a player in a hurry does.</summary>
    static Button? LastButtonOf(BaseView dialog)
    {
        var buttons = dialog.Node.AllBelow<Button>().Where(button => Sight.CanTap(button.Node)).ToList();
        return buttons.LastOrDefault(button => !IsVideoOffer(button)) ?? buttons.LastOrDefault();
    }

    static bool IsVideoOffer(Button button) => button is SlabButton { icon.Sprite.Name: Icons.Video };

    /// <summary>
    /// A stuck board gets a shuffle if one can be paid, and else a restart. Other dialogs get their last button.
    /// </summary>
    void Answer(BaseView dialog)
    {
        if (dialog.Node.Name == GameViewMgr.NoSolutionDialog)
        {
            TimesStuck++;
            game.PlayUntil(() => FirstTappable(WaysOutOfStuck) != null, what: "a way out of the stuck board");
            game.Tap(FirstTappable(WaysOutOfStuck)!);
        }
        else if (LastButtonOf(dialog) is { } button)
        {
            game.Tap(button);
        }
        game.Play(0.5);
    }
}
