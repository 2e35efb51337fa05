namespace Moxlen.Engine;

/// <summary>An invisible rectangle that takes the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => (TakesPointer, Color) = (true, Color.Clear);

    protected internal override void Draw(Painter painter) { }
}
