namespace Zanth;

/// <summary>
/// Knows the word that the player should find next: whether there is one, and which of its letters a hint reveals.
/// </summary>
public sealed partial class HintController : MessageListener
{
    public GameController gameController = null!;

    readonly List<CharButton> _hintedCharButtonList = [];
    string _curWord = "";

    /// <summary>From the next word's first letter to its last; null when the level is won or the board is stuck.</summary>
    public Vec2Path? HintWordPath { get; private set; }

    static ItemDataMgr Items => ItemDataMgr.Instance;

    public bool CheckGameStuck() => HintWordPath == null;

    /// <returns>Whether a letter was revealed. If not, nothing was paid.</returns>
    public bool UseHint(bool withCost)
    {
        if (!gameController.HasLevel || gameController.teachController.IsTeaching
            || HintWordPath?.GetMidVecByIndex(_hintedCharButtonList.Count) is not { } cell)
            return false;
        if (withCost && !PayForHint())
            return false;

        AudioUtils.PlaySound(Audios.hint);
        var tile = gameController.GetCharacterButton(cell);
        tile.Node.MoveToFront();
        tile.OnHinted();
        Run(gameController.gameEffect.PlayEffectHint(tile.Node.WorldPosition, tile.GetInnerScale()));
        _hintedCharButtonList.Add(tile);
        AudioUtils.PlaySound(Audios.hint);
        return true;
    }

    protected override void OnCreated()
    {
        Listen(GameEventType.Msg_LevelOnLoad, OnReloadInit);
        Listen(GameEventType.Msg_OnShuffleOver, OnShuffleOver);
        Listen(GameEventType.Msg_OnAnswerCorrect, OnReloadInit);
        Listen(GameEventType.Msg_RightAnswerDropDownOver, OnDropOver);
        Listen(GameEventType.Msg_OnShuffleAnimOver, OnDropOver);
    }

    // The buttons show no state of the hint, so there is nothing to refresh.
    public void HintButtonUpdate() { }

    /// <summary>Spends one such item or, failing that, its price in coins.</summary>
    static bool Pay(ItemType item, int owned, int price, ItemPurposeType purpose, Dictionary<string, string>? details = null)
    {
        var analytics = VKRDataMgr.Instance;
        if (owned > 0)
        {
            Items.UseItem(item, 1);
            analytics.OnUseItem(item, 1, ItemSourceType.FromStorage, ItemPurposeType.ForNone, detailParam: details);
            return true;
        }
        if (Items.Coin < price)
            return false;
        Items.UseItem(ItemType.gold, price);
        analytics.OnUseItem(item, 1, ItemSourceType.FromSpendingCoin, ItemPurposeType.ForNone, detailParam: details);
        analytics.OnUseItem(ItemType.gold, price, ItemSourceType.FromStorage, purpose);
        return true;
    }

    /// <summary>
    /// Prefers a word after which the level can still be won, unless so many are left that the search would be slow.
    /// </summary>
    static ContentInfo[]? FindNextWord(LevelInfo level)
    {
        bool isSimple = SimpleShuffleMgr.CheckSimpleCalucation(level);
        Debugger.LogD(isSimple ? "I'm just hint not supert hint" : "I'm super hint");
        var cells = (isSimple ? null : level.SuperHint().FirstOrDefault()) ?? level.Hint().FirstOrDefault();
        if (cells == null)
            Debugger.LogD("game get stuck");
        else if (cells is [])
            Debugger.LogDError("first hint lenght is 0");
        return cells;
    }

    bool PayForHint() => Pay(ItemType.hint, Items.Hint, Items.HintCostAfterDiscount(), ItemPurposeType.ForHint, new()
    {
        [VKRDataMgr.VKR_PARAM_CUR_WORD] = _curWord,
        [VKRDataMgr.VKR_PARAM_LEFT_COUNT] = $"{gameController.GetLeftWordCount()}",
    });

    // A new board, a shuffled one, or one word fewer: the next word is looked for again.
    void OnReloadInit()
    {
        foreach (var tile in _hintedCharButtonList)
            tile.OnCancelHinted(recover_char_color: tile.state != CharButton.State.EliminateTween);
        _hintedCharButtonList.Clear();
        GetNextWordPath();
        if (GameApp.Mode == CommonGameType.main)
            GameNotificationMgr.Instance.NextAnswerTip = _curWord;
    }

    void OnShuffleOver() => OnReloadInit();

    void GetNextWordPath()
    {
        (_curWord, HintWordPath) = ("", null);
        if (gameController.IsWin() || gameController.CurLevelInfo is not { } level
            || FindNextWord(level) is not [var first, ..] cells)
            return;
        HintWordPath = new(new(first.X, first.Y), new(cells[^1].X, cells[^1].Y));
        _curWord = string.Concat(HintWordPath.Cells.Select(LevelDataMgr.Instance.GetCharValueByCoordinate));
    }
}
