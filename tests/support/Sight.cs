namespace Zanth.Tests.Support;

/// <summary>What a player can see and reach.</summary>
public static class Sight
{
    public static float OpacityOf(Graphic graphic) => graphic.Alpha * OpacityOf(graphic.Node);

    public static float OpacityOf(Node? node) => node?.Get<Group>() is { Enabled: true } group
        ? group.Alpha * (group.IgnoresParents ? 1 : OpacityOf(node.Parent))
        : node == null ? 1 : OpacityOf(node.Parent);

    /// <summary>Whether a press on the node's middle lands on it.</summary>
    public static bool IsUncovered(Node node) => Input.Current.NodeAt(node.ScreenBounds.Centre)?.IsWithin(node) == true;

    public static bool CanTap(Node node) =>
        node.IsActiveInTree && IsUncovered(node) && node.Get<Control>()?.IsInteractable != false;
}
