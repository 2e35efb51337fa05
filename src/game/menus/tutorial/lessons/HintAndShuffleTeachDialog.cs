namespace Zanth;

/// <summary>Explains the hint and shuffle buttons. Its opener hands out the gift that it shows.</summary>
public sealed partial class HintAndShuffleTeachDialog : LiftingTeachDialog
{
    public Button btnOk = null!;

    public void ReorderCharButton(IReadOnlyList<Button> buttons)
    {
        foreach (var button in buttons)
            OnTapOf(button, NudgeOk);
        LiftButtons(buttons, arrowHeight: 80);
    }

    // The lifted buttons do nothing yet, so a tap on one shows the way on.
    void NudgeOk()
    {
        btnOk.Node.KillTweens(complete: true);
        btnOk.Node.TweenScale(1.08f, 0.14f).Yoyo(4);
    }
}
