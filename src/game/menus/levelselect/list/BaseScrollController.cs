namespace Zanth;

public enum ScrollDirection { Vertical, Horizontal }

/// <summary>
/// Shows a long list through as few cells as cover the view: a cell that scrolls out at one end comes back at the other
/// with a new item. Its node also carries the <see cref="ScrollView"/>.
/// </summary>
public abstract partial class BaseScrollController<T> : Component
{
    public ScrollDirection scrollDirection;

    /// <summary>The list starts at the bottom, or at the right.</summary>
    public bool scrollReverse;
    public float defaultCellSize = 200;
    public float spacing = 20;
    public Padding contentPadding;

    /// <summary>How far beyond each end of the view cells are kept ready.</summary>
    public float activePadding;

    protected ScrollView scrollRect = null!;

    readonly LinkedList<BaseScrollCell<T>> cells = [];
    Vector2 scrollPosition;
    ValueTween? scrollTween;

    /// <summary>What each cell is cloned from.</summary>
    public Node cellObject
    {
        get;
        set => field = value.Get<BaseScrollCell<T>>() != null ? value : throw new ArgumentException($"{value} is no cell.");
    } = null!;

    protected List<T> CellData
    {
        get;
        set
        {
            field = value;
            ReloadData(isReset: true);
        }
    } = [];

    Node Content => scrollRect.Content;

    protected override void OnCreated()
    {
        scrollRect = Node.Require<ScrollView>();
        (Content.AnchorMin, Content.AnchorMax) = StartEdge;
        Content.Pivot = (Content.AnchorMin + Content.AnchorMax) / 2;
        Content.Position = Content.SizeDelta = default;
        scrollRect.Scrolled += OnScrolled;
    }

    /// <summary>From head to tail, hidden placeholders included.</summary>
    protected IReadOnlyCollection<BaseScrollCell<T>> GetCurCells() => cells;

    /// <summary>Where a reset starts.</summary>
    protected virtual Vector2 GetInitedNormalizedPos() => Content.AnchorMin;

    /// <summary>Also asked for the placeholders beyond either end.</summary>
    protected virtual float GetCellSize(int index) => defaultCellSize;

    protected void ReloadData(bool isReset = false)
    {
        ResizeContent();
        if (isReset)
            ResetCells();
        else
            UpdateCells();
        FillCells();
    }

    /// <summary>Call it when cell sizes have changed.</summary>
    protected virtual void ReLayoutCellList()
    {
        ResizeContent();
        if (cells.First is not { } head)
            return;
        var anchor = scrollDirection == ScrollDirection.Vertical && !scrollReverse ? RelayoutFirstCell() ?? head : head;
        for (var link = anchor; link.Next is { } next; link = next)
            PlaceAfter(next.Value, link.Value);
        for (var link = anchor; link.Previous is { } previous; link = previous)
            PlaceBefore(previous.Value, link.Value);
        FillCells();
    }

    /// <summary>Without a time it jumps, and the cells are right by the time that <paramref name="callback"/> runs.</summary>
    protected virtual void ScrollTo(Vector2 pos, Action? callback = null, float scrollTime = -1)
    {
        if (scrollTime > 0)
        {
            ScrollToOnUpdate(pos, onComplete: callback, scrollTime: scrollTime);
            return;
        }
        scrollTween?.Kill();
        scrollRect.NormalisedPosition = pos;
        if (callback == null)
            return;
        OnScrolled(pos);
        callback();
    }

    /// <summary>Without a time it does nothing. A scroll that another replaces never completes.</summary>
    protected virtual Tween? ScrollToOnUpdate(
        Vector2 pos, Action? onUpdate = null, Action? onComplete = null, float scrollTime = -1)
    {
        if (scrollTime <= 0)
            return null;
        scrollTween?.Kill();
        return scrollTween = Tween.Of(this, () => scrollRect.NormalisedPosition, Step, pos, scrollTime).Then(Complete);

        void Step(Vector2 position)
        {
            scrollRect.NormalisedPosition = position;
            onUpdate?.Invoke();
        }

        // The scroll view would report the last step only after the callback.
        void Complete()
        {
            OnScrolled(pos);
            onComplete?.Invoke();
        }
    }

    void OnScrolled(Vector2 pos)
    {
        CycleUseCells(pos - scrollPosition);
        FillCells();
        scrollPosition = pos;
    }

    /// <summary>Puts the first real cell where its index says, and moves the content along so that nothing jumps.</summary>
    LinkedListNode<BaseScrollCell<T>>? RelayoutFirstCell()
    {
        const float Tolerance = 1;
        if (cells.FirstOrDefault(cell => cell.dataIndex >= 0) is not { } first)
            return null;
        float wanted = DistanceOf(Math.Min(first.dataIndex, CellData.Count));
        float error = HeadOf(first) - wanted;
        if (Math.Abs(error) > Tolerance)
        {
            PlaceHead(first, wanted);
            Content.Y -= error;
        }
        return cells.Find(first);
    }
}
