namespace Zanth;

// The view tree. The game has one camera, so "UI" space is world space.
public static partial class Utility
{
    public static void RemoveAllChildren(Node node)
    {
        foreach (var child in node.Children.Reverse())
            child.Destroy();
    }

    public static T? FindInParent<T>(Node node) where T : class => node.GetAbove<T>();

    /// <summary>Appends what lies below the node, depth first, active or not.</summary>
    public static void FindInChild<T>(Node node, List<T> found) where T : class =>
        found.AddRange(GetTypeArray<T>(node.Subtree(includeInactive: true).Skip(1)).OfType<T>());

    public static T?[] GetTypeArray<T>(IEnumerable<Node> nodes) where T : class => [.. nodes.Select(node => node.Get<T>())];

    public static Vector2 screen2world(Vector2 point) => Screen.ToWorld(point);

    public static Vector2 screen2UIWorld(Vector2 point) => Screen.ToWorld(point);

    public static Vector2 world2screen(Vector2 point) => Screen.FromWorld(point);

    public static Vector2 world2UIScreen(Vector2 point) => Screen.FromWorld(point);

    public static bool IsPointerOverUIObject(Vector2 screenPoint) => Input.Current.NodeAt(screenPoint) != null;

    /// <summary>The bottom left corner of the box around the node, in world units.</summary>
    public static Vector2 GetCornerDown(Node node) => Screen.ToWorld(node.ScreenBounds.Min);

    /// <summary>The top right corner of the box around the node, in world units.</summary>
    public static Vector2 GetCornerUp(Node node) => Screen.ToWorld(node.ScreenBounds.Max);

    /// <summary>A text takes its font by name, so this is the name; null, with an error, when there is no such font.</summary>
    public static string? loadFont(string name)
    {
        if (Resources.Exists(GameConst.ResourcePath_Fonts + name))
            return name;
        Debugger.LogDError($"error in loadFont file: {name}");
        return null;
    }
}
