/*
 * Has the base class lift the button above the veil, and uses its two hooks to disable the button
 * there and enable it on return.
 */
namespace Zanth;

/// <summary>Explains the super-hint button, which cannot be used meanwhile.</summary>
public sealed partial class SuperhintTeachDialog : LiftingTeachDialog
{
    public void ReorderCharButton(IReadOnlyList<Button> buttons) => LiftButtons(buttons, arrowHeight: 50);

    protected override void OnLifted(Node node) => node.Require<Button>().Interactable = false;

    protected override void OnPutBack(Node node)
    {
        // The button is back under its old parent by now, so this sets its place among its
        // siblings there.
        node.MoveToBack();
        node.Require<Button>().Interactable = true;
    }
}
