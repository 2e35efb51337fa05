namespace Moxlen.Engine;

/// <summary>The words of a builder. Each changes the element's node and returns the element, so they chain.</summary>
public static class Placing
{
    extension<T>(T element) where T : IElement
    {
        public T Named(string name) => element.Change(node => node.Name = name);

        public T Sized(float width, float height) => element.Change(node => node.Size = new(width, height));

        public T Sized(float side) => element.Sized(side, side);

        /// <summary>Its centre stands that far from the parent's centre; y is up.</summary>
        public T At(float x, float y) => element.At(Anchor.Centre, x, y);

        /// <summary>Its centre stands that far from a point of the parent; y is up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => element.Change(node =>
        {
            var size = node.Size;
            node.AnchorMin = node.AnchorMax = anchor;
            (node.Size, node.Position) = (size, new(x, y));
        });

        /// <summary>
        /// Its own corner or edge stands that far from the same one of the parent, and it grows away from there.
        /// </summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) => element.At(anchor, x, y).Change(node => node.Pivot = anchor);

        /// <summary>It fills the parent, less a margin.</summary>
        public T Stretched(float margin = 0) => element.Stretched(Padding.All(margin));

        public T Stretched(Padding margins) => element.Change(node =>
        {
            (node.AnchorMin, node.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            node.OffsetMin = new(margins.Left, margins.Bottom);
            node.OffsetMax = new(-margins.Right, -margins.Top);
        });

        public T Scaled(float scale) => element.Change(node => node.Scale = new(scale));

        public T Turned(float degrees) => element.Change(node => node.Rotation = degrees);

        public T Hidden() => element.Change(node => node.Active = false);

        /// <summary>It keeps its own place inside a row, column or grid.</summary>
        public T Floating() => element.Having(new Floating());

        /// <summary>Appends children, from back to front. Null ones are passed over.</summary>
        public T With(params IEnumerable<IElement?> children)
        {
            foreach (var child in children)
                child?.Node.SetParent(element.Node);
            return element;
        }

        /// <summary>Adds components to its node.</summary>
        public T Having(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                element.Node.Add(component);
            return element;
        }

        /// <summary>Changes anything else about it without leaving the chain.</summary>
        public T Set(Action<T> change)
        {
            change(element);
            return element;
        }

        T Change(Action<Node> change)
        {
            change(element.Node);
            return element;
        }
    }

    public static T Coloured<T>(this T graphic, Color color) where T : Graphic => graphic.Set(_ => graphic.Color = color);

    /// <summary>The pointer stops at this graphic.</summary>
    public static T Solid<T>(this T graphic) where T : Graphic => graphic.Set(_ => graphic.TakesPointer = true);

    public static T OnClick<T>(this T button, Action handler) where T : Button => button.Set(_ => button.Clicked += handler);
}
