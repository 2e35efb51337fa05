/*
 * Lists the problems as clones of a template, with noneItem at the end, and reports changes of
 * their marks by index. A click reaches OnItemClick after the item has flipped itself; the handler
 * announces it, then unmarks whatever it excludes and announces that too.
 */
namespace Zanth;

/// <summary>A list of problems. The last one means none of the others, so it and they exclude each other.</summary>
public sealed class DialogOtherProblemsSkin : CloseableDialog
{
    public FeedbackProblemItem noneItem = null!;
    public FeedbackProblemItem problemTemplate = null!;
    public Node problemsContainer = null!;
    public Button submitBtn = null!;
    public List<FeedbackProblemItem> allNormalItems = [];

    public event Action? onSubmit;

    public event Action<bool, int>? onSelectionChange;

    public event Action<FeedbackProblemItem, bool>? onProblemItemClick;

    public IEnumerable<FeedbackProblemItem> AllItems => allNormalItems.Append(noneItem);

    /// <summary>With no problems the list stays empty, and the dialog can only be closed.</summary>
    public void SetData(IReadOnlyList<string> problems)
    {
        if (problems.Count == 0)
            return;
        // Three problems give problem1 and problem2 with indices 0 and 1, and noneItem with index
        // 2. The list is built at once, not lazily, so the clones are attached before noneItem and
        // stand above it.
        allNormalItems = [.. problems.SkipLast(1).Select((text, index) =>
            List(problemTemplate.Clone().Named($"problem{index + 1}"), new(index, text)))];
        List(noneItem, new(problems.Count - 1, problems[^1]));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        submitBtn.Clicked += () => onSubmit?.Invoke();
    }

    FeedbackProblemItem List(FeedbackProblemItem item, ProblemData problem)
    {
        problemsContainer.Attach(item.Node);
        item.onClick += OnItemClick;
        item.data = problem;
        item.Node.Active = true;
        return item;
    }

    /// <summary>
    /// A click on noneItem announces false for the normal items whether or not they were marked, so
    /// listeners must accept a false for an unmarked one.
    /// </summary>
    void OnItemClick(FeedbackProblemItem item, bool selected)
    {
        Announce(item, selected);
        if (item == noneItem)
            allNormalItems.ForEach(Deselect);
        else if (noneItem.selected)
            Deselect(noneItem);
    }

    /// <summary>
    /// SetState raises no onClick, so this does not lead back into OnItemClick.
    /// </summary>
    void Deselect(FeedbackProblemItem item)
    {
        item.SetState(false);
        Announce(item, false);
    }

    void Announce(FeedbackProblemItem item, bool selected)
    {
        onSelectionChange?.Invoke(selected, item.data.index);
        onProblemItemClick?.Invoke(item, selected);
    }
}
