/*
 * Wraps common changes to a node's place, pivot, size and components, and to a graphic's color, in
 * single calls. The setters for one coordinate or edge copy the vector and leave its other part as
 * it was.
 */
namespace Moxlen.UI;

/// <summary>Shorthands on nodes and graphics that the framework's views share.</summary>
public static class SceneNodeExt
{
    extension(Node node)
    {
        public T GetAddComponent<T>() where T : Component, new() => node.GetOrAdd<T>();

        public Group GetAddCanvasGroup() => node.GetOrAdd<Group>();

        public void SetLocalPosX(float x) => node.LocalPosition = node.LocalPosition with { X = x };

        public void SetLocalPosY(float y) => node.LocalPosition = node.LocalPosition with { Y = y };

        /// <summary>Makes the rectangle fill its parent.</summary>
        public Node ToFull()
        {
            (node.AnchorMin, node.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            // With the anchors on the parent's corners, a zero size delta means exactly the
            // parent's size.
            node.SizeDelta = node.Position = default;
            return node;
        }

        public void ToCenter() => node.Position = default;

        /// <summary>Changes the pivot, and leaves an unscaled rectangle where it is.</summary>
        public void MovePivot(Vector2 pivot)
        {
            // Must be worked out before the pivot changes. For a 200 by 100 rectangle at (10, 20),
            // moving the pivot from (0, 0) to (0.5, 0.5) gives (110, 70). Scale is not counted.
            var place = node.CanvasPosition + (pivot - node.Pivot) * node.Size;
            node.Pivot = pivot;
            node.CanvasPosition = place;
        }

        public void SetBottomOffset(float distance) => node.OffsetMin = node.OffsetMin with { Y = distance };

        // A negative extent comes back positive: (-30, 40) gives (30, 40).
        public Vector2 LocalSize() => Vector2.Abs(node.Size);
    }

    public static void SetColorAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    public static void SetColor(this Graphic graphic, float r, float g, float b, float a) => graphic.Color = new(r, g, b, a);
}
