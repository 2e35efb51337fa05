namespace Moxlen.Engine;

/// <summary>
/// Lifts a subtree out of the tree's order: it is drawn over everything of a lower order. The tree itself is at 0.
/// </summary>
public sealed class Sorting : Component
{
    public int Order { get; set => SetLook(ref field, value); }
}
