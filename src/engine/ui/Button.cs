/*
 * Raises Clicked when Control lets a click or Submit through.
 */
namespace Moxlen.Engine;

public class Button : Control
{
    public event Action? Clicked;

    public override bool HasHandler => Clicked != null;

    protected override void Act() => Clicked?.Invoke();
}
