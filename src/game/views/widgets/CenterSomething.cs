namespace Zanth;

/// <summary>Puts a group of nodes, once, where another one stands.</summary>
public sealed class CenterSomething : Component
{
    public Node[] group = [];
    public Node template = null!;

    protected override void OnFirstShown()
    {
        foreach (var node in group)
            (node.Pivot, node.AnchorMin, node.AnchorMax, node.Position) =
                (template.Pivot, template.AnchorMin, template.AnchorMax, template.Position);
    }
}
