/*
 * Keeps an entry's mark and shows the card that fits it. A click flips the mark through Act and
 * then raises onClick, while code that calls SetState changes it silently. Setting data on either
 * kind of item also unmarks it.
 */
namespace Zanth;

/// <summary>An entry of a feedback list, which a click marks or unmarks.</summary>
public abstract class FeedbackItem<TItem> : Control where TItem : FeedbackItem<TItem>
{
    public Node selectedGO = null!;
    public Node unselectedGO = null!;

    public event Action<TItem, bool>? onClick;

    public bool selected { get; private set; }

    public override bool HasHandler => onClick != null;

    public void SetState(bool state) => (selected, selectedGO.Active, unselectedGO.Active) = (state, state, !state);

    /// <summary>
    /// The state changes before the event, so a listener that reads selected sees the new mark.
    /// </summary>
    protected override void Act()
    {
        SetState(!selected);
        onClick?.Invoke((TItem)this, selected);
    }
}

public sealed class FeedbackWordItem : FeedbackItem<FeedbackWordItem>
{
    public Text selectedWord = null!;
    public Text unselectedWord = null!;

    /// <summary>
    /// Both labels hold the same word, so either could be read back.
    /// </summary>
    public string data
    {
        get => selectedWord.Value;
        set
        {
            selectedWord.Value = unselectedWord.Value = value;
            SetState(false);
        }
    }
}

public readonly record struct ProblemData(int index, string description);

public sealed class FeedbackProblemItem : FeedbackItem<FeedbackProblemItem>
{
    public Text description = null!;

    public ProblemData data
    {
        get;
        set
        {
            (field, description.Value) = (value, value.description);
            SetState(false);
        }
    }
}
