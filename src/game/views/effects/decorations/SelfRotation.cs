namespace Zanth;

/// <summary>Turns its node steadily.</summary>
public sealed class SelfRotation1 : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public int Speed;

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + Speed * Clock.Delta) % 360;
}

/// <summary>Turns its node in steps, like the hand of a clock.</summary>
public sealed class SelfRotation2 : Component
{
    public float angle;
    public float Interval;

    double mTime;

    protected override void OnUpdate()
    {
        if (Clock.Time - mTime > Interval)
            (mTime, Node.Rotation) = (Clock.Time, (Node.Rotation + angle) % 360);
    }
}
