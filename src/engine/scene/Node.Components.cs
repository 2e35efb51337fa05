namespace Moxlen.Engine;

public sealed partial class Node
{
    // As with the children: made with the first component, with room for one, which is all most nodes carry.
    static readonly List<Component> NoComponents = [];

    List<Component>? componentList;

    public IReadOnlyList<Component> Components => components;

    internal List<Component> ComponentList => components;

    List<Component> components => componentList ?? NoComponents;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component. On a node that is active in the tree, it is created inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        (componentList ??= new(1)).Add(component);
        component.SyncWithNode();
        return component;
    }

    /// <summary>The first component of this node that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                return wanted;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(found => found != null);

    /// <summary>Every <typeparamref name="T"/> on this node and below it, parents first.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node.components.OfType<T>())];

    /// <summary>This node and those below it, parents first, without the branches that are switched off unless asked.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false)
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].Active)
                    waiting.Push(node.children[i]);
            }
        }
    }

    /// <summary>The child of that name, or the descendant at a path such as "panel/title".</summary>
    public Node? Child(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, step) => node?.children.Find(child => child.Name == step));

    /// <summary>The first node of that name at any depth, active or not.</summary>
    public Node? Find(string name) => Subtree(includeInactive: true).FirstOrDefault(node => node.Name == name);

    internal void Remove(Component component)
    {
        component.DestroyComponentNow();
        components.Remove(component);
    }
}
