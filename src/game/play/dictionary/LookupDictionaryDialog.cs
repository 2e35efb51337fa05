/*
 * Shows one page per word in a horizontal strip and moves between them with two buttons. Open
 * packs its arguments into a Bag, which OnFirstShown reads back, cleans, and turns into pages
 * before it asks for the definitions. Answers come back through RequestCallBack, which finds the
 * page by its word. The index cur is the single source for the buttons, the counter and the
 * strip's position, so a change to it must be followed by OnCurChanged.
 */
using Moxlen.Word.Dictionary;
using static Zanth.TransmitKeyValue;

namespace Zanth;

/// <summary>What an opening of the dictionary reports to analytics, by name.</summary>
public enum DictOpenType { none, word, dict }

/// <summary>The definitions of a list of words, a page for each.</summary>
public sealed partial class LookupDictionaryDialog : BaseDialog
{
    const float SlideSeconds = 0.2f;

    public Button preBtn = null!;
    public Button nextBtn = null!;
    public Text percent = null!;
    public Node paging = null!;
    public Node container = null!;
    public ScrollView scrollView = null!;
    public Node outlayerContainer = null!;

    readonly Dictionary<string, DictionaryWordItem> wordPanels = [];
    List<string> wordsList = [];
    int cur;
    OpenDictionaryType type;

    /// <summary>
    /// Needs a non-empty word list and built pages, otherwise the look-up throws.
    /// </summary>
    public DictionaryWordItem currentShow => wordPanels[wordsList[cur]];

    bool HasPrevious => cur > 0;

    bool HasNext => cur + 1 < wordsList.Count;

    public static void Open(OpenDictionaryType from, List<string>? words, int index) => GameViewMgr.Instance.PopupDialogByDef(
        GameViewMgr.LookupDictionaryDialog, new Bag { [KEY_FROM] = from, [KEY_WORDS_TO_TRANSLATE] = words, [KEY_INDEX] = index });

    protected override void OnFirstShown()
    {
        SetData(Args.Get<OpenDictionaryType>(KEY_FROM), Args.Get<IEnumerable<string>>(KEY_WORDS_TO_TRANSLATE) ?? [],
            Args.GetInt(KEY_INDEX));
        // An empty list has to leave here, because the steps below index wordsList[cur].
        if (wordsList.Count == 0)
        {
            Close();
            return;
        }
        DoVKRWork();
        InitWordsPanels();
        paging.Active = wordsList.Count > 1;
        OnCurChanged(quick: true);
        // Comes last because a preloaded word is answered within this very call, and its page must
        // already exist.
        wordsList.ForEach(word => DictionaryController.QueryWord(word, RequestCallBack));
    }

    void SetData(OpenDictionaryType from, IEnumerable<string> words, int index)
    {
        (type, wordsList) = (from, [.. words.Where(word => !string.IsNullOrEmpty(word)).Distinct()]);
        // The index counts in the list as passed, before blanks and repeats are dropped, so the
        // word is looked up again. For CAT, "", CAT, DOG and index 3 the list becomes CAT, DOG and
        // cur is 1. An index out of range ends at 0.
        cur = Math.Max(wordsList.IndexOf(words.ElementAtOrDefault(index) ?? ""), 0);
    }

    void DoVKRWork()
    {
        int openings = ++EventDataMgr.Instance.DictionaryOpenTimes;
        var (openType, word) =
            type == OpenDictionaryType.levelsummaryBtn ? (DictOpenType.dict, "") : (DictOpenType.word, wordsList[cur]);
        GameAnalytics.TrackService?.LogOpenDictionary($"{openType}", word, openings);
    }

    void InitWordsPanels()
    {
        // A lone word has no paging bar, so its page takes the greater height: the container is
        // 1100 high instead of 1030.
        float height = wordsList.Count > 1 ? PageHeight : LonePageHeight;
        container.Height = height + 2 * PageMargin;
        foreach (string word in wordsList)
        {
            wordPanels[word] = DictionaryWordItem.Build(height).Set(page => page.Spell(word));
            outlayerContainer.With(wordPanels[word]);
        }
    }

    void RequestCallBack(string word, Vosk_QueryWordRet answer)
    {
        // The look-up runs on the DictionaryController, so an answer can arrive after this dialog
        // is gone. An answer without definitions sets the page's data to null.
        if (!IsDestroyed)
            wordPanels[word].data =
                ThemeSenses.Leading(answer.queryWordDefinitions?.FirstOrDefault(), LevelDataMgr.Instance.CurLevelInfo?.ThemeName);
    }

    void OnPreClick()
    {
        Debugger.LogD("on pre click");
        // No bounds check here: OnCurChanged leaves the button interactable only while there is a
        // previous word.
        cur--;
        OnCurChanged(quick: false);
    }

    void OnNextClick()
    {
        Debugger.LogD("on next click");
        cur++;
        OnCurChanged(quick: false);
    }

    void OnbtnOKClick() => Close();

    void OnCurChanged(bool quick)
    {
        (preBtn.Interactable, nextBtn.Interactable) = (HasPrevious, HasNext);
        percent.Value = $"{cur + 1}/{wordsList.Count}";
        ChangeShownWord(quick);
    }

    void ChangeShownWord(bool quick)
    {
        currentShow.scrollView.Enabled = true;
        // Runs from 0 for the first page to 1 for the last: the second of three words gives 1 / 2
        // = 0.5. The lower limit of 1 avoids 0 / 0 for a single word.
        var place = new Vector2((float)cur / Math.Max(wordsList.Count - 1, 1), 0);
        // A slide still under way from an earlier press would otherwise compete with the new
        // position.
        scrollView.KillTweens();
        if (quick)
            scrollView.NormalisedPosition = place;
        else
            scrollView.TweenTo(place, SlideSeconds);
    }
}
