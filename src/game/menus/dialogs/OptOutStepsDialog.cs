namespace Zanth;

/// <summary>A page that tells how to turn off personalised ads. It only closes.</summary>
public sealed class OptOutStepsDialog : BaseDialog
{
    const int StepCount = 3;

    [Template(TemplateMgr.Dialogs + GameViewMgr.OPTOUTSTEPSDialog)]
    static Node Build() => Dialog.Frame<OptOutStepsDialog>("optout_title", (view, frame) =>
    [
        frame.CloseButton().OnClick(() => view.Close()),
        Dialog.Medallion(Disc(Palette.Blue, 200), Icon(Icons.Shield, 136)),
        Paragraph(Tr("optout_intro")),
        .. Enumerable.Range(1, StepCount).Select(Step),
        Buttons.Main("ButtonOk", Tr("btn_common_ok")).OnClick(() => view.Close()),
    ]);

    static RowLayout Step(int number) => Row(
        Gap,
        Disc(Palette.Purple, 76).InAccent().With(Label($"{number}", 44).Coloured(Color.White)),
        Paragraph(Tr($"optout_step_{number}"), width: 620, size: 40).Coloured(Palette.Ink).Aligned(Anchor.Left));
}
