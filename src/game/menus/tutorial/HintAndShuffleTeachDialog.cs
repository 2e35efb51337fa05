namespace Zanth;

/// <summary>Explains the hint and shuffle buttons. Its opener hands out the gift that it shows.</summary>
public sealed partial class HintAndShuffleTeachDialog : LiftingTeachDialog
{
    public void ReorderCharButton(IReadOnlyList<Button> buttons) => LiftButtons(buttons, arrowHeight: 80);
}
