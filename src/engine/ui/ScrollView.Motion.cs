namespace Moxlen.Engine;

// The finger, the wheel, the glide and the spring. The rates are per second.
public partial class ScrollView
{
    const float Friction = 2.2f;
    const float Stiffness = 14;
    const float WheelRate = 18;

    /// <summary>How quickly the speed of a fling follows that of the finger.</summary>
    const float FlingRate = 25;

    /// <summary>The share of the finger's way that the content follows just past an end.</summary>
    const float Give = 0.5f;

    const float RestSpeed = 8;
    const float RestDistance = 0.25f;

    /// <summary>Far down a long list, positions are this coarse. Mending less would redraw for ever.</summary>
    const float RoundingError = 0.05f;

    [NotCloned] Vector2 velocity;
    [NotCloned] Vector2 draggedThisFrame;
    [NotCloned] Vector2 wheelLeft;

    [field: NotCloned]
    public bool IsDragged { get; private set; }

    Vector2 Axes => new(ScrollsX ? 1 : 0, ScrollsY ? 1 : 0);

    public void StopMoving() => velocity = draggedThisFrame = wheelLeft = default;

    public virtual void OnDragBegin(Pointer pointer)
    {
        IsDragged = true;
        StopMoving();
    }

    public virtual void OnDrag(Pointer pointer)
    {
        if (!IsDragged)
            return;
        var before = Offset;
        var pull = (Viewport.ScreenToLocal(pointer.Position - pointer.Delta) - Viewport.ScreenToLocal(pointer.Position)) * Axes;
        var wanted = Inside(before) + Unstretched(before - Inside(before)) + pull;
        var step = (Inside(wanted) + (Springs ? Stretched(wanted - Inside(wanted)) : default) - before) * Axes;
        Offset = before + step;
        draggedThisFrame += step;
    }

    public virtual void OnDragEnd(Pointer pointer)
    {
        IsDragged = false;
        if (!HasInertia)
            StopMoving();
    }

    public void OnWheel(Vector2 notches)
    {
        velocity = default;
        wheelLeft += WheelStep * Axes * (ScrollsY ? notches : new(notches.X - notches.Y, 0));
    }

    void Move(float seconds)
    {
        if (seconds <= 0)
            return;

        // A finger stops a glide even when it lands on a button, which keeps the press for itself.
        var input = Node.Runtime.Input;
        if (input.WentDown && input.IsDown && !IsDragged && Viewport.ContainsScreenPoint(input.Position))
            StopMoving();
        if (IsDragged || draggedThisFrame != default)
            velocity = Vector2.Lerp(draggedThisFrame / seconds, velocity, MathF.Exp(-FlingRate * seconds));
        draggedThisFrame = default;
        if (IsDragged)
            return;

        var step = new Vector2(ScrollsX ? Coast(0, seconds) : 0, ScrollsY ? Coast(1, seconds) : 0);
        Content.Position -= step;
        RollWheel(seconds);
    }

    /// <summary>How far the offset moves by itself along one axis.</summary>
    float Coast(int axis, float seconds)
    {
        float offset = Offset[axis];
        float speed = velocity[axis];
        float over = offset - Inside(Offset)[axis];
        float step;
        if (Springs && Math.Abs(over) > RestDistance)
        {
            // A critically damped spring, solved exactly.
            float push = (speed + Stiffness * over) * seconds;
            float decay = MathF.Exp(-Stiffness * seconds);
            (step, speed) = ((over + push) * decay - over, (speed - Stiffness * push) * decay);
        }
        else
        {
            speed = Math.Abs(speed) < RestSpeed ? 0 : speed * MathF.Exp(-Friction * seconds);
            step = speed * seconds;
            float beyond = offset + step - Math.Clamp(offset + step, 0, Travel[axis]);
            if (Math.Abs(beyond) > RoundingError && (!Springs || speed == 0))
                (step, speed) = (step - beyond, 0);
        }
        velocity[axis] = speed;
        return step;
    }

    void RollWheel(float seconds)
    {
        if (wheelLeft == default)
            return;
        var start = Inside(Offset);
        wheelLeft = Inside(start + wheelLeft) - start;
        var step = wheelLeft.Length() < 1 ? wheelLeft : wheelLeft * (1 - MathF.Exp(-WheelRate * seconds));
        Content.Position -= step;
        wheelLeft -= step;
    }

    Vector2 Inside(Vector2 offset) => Vector2.Clamp(offset, default, Travel);

    /// <summary>The further past an end the finger pulls, the less the content follows; it never leaves the viewport.</summary>
    Vector2 Stretched(Vector2 pull) => pull * Give / (Vector2.One + Vector2.Abs(pull) * Give / Reach);

    Vector2 Unstretched(Vector2 over) => over / Give / Vector2.Max(Vector2.One - Vector2.Abs(over) / Reach, new(RoundingError));

    Vector2 Reach => Vector2.Max(Viewport.Size, Vector2.One);
}
