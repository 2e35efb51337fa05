/*
 * Fills the grid with one clone of the template per word and passes clicks on, first as a word
 * with its new mark, then as the item itself.
 */
namespace Zanth;

public sealed class DialogNotGoodWordSkin : CloseableDialog
{
    public Text levelTheme = null!;
    public FeedbackWordItem wordTemplate = null!;
    public Node wordContainer = null!;
    public Button submitBtn = null!;
    public List<FeedbackWordItem> allWordItems = [];

    public event Action? onBadWordSubmit;

    public event Action<bool, string>? onSelectionChange;

    public event Action<FeedbackWordItem, bool>? onWordItemClick;

    /// <summary>
    /// Call it after the dialog is switched on: the view's OnSwitchedOn empties wordContainer and
    /// would take the new words with it.
    /// </summary>
    public void SetData(IEnumerable<string> words, string theme)
    {
        levelTheme.Value = theme;
        allWordItems = [.. words.Select(AddItem)];
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        submitBtn.Clicked += () => onBadWordSubmit?.Invoke();
    }

    FeedbackWordItem AddItem(string word)
    {
        var item = wordTemplate.Clone(wordContainer).Named(word);
        item.onClick += OnItemClick;
        item.data = word;
        // The template is hidden, so its clone has to be switched on.
        item.Node.Active = true;
        return item;
    }

    void OnItemClick(FeedbackWordItem item, bool selected)
    {
        onSelectionChange?.Invoke(selected, item.data);
        onWordItemClick?.Invoke(item, selected);
    }
}
