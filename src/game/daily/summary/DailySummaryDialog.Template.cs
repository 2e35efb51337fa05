/*
 * Builds the dialog's node tree and fills the view fields that the dialog's logic uses. Title,
 * clue, words and dictionary button share the content group, so they fade together; the confetti
 * stands outside it.
 */
namespace Zanth;

public sealed partial class DailySummaryDialog
{
    [Template(TemplateMgr.Dialogs + GameViewMgr.DailySummaryDialog)]
    static Node Build() => View<DailySummaryDialog>((view, root) =>
    {
        view.scene = LevelSummaryEffect.Build(root, isDailySummary: true);
        view.content = Layer("content").Having(SummaryLook.Entrance()).Add<Group>().With(
            view.textTitle = SummaryLook.Title(),
            view.textClue = SummaryLook.Theme(),
            view.answerContainer = SummaryLook.Words(),
            view.btnDictionary = SummaryLook.DictionaryButton().Node);
        root.With(SummaryLook.Confetti(), view.content);
        SummaryLook.Fades(root);
    });
}
