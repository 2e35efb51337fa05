/*
 * Puts a tilted letter tile and a firefly above one paragraph and the default OK button, inside
 * the shared lifting frame.
 */
namespace Zanth;

public sealed partial class SuperhintTeachDialog
{
    [Template(TemplateMgr.Dialogs + GameViewMgr.SuperhintTeachDialog)]
    static Node Build() => Frame<SuperhintTeachDialog>("teach_super_hint_title", (_, _) =>
    [
        Dialog.Medallion(LetterTile.Build("W").At(-24, -30).Turned(6), Picture("firefly").Sized(170).At(62, 62)),
        Paragraph(Tr("teach_super_hint_des")),
        OkButton(),
    ]);
}
