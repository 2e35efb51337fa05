/*
 * Holds the state of one press from start to end. Press picks the nodes for press, click and drag
 * by climbing from the node hit to the nearest live handler; Move and Release then use those
 * nodes, wherever the pointer goes. Input moves the pointer to the release point before it calls
 * Release, which reads the position from the shared Pointer. Handlers are reached through Send.
 */
namespace Moxlen.Engine;

/// <summary>Turns presses, moves and releases into the events of the nodes under the pointer.</summary>
sealed class PointerRouter
{
    /// <summary>A click may wander this far before it becomes a drag.</summary>
    const float DragThreshold = 14;

    readonly DisplayList list = new();
    Node? entered;
    Node? pressed;
    Node? clickable;
    Node? draggable;

    public Pointer Pointer { get; } = new();

    public Node? NodeAt(Vector2 position)
    {
        if (!Screen.Bounds.Contains(position))
            return null;
        list.Gather(Runtime.Current.Stage);
        return list.HitTest(Screen.ToCanvas(position))?.Node;
    }

    public void Press(Vector2 position)
    {
        (Pointer.Position, Pointer.PressPosition, Pointer.Delta, Pointer.IsDown) = (position, position, default, true);
        var hit = NodeAt(position);
        clickable = HandlerOf<IPointerClick>(hit);
        draggable = HandlerOf<IDraggable>(hit);
        // A node that only takes clicks still counts as pressed, so it gets its pointer-up.
        pressed = HandlerOf<IPointerDown>(hit) ?? clickable;
        MoveOver(hit);
        Send<IPointerDown>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Move(Vector2 position)
    {
        (Pointer.Delta, Pointer.Position) = (position - Pointer.Position, position);
        // Without a press only the position is kept; nothing is entered or dragged.
        if (!Pointer.IsDown || Pointer.Delta == default)
            return;
        MoveOver(NodeAt(position));
        if (!Pointer.IsDragging && draggable != null && Vector2.Distance(position, Pointer.PressPosition) >= DragThreshold)
            BeginDrag();
        if (Pointer.IsDragging)
            Send<IDraggable>(draggable, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Release(bool mayClick)
    {
        // Settled before any handler runs, since those for pointer-up may change the tree. If both
        // sides are null, Send does nothing.
        bool isClick = mayClick && clickable == HandlerOf<IPointerClick>(NodeAt(Pointer.Position));
        Pointer.IsDown = false;
        LetGo();
        if (isClick)
            Send<IPointerClick>(clickable, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (Pointer.IsDragging)
            Send<IDraggable>(draggable, static (handler, pointer) => handler.OnDragEnd(pointer));
        (clickable, draggable, Pointer.IsDragging) = (null, null, false);
        MoveOver(null);
    }

    public void Wheel(Vector2 notches) =>
        Send<IWheelHandler>(HandlerOf<IWheelHandler>(NodeAt(Pointer.Position)), (handler, _) => handler.OnWheel(notches));

    static Node? HandlerOf<T>(Node? node)
    {
        while (node != null && !node.ComponentList.Exists(static component => component is T && component.IsLive))
            node = node.Parent;
        return node;
    }

    void BeginDrag()
    {
        Pointer.IsDragging = true;
        // A pressed child of a draggable list gets its pointer-up now and loses its click; a node
        // that is itself draggable keeps both until the release.
        if (pressed != draggable)
            LetGo();
        if (clickable != draggable)
            clickable = null;
        Send<IDraggable>(draggable, static (handler, pointer) => handler.OnDragBegin(pointer));
    }

    void LetGo()
    {
        Send<IPointerUp>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        pressed = null;
    }

    void MoveOver(Node? hit)
    {
        var left = entered;
        Pointer.Over = entered = hit;
        // Climbs from the old node and stops at the first ancestor that also holds the new one, so
        // shared parents hear nothing. With no new node, the whole chain is left.
        for (var node = left; node != null && hit?.IsWithin(node) != true; node = node.Parent)
            Send<IPointerExit>(node, static (handler, pointer) => handler.OnPointerExit(pointer));
        for (var node = hit; node != null && left?.IsWithin(node) != true; node = node.Parent)
            Send<IPointerEnter>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    void Send<T>(Node? node, Action<T, Pointer> deliver)
    {
        // The count is read anew each turn because a handler may add or remove components; a null
        // node ends the loop at once.
        for (int i = 0; i < node?.ComponentList.Count; i++)
        {
            // Caught per component, so one that throws does not keep the event from the rest or
            // break off the router's own steps.
            try
            {
                if (node.ComponentList[i] is T handler and Component { IsLive: true })
                    deliver(handler, Pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
