/*
 * Shows the general-purpose dialogs: tips, a title with content, confirmations and the opt-out
 * steps. Dialogs whose input needs no translated text go through Studio.Dialog, while the others
 * start the game first and fill the Bag afterwards.
 */
using static Zanth.TransmitKeyValue;

namespace Zanth.Tools;

sealed class CommonDialogPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages() =>
    [
        new("common-tip", studio => Tip(studio, GameViewMgr.CommonTipDialog, "", words => words)),
        new("common-tip-rich", studio =>
            Tip(studio, GameViewMgr.CommonTipWithRichTextDialog, "Zanth", words => $"<color=#F0525B>Oh!</color> {words}")),
        new("common-title-and-content", studio =>
        {
            // The texts are read once the game, and with it the language, is there.
            var game = studio.Bare();
            // Studio.Dialog takes a Bag that is built before its game starts, which is too early
            // for Ui.Tr.
            game.Open<BaseView>(GameViewMgr.TitleAndContentDialog,
                new Bag { [KEY_TITLE] = Ui.Tr("teach_welcome_title"), [KEY_CONTENT] = Ui.Tr("teach_content_step_4") });
            game.Play(1);
            return game;
        }),
        new("common-confirm", studio => studio.Dialog(GameViewMgr.ConfirmDialog, [])),
        new("common-confirm-cost", studio => studio.Dialog(GameViewMgr.ConfirmDialog, new Bag
        {
            [KEY_TYPE] = ConfirmDialog.ConfirmStyle.eAll,
            [KEY_COUNT] = 50,
            [KEY_BUTTON_LAYOUT] = ConfirmDialog.LayoutStyle.eCancelLeft,
            [KEY_CONTENT_LAYOUT] = ConfirmDialog.ContentPosStyle.eUpperPos,
        })),
        new("common-opt-out", studio => studio.Dialog(GameViewMgr.OPTOUTSTEPSDialog, landscape: 3)),
    ];

    /// <summary>
    /// The style function lets a caller dress up a text that can't be read before the game is
    /// there: one page passes the words through unchanged, the other puts a coloured "Oh!" in
    /// front. Nothing is played here, so the dialog is returned as soon as it is opened.
    /// </summary>
    static Tests.Support.TestGame Tip(Studio studio, string dialog, string title, Func<string, string> style)
    {
        var game = studio.Bare(2);
        game.Open<CommonTipDialog>(dialog, new Bag
        {
            [KEY_TITLE] = title,
            [KEY_CONTENT] = style(Ui.Tr("loading_timeout")),
            [KEY_TAG] = Ui.Tr("btn_common_ok"),
        });
        return game;
    }
}
