namespace Zanth;

/// <summary>
/// Plays a level on the board: it lays out the tiles, follows the swipe, judges the word and moves what is left.
/// </summary>
public sealed partial class GameController : Component
{
    /// <summary>Copied whenever the pool has no free tile.</summary>
    public CharButton charButtonTemplate = null!;

    public Grid2D basicGrid = null!;

    /// <summary>The parent of every tile that no tutorial has lifted.</summary>
    public Node lowerLayer = null!;

    public Group canvasGroupParent = null!;
    public Group canvasGroup = null!;

    /// <summary>The rows of found words, which the summaries get a copy of.</summary>
    public Node answerObj = null!;

    public GameEffect gameEffect = null!;
    public TeachController teachController = null!;
    public AutoSlideTip autoSlideTip = null!;
    public HintController hintController = null!;

    public GameUI GameUI { get; set; } = null!;

    public TouchMgr GameTouchMgr { get; set; } = null!;

    /// <summary>False before the first load, and after one that found no level: the board is empty then.</summary>
    public bool HasLevel { get; private set; }

    public LevelInfo? CurLevelInfo => Levels.CurLevelInfo;

    static LevelDataMgr Levels => LevelDataMgr.Instance;

    static GameTween Feel => GameTween.Instance;

    static BaseView? CurrentScreen => GameViewMgr.Instance.CurrentScreen;

    static bool IsDaily => GameApp.Mode == CommonGameType.daily;

    public void InitData()
    {
        GameTouchMgr = Node.Require<TouchMgr>();
        RegisterBtnDownEvent();
    }

    public void SetAllCharButtonEnable(bool enabled) => canvasGroup.TakesPointer = canvasGroup.Interactable = enabled;

    public void SetGameCanvasEnabled(bool enabled) => canvasGroupParent.Interactable = enabled;

    public int GetLeftWordCount()
    {
        if (CurLevelInfo == null)
            Debugger.LogDError("error in GetLeftWordCount");
        return CurLevelInfo?.UnusedKeys.Count ?? 0;
    }

    public bool IsWin() => CurLevelInfo is { UnusedKeys.Count: 0 };

    static void Send(string message, object? body = null) => MessageEventMgr.Send(message, body);

    static void SendAfter(float seconds, string message) =>
        MessageEventMgr.Instance.SendNotificationWithDelay(message, null, "", seconds);

    static void SaveBoard() => ILevelProgress.Current.SaveLevelContent(saveNow: true);

    /// <summary>Neither the buttons nor the tiles answer until <see cref="Unlock"/>.</summary>
    void Lock()
    {
        CurrentScreen?.AddFocusBlock();
        SetAllCharButtonEnable(false);
    }

    void Unlock()
    {
        CurrentScreen?.RemoveFocusBlock();
        SetAllCharButtonEnable(true);
    }

    void ReportIfStuck()
    {
        if (!IsWin() && hintController.CheckGameStuck())
            Send(GameEventType.Msg_GameGotStuck);
    }
}
