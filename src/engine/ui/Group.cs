namespace Moxlen.Engine;

/// <summary>An opacity group: its three values apply to the whole subtree, on top of those of the groups above.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>When false, controls below ignore the pointer, though it still stops at them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer falls through everything below.</summary>
    public bool TakesPointer { get; set; } = true;

    public bool IgnoresParents { get; set => SetLook(ref field, value); }

    /// <summary>Whether every group on and above <paramref name="node"/> lets its controls work.</summary>
    public static bool Allows(Node? node) => node?.Get<Group>() is { Enabled: true } group
        ? group.Interactable && (group.IgnoresParents || Allows(node.Parent))
        : node == null || Allows(node.Parent);
}
