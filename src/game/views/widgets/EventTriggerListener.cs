/*
 * Passes the pointer callbacks that the engine makes on this component on to events, most of which
 * hand their subscribers the node. Get adds the listener to a node that has none, so callers that
 * ask for the same node share one set of events. Subscribers use += and -=, since an event cannot
 * be assigned from outside.
 */
namespace Zanth;

/// <summary>
/// The pointer events of a node, for anyone to subscribe to: <c>EventTriggerListener.Get(node).onClick +=
/// Handler</c>.
/// </summary>
public sealed class EventTriggerListener : Component, IPointerClick, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    public delegate void VoidDelegate(Node node);

    public event VoidDelegate? onClick;
    public event VoidDelegate? onPress;
    public event VoidDelegate? onEnter;
    public event VoidDelegate? onExit;
    public event VoidDelegate? onRelease;
    public event Action<Pointer>? onReleaseWithData;

    public static EventTriggerListener Get(IElement element) => element.Node.GetOrAdd<EventTriggerListener>();

    public void OnPointerClick(Pointer pointer) => onClick?.Invoke(Node);

    public void OnPointerDown(Pointer pointer) => onPress?.Invoke(Node);

    public void OnPointerEnter(Pointer pointer) => onEnter?.Invoke(Node);

    public void OnPointerExit(Pointer pointer) => onExit?.Invoke(Node);

    public void OnPointerUp(Pointer pointer)
    {
        onRelease?.Invoke(Node);
        // Runs after the onRelease subscribers, and hands over the pointer itself instead of the
        // node.
        onReleaseWithData?.Invoke(pointer);
    }
}
