namespace Moxlen.Engine;

/// <summary>One live particle as it looks now, in its emitter's space, or the canvas's for an emitter in world space.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation;

    /// <summary>The length of its longer side.</summary>
    public float Size;

    public Color Color;
    public float Age;
    public float Life;

    internal float BirthSize;
    internal Color BirthColor;
    internal float Spin;
    internal float Flutter;
    internal float Sway;
    internal float SwayRate;

    /// <summary>From 0 up to 1. It keeps particles out of step with each other as they sway, flutter and change frames.</summary>
    internal float Phase;
}
