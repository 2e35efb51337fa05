namespace Moxlen.UI;

/// <summary>The size of an item view in a list. A template without one gets the grid's item size.</summary>
public sealed class LayoutElement : Component
{
    public Vector2 minSize;
}
