namespace Zanth;

/// <summary>The testers' corner of the play screen: the level's words, and the buttons that the console switches on.</summary>
public sealed partial class GameWordTipDebugInfo : MessageListener
{
    const float WordListDelay = 0.015f;
    const int QuickHints = 10;

    /// <summary>From a cell's centre to its letter of the grid check, in world units.</summary>
    static readonly Vector2 CellCorner = new(-0.23f, 0.23f);

    public Group m_cgContent = null!;
    public Text m_textTips = null!;
    public Node tempCharLayer = null!;
    public TempCharButton tempCharButton = null!;
    public Button btnTestFunc = null!;
    public Button btnHint = null!;
    public Button btnPass = null!;
    public Button btnStuck = null!;
    public Button btnGrid = null!;
    public GameController gameController = null!;

    List<string> keyWordList = [];
    Routine? quickPass;

    static LevelDataMgr Levels => LevelDataMgr.Instance;

    /// <summary>Writes the model's letters over the tiles, where the two can be compared.</summary>
    public void TestShowCurrenLevelInfo()
    {
        tempCharLayer.DestroyChildren();
        foreach (var cell in Levels.CurLevelInfo?.Maps ?? [])
        {
            var label = tempCharButton.Clone(tempCharLayer);
            label.Node.Active = true;
            label.Node.WorldPosition = gameController.basicGrid.GetCellPositionSimply(new Vec2(cell.X, cell.Y)) + CellCorner;
            label.SetCharValue($"{WordHelper.GetCharByUnitId(cell.UnitId)}");
        }
    }

    // The screen loads its first level before this is first shown.
    protected override void OnCreated()
    {
        Listen(GameEventType.Msg_LevelOnLoad, _initKeyWords);
        Listen(GameEventType.Msg_OnAnswerCorrect, _updateHintWords);
        Listen(GameEventType.Msg_CheatCommandOver, updateButtonState);
        ButtonMsgMark.RegisterButtonEvent4View(this);
        updateButtonState();
    }

    void updateButtonState()
    {
        btnHint.Node.Active = Levels.CheatIsQuickHint;
        btnStuck.Node.Active = Levels.CheatIsQuickStuck;
        btnGrid.Node.Active = Levels.CheatIsCheckGrid;

        // No console command wins levels in a release build.
        btnPass.Node.Active = btnTestFunc.Node.Active = BuildSettings.IsDebug;
    }

    void _initKeyWords()
    {
        m_textTips.Value = "";
        keyWordList = Levels.CurLevelInfo?.Keys.ConvertAll(key => key.Text) ?? [];
    }

    void _updateHintWords()
    {
        if (!BuildSettings.IsDebug)
            return;
        m_cgContent.Node.Active = true;
        After(WordListDelay, () => m_textTips.Value = _getHintWordsWithColor(Levels.CurLevelInfo?.UnusedKeys ?? []));
    }

    string _getHintWordsWithColor(List<KeyInfo> left) =>
        string.Concat(keyWordList.Select(word =>
            $"<color={(left.Exists(key => key.Text == word) ? "red" : "green")}>{word} </color>"))
        + $" <{left.Count}>";

    void On_btnQuickPass_Click()
    {
        if (gameController.HasLevel && !gameController.IsWin() && quickPass is not { IsRunning: true })
            quickPass = Run(gameController.OnWin());
    }

    void On_btnQuickHint_Click()
    {
        for (int i = 0; i < QuickHints; i++)
            gameController.hintController.UseHint(withCost: false);
    }

    void On_btnQuickStuck_Click() => TestTriggerNoSolution();

    void On_btnCheckGrid_Click() => TestShowCurrenLevelInfo();

    void On_btnTestFunc_Click()
    {
        Log.Info("On_btn_TestFunc_Click...");
        TestStringEscapeOrUnescape();
    }
}
