namespace Zanth;

/// <summary>Changes the order in which a subtree is drawn, and remembers the order to go back to.</summary>
public sealed class RendererSorting : Component
{
    public Sorting? Renderer;

    /// <summary>Kept for the caller: everything is drawn in one layer, by order alone.</summary>
    public string SortingLayer { get; private set; } = "";

    public int SortingOrderInLayer { get; private set; }

    public int DefaultSortingOrder { get; private set; }

    public Sorting Init()
    {
        Renderer ??= Node.GetOrAdd<Sorting>();
        DefaultSortingOrder = Renderer.Order;
        return Renderer;
    }

    public void SetLayer(int sortOrder, string? layerName = null)
    {
        (SortingOrderInLayer, SortingLayer) = (sortOrder, layerName ?? SortingLayer);
        UpdateSortingLayer();
    }

    public void SetLayerToDefault() => SetLayer(DefaultSortingOrder);

    public void UpdateSortingLayer() => (Renderer ?? Init()).Order = SortingOrderInLayer;

    protected override void OnFirstShown() => Init();
}
