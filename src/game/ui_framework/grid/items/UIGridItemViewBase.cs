namespace Moxlen.UI;

public delegate void GridItemPointerEvent(Pointer pointer, GridItem? item);

/// <summary>Shows one item of a grid, from the update in which the item comes into view to that in which it leaves.</summary>
public abstract class UIGridItemViewBase : Component, IPointerClick, IPointerDown, IPointerEnter, IPointerExit
{
    const float EnterScale = 0.85f;

    protected UIGridItemViewBase() => Destroyed += () => Bind(null);

    public event GridItemPointerEvent? onPointerClick, onPointerDown, onPointerEnter, onPointerExit;

    [field: NotCloned]
    public GridItem? data { get; private set; }
    public virtual Group canvasGroup => field ??= Node.GetAddCanvasGroup();
    public virtual float noninteractableAlpha => 0.5f;
    public float alpha { get => canvasGroup.Alpha; set => canvasGroup.Alpha = value; }

    /// <summary>While it is off, the view is dimmed and the pointer falls through it.</summary>
    public bool interactable
    {
        get;
        set
        {
            field = canvasGroup.Interactable = canvasGroup.TakesPointer = value;
            alpha = value ? 1 : noninteractableAlpha;
        }
    } = true;

    public virtual void OnPointerClick(Pointer pointer) => onPointerClick?.Invoke(pointer, data);

    public virtual void OnPointerDown(Pointer pointer) => onPointerDown?.Invoke(pointer, data);

    public virtual void OnPointerEnter(Pointer pointer) => onPointerEnter?.Invoke(pointer, data);

    public virtual void OnPointerExit(Pointer pointer) => onPointerExit?.Invoke(pointer, data);

    public virtual void OnCommitData(GridItem? item) => Bind(item);

    public virtual void OnDataPropertyChanged(string key, object? newValue, object? oldValue) { }

    /// <summary>For a list with measured sizes. It is asked of a hidden view, which is bound to no item.</summary>
    public virtual Vector2 MeasureSize(GridItem item) => default;

    /// <summary>What the enter and exit animations move: the first child.</summary>
    public Node? GetAnimNode() => Node.Children.FirstOrDefault();

    /// <summary>Shrinks and hides the first child. It stays so unless <see cref="PlayEnterAnim"/> is overridden.</summary>
    public virtual void InitForEnterAnim()
    {
        if (GetAnimNode() is { } node)
            (node.Scale, node.GetAddCanvasGroup().Alpha) = (new(EnterScale), 0);
    }

    public virtual void PlayEnterAnim() { }

    public virtual void PlayExitAnim() { }

    void Bind(GridItem? item)
    {
        data?.OnPropertyChanged -= OnDataPropertyChanged;
        data = item;
        data?.OnPropertyChanged += OnDataPropertyChanged;
    }
}
