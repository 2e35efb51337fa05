namespace Zanth;

/// <summary>What the finger, or the left mouse button, does in this frame.</summary>
public sealed class TouchMgr : Component
{
    public bool CheckTouchDown() => Input.Current.WentDown;

    public bool CheckTouchMoving(out Vector2 screenPos)
    {
        screenPos = Input.Current.IsDown ? Input.Current.Position : default;
        return Input.Current.IsDown;
    }

    /// <summary>A touch that the system took away is no release.</summary>
    public bool CheckTouchUp() => Input.Current is { WentUp: true, WasCancelled: false };
}
