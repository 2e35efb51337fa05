namespace Moxlen.Engine;

/// <summary>
/// A rectangle in the tree, carrying components. A new node stands outside the tree and none of its hooks run,
/// so a builder can set everything up before it is attached.
/// </summary>
public sealed partial class Node(string name = "") : IElement
{
    // Most nodes are leaves, and most of the rest have a child or two: a node makes its list with its first child, with
    // room for one. The empty list that stands in before is shared, and nothing ever adds to it.
    static readonly List<Node> NoChildren = [];

    List<Node>? childList;

    public Runtime Runtime { get; } = Runtime.Current;

    public string Name { get; set; } = name;

    /// <summary>A free label by which a node can be found.</summary>
    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SyncActivity();
            Parent?.ChildrenChanged();
        }
    } = true;

    /// <summary>Active, with only active nodes above it, all the way up to the stage.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the siblings. An index beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;
            int index = Math.Clamp(value, 0, Parent.children.Count - 1);
            if (Parent.children[index] == this)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(index, this);
            Parent.ChildrenChanged();
        }
    }

    Node IElement.Node => this;

    internal bool IsPersistent { get; private set; }

    internal List<Node> ChildList => children;

    List<Node> children => childList ?? NoChildren;

    /// <summary>Counts the changes to how the node looks, so that a frame can tell what to draw anew.</summary>
    internal int Changes { get; private set; }

    /// <summary>A new, empty node at the top of the current scene.</summary>
    public static Node Spawn(string name) => Runtime.Current.Stage.Attach(new Node(name));

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>
    /// Appends this node to <paramref name="parent"/>, keeping either its local values or its pose on the screen.
    /// </summary>
    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        if (IsDestroyed)
            return;
        if (parent.IsDestroyed || parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put under {parent}.");

        var pose = keepWorldPose ? CurrentPose() : default;
        Unlink();
        Parent = parent;
        (parent.childList ??= new(1)).Add(this);
        if (keepWorldPose)
            Restore(pose);
        Resize();
        SyncActivity();
        parent.ChildrenChanged();
    }

    /// <summary>Appends <paramref name="child"/> with its local values, and returns the child.</summary>
    public Node Attach(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves this node to the top of the tree, where it survives scene changes.</summary>
    public Node KeepAcrossScenes()
    {
        IsPersistent = true;
        if (Parent != Runtime.Stage)
            SetParent(Runtime.Stage);
        return this;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Destroys the subtree at the frame's end.</summary>
    public void Destroy() => Runtime.Lifecycle.Doom(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        DestroySubtree();
        Unlink();
    }

    /// <summary>Destroys every child at the frame's end.</summary>
    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    /// <summary>Asks for a new picture, if this node can be seen.</summary>
    public void Redraw()
    {
        if (!IsActiveInTree)
            return;
        Runtime.NeedsDraw = true;
        Changes++;

        // A leaf that draws nothing itself can show only through a graphic above it that reads it, as the cells of a cover do.
        if (children.Count == 0 && Parent != null && !HasLiveGraphic())
            Parent.Changes++;
    }

    /// <summary>Asks for a new picture for a change that the graphic itself tells apart, as an emitter's particles do.</summary>
    internal void AskForFrame()
    {
        if (IsActiveInTree)
            Runtime.NeedsDraw = true;
    }

    /// <summary>Lays out this subtree at once, for code that needs sizes or places before the frame's own layout.</summary>
    public void LayOutNow() => Layouts.RunBelow(this);

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    internal static Node MakeStage() => new("Stage") { SizeDelta = Screen.Size, IsActiveInTree = true };

    void Unlink()
    {
        Parent?.children.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }

    void ChildrenChanged()
    {
        Redraw();
        Get<Layout>()?.MarkDirty();
    }

    bool HasLiveGraphic()
    {
        foreach (var component in components)
        {
            if (component is Graphic { IsLive: true })
                return true;
        }
        return false;
    }

    void DestroySubtree()
    {
        IsDestroyed = true;
        foreach (var child in children.ToArray())
            child.DestroySubtree();
        foreach (var component in components.ToArray())
            component.DestroyComponentNow();
    }

    // Every flag is settled before any hook runs, so that a hook sees the whole subtree as it will be.
    void SyncActivity()
    {
        if (IsActiveInTree == ShouldBeActive)
            return;
        var affected = new List<Component>();
        SettleFlags(affected);
        foreach (var component in affected)
            component.SyncWithNode();
    }

    bool ShouldBeActive => Active && !IsDestroyed && Parent is { IsActiveInTree: true };

    void SettleFlags(List<Component> affected)
    {
        if (IsActiveInTree == ShouldBeActive)
            return;
        IsActiveInTree = ShouldBeActive;
        foreach (var child in children)
            child.SettleFlags(affected);
        affected.AddRange(components);
    }
}
