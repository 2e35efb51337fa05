/*
 * Builds the node tree the tutorial runs on and fills in the controller's public fields on the
 * way, so that its coroutines find them set. The mask, the card and the hand start hidden until
 * the controller shows them.
 */
namespace Zanth;

public sealed partial class TeachController
{
    /// <summary>The tutorial layer, to lie over the rest of the play screen.</summary>
    public static TeachController Build(GameController board)
    {
        var teach = Make<TeachController>().Stretched();
        teach.gameController = board;

        var card = Panel(Dialog.Width, 0).Named("lesson").Hidden()
            .With(teach.textTeachContent = Paragraph(width: 780, size: 48).Coloured(Palette.Ink))
            .Having(new ColumnLayout { Padding = new Padding(60, 44, 60, 56), FitsHeight = true });
        // The group sits on the card's own node, so moving, fading or hiding cgContent does the
        // same to the whole card.
        teach.cgContent = card.Node.Add<Group>();
        // ShowText looks the marks up by name: "step0" serves the first word, and later words fall
        // back to "default".
        return teach.With(
            teach.maskLayer = Veil().Named("mask").Stretched(-Screen.Height).Hidden(),
            teach.teachUpperLayer = Layer("teachUpperLayer"),
            teach.PosMarkParent = Layer("marks")
                .With(Box("step0").At(Anchor.Bottom, 0, 1230), Box("default").At(Anchor.Bottom, 0, 900)),
            card,
            teach.hand = PointingHand().Sized(190).Hidden());
    }
}
