namespace Zanth;

/// <summary>While switched on, draws its node to a local position, fast at first. It switches itself off on arrival.</summary>
public sealed class SpringMover : Component
{
    const float RestDistance = 0.25f;

    public Vector2 Target { get; set; }

    /// <summary>Per second.</summary>
    public float Strength { get; set; } = 14;

    protected override void OnUpdate()
    {
        Enabled = Vector2.Distance(Node.LocalPosition, Target) > RestDistance;
        Node.LocalPosition = Enabled ? Vector2.Lerp(Target, Node.LocalPosition, MathF.Exp(-Strength * Clock.Delta)) : Target;
    }
}
