/*
 * Opens the shared tip and confirmation dialogs by name in a bare game and checks what they show
 * and what they answer. Input goes in as a bag of keyed values, and the answer comes back through
 * the callback given to Open.
 */
using static Zanth.ConfirmDialog;
using static Zanth.TransmitKeyValue;

namespace Zanth.Tests;

public class CommonDialogTests
{
    [Theory]
    [InlineData(GameViewMgr.CommonTipDialog, "btn_Close", null)]
    [InlineData(GameViewMgr.CommonTipWithRichTextDialog, "btn_Close", null)]
    [InlineData(GameViewMgr.TitleAndContentDialog, "ButtonOk", null)]
    [InlineData(GameViewMgr.TitleAndContentDialog, "Close", null)]
    [InlineData(GameViewMgr.ConfirmDialog, "BtnOK", true)]
    [InlineData(GameViewMgr.ConfirmDialog, "BtnCancel", false)]
    public void A_double_tap_answers_once(string dialog, string button, bool? result)
    {
        using var game = TestGame.Bare();
        List<Bag?> answers = [];
        game.Open<BaseDialog>(dialog, new Bag { [KEY_TITLE] = "Hello" }, answers.Add);
        // Lets the dialog finish opening, so that the taps meet it at rest.
        game.Play(1);
        Assert.Contains("Hello", game.Texts());

        game.DoubleTap(button).Play(1);

        // Single fails on a second answer as well as on none. A dialog that answers with a null
        // bag yields null here, which matches the rows without a result.
        Assert.Equal(result, Assert.Single(answers)?[KEY_RESULT]);
        Assert.Empty(game.Views.Dialogs);
    }

    [Theory]
    [InlineData(ConfirmStyle.eDefault, 0, true, false)]
    [InlineData(ConfirmStyle.eAll, 30, true, true)]
    [InlineData(ConfirmStyle.eOK, 0, false, false)]
    [InlineData(ConfirmStyle.eOKAndClose, 30, false, true)]
    public void A_confirmation_shows_the_buttons_and_price_asked_for(ConfirmStyle style, int cost, bool cancel, bool close)
    {
        using var game = TestGame.Bare();
        game.Open<ConfirmDialog>(GameViewMgr.ConfirmDialog, new Bag { [KEY_TYPE] = style, [KEY_COUNT] = cost });
        game.Play(1);

        Assert.Equal((cancel, close), (game.Shows("BtnCancel"), game.Shows("BtnClose")));
        // The price takes the place of the OK label: at cost 30 the texts hold "30" and no "OK",
        // at cost 0 they hold "OK" and no "0".
        Assert.Equal((cost == 0, cost != 0), (game.Texts().Contains("OK"), game.Texts().Contains($"{cost}")));
    }
}
