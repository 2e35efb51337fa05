/*
 * Lays out the menu of help topics, with three letter tiles as its emblem. The title starts empty
 * and is kept in helpTitle, because OnFirstShown writes it in capitals. The topic buttons get no
 * OnClick here: their names match the On_..._Click methods, so rename both together.
 */
namespace Zanth;

public sealed partial class HelpDialog
{
    [Template(TemplateMgr.Dialogs + GameViewMgr.HelpDialog)]
    static Node Build() => Dialog.Frame<HelpDialog>(title: null, (view, frame) =>
    {
        view.helpTitle = frame.Title;
        return
        [
            frame.CloseButton(),
            Dialog.Medallion(
                LetterTile.Build("A").Scaled(0.72f).At(-92, -52).Turned(14),
                LetterTile.Build("Z").Scaled(0.72f).At(92, -52).Turned(-14),
                LetterTile.Build("?", Accent.Main).At(0, 48).Turned(-4)),
            Paragraph(Tr("instruction_help_text")),
            Buttons.Main("ButtonNormal", Tr("instruction_normal"), Icons.Play),
            view.btnDailyPuzzle = Buttons.Quiet("ButtonDaily", Tr("instruction_daily"), Icons.Calendar).Node,
            Buttons.Quiet("ButtonOther", Tr("instruction_other"), Icons.Bulb),
        ];
    });
}
