/*
 * Fills the shared lifting frame with a picture and two texts, and no OK button, as a tap on the
 * lifted clue button closes the lesson.
 */
namespace Zanth;

public sealed partial class ClueTipTeachDialog
{
    [Template(TemplateMgr.Dialogs + GameViewMgr.ClueTipTeachDialog)]
    static Node Build() => Frame<ClueTipTeachDialog>("teach_clue_title", (_, _) =>
    [
        Dialog.Medallion(
            LetterTile.Build("A", Palette.Orange).Scaled(0.7f).At(-112, -44).Turned(14),
            LetterTile.Build("?", Palette.Gold).Scaled(0.7f).At(112, 52).Turned(-12),
            Emblem(Icons.Search, 180)),
        Paragraph(Tr("teach_clue_des")),
        Paragraph(Tr("teach_clue_tap")).Coloured(Palette.Ink),
    ]);
}
