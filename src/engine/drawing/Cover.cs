namespace Moxlen.Engine;

/// <summary>
/// Draws nothing, and says that the graphics over it fill its rectangle with colours that nothing shows through, as
/// a painted scene does whose pictures meet edge to edge: what moves under it then changes nothing that is seen. Like
/// any solid it is trusted only at full opacity, so a scene that fades still shows what lies beneath.
/// </summary>
public sealed class Cover : Graphic
{
    protected internal override Rect Solid => Node.Rect;

    protected internal override void Draw(Painter painter) { }
}
