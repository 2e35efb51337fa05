/*
 * Shows the found words in up to four rows and the current swipe beneath the row being filled.
 * Messages drive it: each pressed letter goes to ShowPressedWord, and a right answer goes through
 * AddWord, which picks a row and attaches an item. On a level load the strip is emptied and, in
 * the main and daily modes, refilled from saved progress by Restore. FoundedWords, rowIndex and
 * the row nodes must change together, so they are reset together in OnLevelLoad.
 */
namespace Zanth;

/// <summary>The strip above the board: the words found so far, and below them the letters under the finger.</summary>
public sealed partial class AnswerArea : MessageListener
{
    public const int MaxRowCount = 4;
    const float RowPitch = 62;
    const float EstimatedMargins = 60;
    const float PressedFadeSeconds = 0.2f;
    const float WinFadeSeconds = 0.5f;
    const float ShakeReach = 10;
    const float ShakeSeconds = 0.08f;
    const int ShakePasses = 4;

    public Node pressedLayer = null!;
    public Group cgAnswerArea = null!;

    /// <summary>Holds the rows and nothing else, so the summary can take a copy of it.</summary>
    public Node rowsLayer = null!;

    public RowLayout[] rows = [];
    public Group cgPressedContent = null!;
    public Slab pressedBg = null!;
    public Text pressedText = null!;
    public Action<Bag>? onAnswerClick;

    Vector2 pressedWordPosOriginal;
    int rowIndex;

    /// <summary>The live list, in the order found.</summary>
    public List<string> FoundedWords { get; } = [];

    protected override void OnCreated()
    {
        // The place that belongs to row 0. EnterRow measures from it each time, so offsets never
        // add up.
        pressedWordPosOriginal = pressedLayer.Position;
        ClearPressedWord();
    }

    protected override void OnFirstShown()
    {
        Listen(GameEventType.Msg_LevelOnLoad, OnLevelLoad);
        Listen(GameEventType.Msg_PressedNewButton, message => ShowPressedWord(WordOf(message)));
        Listen(GameEventType.Msg_OnAnswerCorrect, OnCorrectAnswer);
        Listen(GameEventType.Msg_OnAnswerTooShort, () => ShowPressedWord(Tr("too_short_word_found")));
        Listen(GameEventType.Msg_OnAnswerInCorrect, OnIncorrectAnswer);
        Listen(GameEventType.Msg_ColorThemeChanged, WearTheme);
        Listen(GameEventType.Msg_LevelWin, OnLevelWin);
    }

    /// <summary>
    /// Fits only messages whose body is a Bag. The incorrect-answer message carries an AnswerResult
    /// instead.
    /// </summary>
    static string WordOf(MessageEvent message) => message.BodyAs<Bag>().GetText(GameController.PressedWordKey);

    void WearTheme() => pressedBg.Color = GameSprites.Instance.GetColorThemeColor(LevelDataMgr.Instance.GetCurColorTheme());

    void OnLevelLoad()
    {
        // Stops a Restore that is still under way, which would otherwise go on adding the last
        // level's words.
        StopRoutines();
        // The fade begun by OnLevelWin may still run and would pull the alpha back down after it
        // is set to 1.
        cgAnswerArea.KillTweens();
        cgAnswerArea.Alpha = 1;
        foreach (var item in rowsLayer.AllBelow<AnswerWordItem>())
            item.Node.DestroyNow();
        FoundedWords.Clear();
        EnterRow(0);
        if (GameApp.Mode is CommonGameType.main or CommonGameType.daily)
            Run(Restore([.. ILevelProgress.Current.GetAllFoundWord()]));
    }

    /// <summary>
    /// Adds one word a frame. An item takes its real width only when first shown, and Fits needs
    /// that width to place the next word.
    /// </summary>
    IEnumerator<Wait> Restore(List<string> words)
    {
        foreach (string word in words)
        {
            AddWord(word);
            yield return Wait.Frame;
        }
    }

    void OnCorrectAnswer(MessageEvent message)
    {
        AddWord(WordOf(message));
        ClearPressedWord();
    }

    void OnIncorrectAnswer(MessageEvent message)
    {
        // These two results keep the word in view while it shakes; the shake clears it at the end.
        // Other results clear it at once.
        if (message.Body is AnswerResult.TwoLetter or AnswerResult.NotAWord)
            Shake();
        else
            ClearPressedWord();
    }

    void OnLevelWin()
    {
        cgAnswerArea.TweenAlpha(0, WinFadeSeconds).Ease(Ease.Linear);
        // Clears the saved words only; FoundedWords keeps its content until the next level loads.
        if (GameApp.Mode == CommonGameType.main)
            LevelDataMgr.Instance.ClearLevelFoundWord();
    }

    void AddWord(string word)
    {
        FoundedWords.Add(word);
        if (!Fits(word, rows[rowIndex]))
            EnterRow(Math.Min(rowIndex + 1, MaxRowCount - 1));

        var item = TemplateMgr.Instance.loadItemTemplate(AnswerWordItem.TemplateName)!.Instantiate().Require<AnswerWordItem>();
        (item.Content, item.onClick) = (word, onAnswerClick);
        rows[rowIndex].Node.Attach(item.Node);
    }

    /// <summary>
    /// The new word's width is estimated, as its item does not exist yet. Five letters count as 5 *
    /// 30 + 60 = 210, so they fit a row of 980 with 770 taken, but not with 771.
    /// </summary>
    static bool Fits(string word, RowLayout row)
    {
        float taken = row.Node.Children.Sum(item => item.Width + row.Padding.Total.X);
        return taken + word.Length * AnswerWordItem.FontSize + EstimatedMargins <= row.Node.Width;
    }

    /// <summary>
    /// The pressed word follows the row in use: for index 2 it sits 124 below its first place.
    /// </summary>
    void EnterRow(int index)
    {
        rowIndex = index;
        pressedLayer.Position = pressedWordPosOriginal - new Vector2(0, index * RowPitch);
    }

    void ShowPressedWord(string word)
    {
        // A shake that ran on would wipe the next swipe's letters when it ends.
        StopShake();
        // Read before the text is replaced. Only the first letter of a swipe starts the fade;
        // later ones just widen the background.
        bool wasEmpty = pressedText.Value == "";
        pressedText.Value = word;
        if (word == "")
        {
            cgPressedContent.KillTweens();
            cgPressedContent.Alpha = 0;
            return;
        }
        AdjustPressedAreaSize(fadesIn: wasEmpty);
    }

    void AdjustPressedAreaSize(bool fadesIn)
    {
        // Adds one font size to the text's width, so 200 of text at size 68 gives 268.
        pressedBg.Node.Width = pressedText.PreferredWidth + pressedText.Size;
        if (fadesIn)
            cgPressedContent.TweenAlpha(1, PressedFadeSeconds).Ease(Ease.Linear);
    }

    void ClearPressedWord() => ShowPressedWord("");

    void Shake()
    {
        StopShake();
        cgPressedContent.Node.TweenX(ShakeReach, ShakeSeconds).Yoyo(ShakePasses).Then(ClearPressedWord);
    }

    void StopShake()
    {
        cgPressedContent.Node.KillTweens();
        // A shake cut short can leave the content off centre.
        cgPressedContent.Node.X = 0;
    }
}
