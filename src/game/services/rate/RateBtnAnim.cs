namespace Moxlen.UIPackage;

/// <summary>Pops its node in, each time that it becomes active.</summary>
public sealed class RateBtnAnim : Component
{
    const float Overshoot = 1.06f;
    const float GrowTime = 0.15f;
    const float SettleTime = 0.18f;

    protected override void OnSwitchedOn()
    {
        Node.KillTweens();
        Node.Scale = Vector2.Zero;
        new TweenSequence(Node).Add(Node.TweenScale(Overshoot, GrowTime)).Add(Node.TweenScale(1, SettleTime));
    }
}
