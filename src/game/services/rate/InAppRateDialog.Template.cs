/*
 * Builds the rating dialog: a close button, a picture, a text, the row of stars and the OK button.
 * The row is made first because the OK button's RateSureButton reads its star count.
 */
using Moxlen.UIPackage;

namespace Zanth;

public sealed partial class InAppRateDialog
{
    const float StarSize = 132;

    [Template(TemplateMgr.Dialogs + GameViewMgr.InAppRateDialog)]
    static Node Build() => Dialog.Frame<InAppRateDialog>("rate_title", (view, frame) =>
    {
        // Range takes a start and a count, so this gives star1 to star5. The full row is thus the
        // rating that leads to the store.
        var stars = Row(12, Enumerable.Range(1, RateController.RateAppStar).Select(Star)).Node.Add<StarCompontent>();
        return
        [
            view.closeBtn = frame.CloseButton(),
            Dialog.Medallion(Picture("dialogs/happy_tile")),
            Paragraph(Tr("rate_des")),
            stars,
            Spacer(0),
            view.rateSureButton = OkButton(stars),
        ];
    });

    /// <summary>
    /// Light starts hidden, and its RateBtnAnim pops it in when SetLightState activates it.
    /// </summary>
    static StarItem Star(int number)
    {
        var star = Make<StarItem>($"star{number}").Sized(StarSize).Having(new HitArea());
        return star.With(
            star.Dark = Icon(Icons.Star, 116).Coloured(Palette.Lip).Node,
            star.Light = Picture("dialogs/rating_star").Sized(StarSize).Having(new RateBtnAnim()).Hidden().Node);
    }

    /// <summary>
    /// The grey copy covers for the real face until a star is lit. RateSureButton goes on the
    /// button's own node, where its OnCreated requires a Button.
    /// </summary>
    static RateSureButton OkButton(StarCompontent stars)
    {
        var button = Buttons.Main("btn_OK", Tr("rate_ok"));
        var grey = Layer("unrated").Add(new Slab { Color = Palette.Go, CornerRadius = button.slab.CornerRadius, IsGreyed = true })
            .With(Label(button.label.Value, button.label.Size).Coloured(Color.White).At(0, button.slab.Depth / 2));
        return button.With(grey).Node.Add(new RateSureButton
        {
            RateClickType = RateClickType.RateOk,
            StarCompontent = stars,
            EnablePoint = button.face.Having(new RateBtnAnim()).Hidden(),
            DisablePoint = grey.Node,
        });
    }
}
