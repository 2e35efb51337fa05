namespace Zanth;

/// <summary>A page that tells what holds for personalised ads in this build. It only closes.</summary>
public sealed class OptOutStepsDialog : BaseDialog
{
    const int PointCount = 3;

    [Template(TemplateMgr.Dialogs + GameViewMgr.OPTOUTSTEPSDialog)]
    static Node Build() => Dialog.Frame<OptOutStepsDialog>("optout_title", (view, frame) =>
    [
        frame.CloseButton().OnClick(() => view.Close()),
        Dialog.Medallion(Disc(Palette.Blue, 200), Icon(Icons.Shield, 136)),
        Paragraph(Tr("optout_intro")),
        .. Enumerable.Range(1, PointCount).Select(Point),
        Buttons.Main("ButtonOk", Tr("btn_common_ok")).OnClick(() => view.Close()),
    ]);

    // There are no steps to take on the desktop, so the points are ticked rather than numbered.
    static RowLayout Point(int number) => Row(
        Gap,
        Disc(Palette.Purple, 76).InAccent().With(Icon(Icons.Check, 48).Coloured(Color.White)),
        Paragraph(Tr($"optout_step_{number}"), width: 620, size: 40).Coloured(Palette.Ink).Aligned(Anchor.Left));
}
