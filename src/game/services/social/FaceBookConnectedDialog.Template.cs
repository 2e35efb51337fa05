/*
 * Builds the dialog's node tree and, while doing so, fills the view's description, giftNum and
 * claimBtn fields, which OnCreated and OnClaim rely on, so it has to run before them.
 */
namespace Zanth;

public sealed partial class FaceBookConnectedDialog
{
    [Template(TemplateMgr.Dialogs + GameViewMgr.FaceBookConnectedDialog)]
    static Node Build() => Dialog.Frame<FaceBookConnectedDialog>("facebook_connected_title", (view, _) =>
    [
        Dialog.Medallion(
            Disc(Color.White, 216).With(Disc(Palette.Blue, 196), Icon(Icons.Friends, 132)),
            Disc(Color.White, 96).At(84, -78).With(Disc(Palette.Go, 80), Icon(Icons.Check, 56))),
        view.description = Paragraph(),
        Row(16, Coin(96), view.giftNum = Label("", 84)),
        view.claimBtn = Buttons.Main("btn_Claim", Tr("btn_collect")).OnClick(view.OnClaim).Node,
    ]);
}
