/*
 * Keeps a list of callbacks, each tied to an event type, and runs the matching ones when the node
 * gets a pointer event. The pointer methods only translate the event into a P_EventType for
 * Dispatch, and the Add overloads all end in the same list.
 */
namespace Zanth;

public enum P_EventType { OnClick, OnDown, OnUp, OnEnter, OnExit, CustomEventA, CustomEventB }

readonly record struct EventEntrance(Action? Callback, P_EventType TypeID);

/// <summary>Runs callbacks on the pointer events of its node, in the order of adding.</summary>
public sealed class P_BasicEventTrigger : Component, IPointerClick, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    readonly List<EventEntrance> delegates = [];

    /// <summary>
    /// Nothing merges duplicates, so a callback added twice runs twice. A null callback is stored
    /// and skipped on dispatch.
    /// </summary>
    public void Add(Action? callback, P_EventType type) => delegates.Add(new(callback, type));

    /// <summary>
    /// The argument is captured now: the callback gets the value given here, not one read at the
    /// time of the event.
    /// </summary>
    public void Add<T>(Action<T> callback, T argument, P_EventType type) => Add(() => callback(argument), type);

    public void Add<T, V>(Action<T, V> callback, T first, V second, P_EventType type) => Add(() => callback(first, second), type);

    public void OnPointerClick(Pointer pointer) => Dispatch(P_EventType.OnClick);

    public void OnPointerDown(Pointer pointer) => Dispatch(P_EventType.OnDown);

    public void OnPointerUp(Pointer pointer) => Dispatch(P_EventType.OnUp);

    public void OnPointerEnter(Pointer pointer) => Dispatch(P_EventType.OnEnter);

    public void OnPointerExit(Pointer pointer) => Dispatch(P_EventType.OnExit);

    void Dispatch(P_EventType type)
    {
        // Counted first: what a callback adds waits for the next event.
        for (int i = 0, count = delegates.Count; i < count; i++)
        {
            if (delegates[i].TypeID == type)
                delegates[i].Callback?.Invoke();
        }
    }
}
