/*
 * Builds the node tree of a board's card, with a fixed number of pack tiles that are reused for
 * whichever board the card is bound to.
 */
namespace Zanth;

public sealed partial class LevelSelectBoardScrollCell
{
    const float CornerRadius = 52;
    const float LipDepth = 12;

    public static Node Build(int packTiles)
    {
        var cell = Make<LevelSelectBoardScrollCell>().Sized(0, BoardScrollController.noExtendedHeight);
        // UpdateContent hides the tiles that a board does not need but adds none, so packTiles has
        // to cover the board with the most packs.
        cell.themesBehaviours = [.. Enumerable.Range(0, packTiles).Select(_ => PackInfoBehaviourCell.Build())];
        return cell.With(Box("card").Stretched(Padding.Sides(Margin)).With(
            Rounded(Palette.Ink.WithAlpha(0.3f), CornerRadius).Stretched().Solid(),
            cell.boardBg = Layer("landscape").Add(new Image { CornerRadius = CornerRadius })
                .Stretched(new Padding(Bottom: LipDepth)),
            cell.title = Label("", 60).OnPicture().Within(760, 84).Aligned(Anchor.Left).Pinned(Anchor.TopLeft, 52, -26),
            cell.passTag = Picture("crown").Sized(112).Named("passTag").At(Anchor.TopRight, -96, -68).Turned(-10).Node,
            Row(48, cell.themesBehaviours).Pinned(Anchor.Bottom, 0, 46))).Node;
    }
}
