namespace Moxlen.UI;

/// <summary>A view that fills the screen layer. One is current at a time.</summary>
public class ScreenView : UIView
{
    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        Node.ToFull();
    }
}
